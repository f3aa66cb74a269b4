/*
 * Repaints the sudoku scene in the chosen theme. OnWake sorts the ThemedPart components under the
 * world's root into lists by role, and OnStart wires the switches and turns on the saved one. A
 * switch that goes on saves its index and calls UpdateTheme, which recolours the lists and has
 * SudokuManager redraw the board, so the cells must exist by then.
 */
using Parlour.Games.Sudoku.Board;

namespace Parlour.Games.Sudoku.Themes;

/// <summary>Colours the whole scene by the theme whose switch is on, and remembers the choice.</summary>
public sealed partial class ThemeManager : Component
{
    private const string SelectedThemeKey = "SelectedTheme";

    public static ThemeManager intance { get; private set; } = null!;

    public List<Visual> lightColorElements { get; } = [];
    public List<Visual> lightOutlineElements { get; } = [];
    public List<Visual> darkColorElements { get; } = [];
    public List<Visual> darkOutlineElements { get; } = [];
    public List<DynamicMaterial> HueElementsA { get; } = [];
    public List<DynamicMaterial> HueElementsB { get; } = [];
    public List<Toggle> themeToggles { get; } = [];
    public Theme[] themes { get; } = [ThemeCatalogue.Ember, ThemeCatalogue.Blossom, ThemeCatalogue.Lagoon];

    /// <summary>
    /// FindIndex gives -1 while no switch is on, which becomes 0, the first theme.
    /// </summary>
    public int SelectedToggle => Math.Max(0, themeToggles.FindIndex(toggle => toggle.IsOn));
    public Theme CurrentTheme => themes[SelectedToggle];

    public void UpdateTheme()
    {
        var theme = CurrentTheme;
        lightColorElements.ForEach(each => each.Color = theme.lightColor);
        lightOutlineElements.ForEach(each => each.Color = theme.lightColorOutline);
        darkColorElements.ForEach(each => each.Color = theme.darkColor);
        darkOutlineElements.ForEach(each => each.Color = theme.darkColorOutline);
        Recolour(HueElementsA, theme.hueA, theme.greynessA, theme.brightnessA, theme.MultiplyBrightnessA, theme.ExtraColorA);
        Recolour(HueElementsB, theme.hueB, theme.greynessB, theme.brightnessB, theme.MultiplyBrightnessB, theme.ExtraColorB);
        SudokuManager.intance.UpdateAllBlockUI();
        SudokuManager.intance.UpdateUI();
        // Refreshed last, once the graphics and the board have their new colours.
        World.FindAll<Frost>().ForEach(backdrop => backdrop.Refresh());
    }

    protected override void OnDestroy()
    {
        if (intance == this)
            intance = null!;
    }

    protected override void OnWake()
    {
        intance = this;
        World.Root.FindAllBelow<ThemedPart>().ForEach(Enrol);
    }

    /// <summary>
    /// Listeners go on before the saved switch is turned on, so that this change also paints the
    /// scene. A saved index outside the list falls back to the first switch.
    /// </summary>
    protected override void OnStart()
    {
        foreach (var (index, toggle) in themeToggles.Index())
        {
            toggle.Owner.Get<Visual>().Color = themes[index].lightColor;
            toggle.Changed.AddListener(on =>
            {
                // The switch that goes off reports a change as well; only the one that goes on may
                // save and repaint.
                if (!on)
                    return;
                SaveStore.Write(SelectedThemeKey, index);
                UpdateTheme();
            });
        }

        (themeToggles.ElementAtOrDefault(SaveStore.Read<int>(SelectedThemeKey)) ?? themeToggles[0]).IsOn = true;
    }

    private static void Recolour(List<DynamicMaterial> elements, float hue, float grey, float brightness, bool multiply, Color tint)
    {
        foreach (var element in elements)
        {
            element.SetHue(hue);
            element.SetGrey(grey);
            // Brightness goes to one setter and zero to the other, so nothing lingers from the
            // last theme. Blossom's -0.04 for B goes to the multiplying one, while Ember sets both
            // to 0.
            element.SetBrightness(multiply ? 0 : brightness);
            element.SetBrightnessMultiply(multiply ? brightness : 0);
            // Pure white and pure black keep their colour, whatever their opacity. Others take the
            // tint but keep their own alpha, so a part at 0.4 stays at 0.4.
            if (element.Color.WithAlpha(1) is var own && own != Color.White && own != Color.Black)
                element.SetColor(tint.WithAlpha(element.Color.A));
        }
    }

    private void Enrol(ThemedPart part)
    {
        if (part.Role is ThemeRole.Accent or ThemeRole.Ground)
        {
            (part.Role == ThemeRole.Accent ? HueElementsA : HueElementsB).Add(part.Owner.GetOrAdd<DynamicMaterial>());
            return;
        }

        // Accent and Ground have returned above, so the last arm takes only DarkOutline; a new
        // role would land there too unless given its own arm.
        var elements = part.Role switch
        {
            ThemeRole.Light => lightColorElements,
            ThemeRole.LightOutline => lightOutlineElements,
            ThemeRole.Dark => darkColorElements,
            _ => darkOutlineElements,
        };
        elements.Add(part.Owner.Get<Visual>());
    }
}
