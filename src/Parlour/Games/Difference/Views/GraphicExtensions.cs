namespace Parlour.Games.Difference.Views;

/// <summary>Shorthands on whatever draws.</summary>
public static class GraphicExtensions
{
    /// <summary>Sets the alpha and keeps the colour.</summary>
    public static void SetAlfa(this Visual graphic, float value) => graphic.Alpha = value;
}
