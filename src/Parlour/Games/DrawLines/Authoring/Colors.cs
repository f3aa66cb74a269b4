/*
 * Holds shared colours built from red, green and blue channels, where 1 is full strength: yellow
 * is red plus green.
 */
namespace Parlour.Games.DrawLines.Authoring;

/// <summary>Ready colours for authors.</summary>
public static class Colors
{
    public static readonly Color green = new(0, 1, 0);
    public static readonly Color white = Color.White;
    public static readonly Color yellow = new(1, 1, 0);
    public static readonly Color red = new(1, 0, 0);
    public static readonly Color cyan = new(0, 1, 1);
}
