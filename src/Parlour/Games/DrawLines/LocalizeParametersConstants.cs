namespace Parlour.Games.DrawLines;

/// <summary>The named places in the game's texts.</summary>
public static class LocalizeParametersConstants
{
    public const string LEVEL = "LEVEL";

    public static class Frondel
    {
        public const string SCORE = "SCORE";
    }
}
