namespace Parlour.UI.Extras.Records;

/// <summary>The game's version, in the form that each kind of store wants.</summary>
public static class GameVersion
{
    public const string ThreePart = "1.0.0";
    public const string TwoPart = "1.0";
    public const string FourPart = "1.0.0.0";
}
