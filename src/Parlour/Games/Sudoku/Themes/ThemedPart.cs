namespace Parlour.Games.Sudoku.Themes;

/// <summary>What a graphic takes from the theme: one of its four colours, or one of its two recolourings.</summary>
public enum ThemeRole { Light, LightOutline, Dark, DarkOutline, Accent, Ground }

/// <summary>Enrols the graphic on its object with the <see cref="ThemeManager"/>.</summary>
public sealed class ThemedPart(ThemeRole role) : Component
{
    public ThemeRole Role => role;
}
