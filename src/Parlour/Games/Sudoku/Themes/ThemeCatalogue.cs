namespace Parlour.Games.Sudoku.Themes;

/// <summary>The three colour schemes.</summary>
public static class ThemeCatalogue
{
    /// <summary>Amber on midnight blue: the colours in which the art is drawn.</summary>
    public static Theme Ember { get; } = new()
    {
        darkColor = Color.Hex("#C9772A"),
        darkColorOutline = Color.Hex("#6571D6"),
        lightColor = Color.Hex("#FFB657"),
        lightColorOutline = Color.Hex("#FFB65766"),
        defultNumColor = Palette.Ink,
        rightNumColor = Color.Hex("#FFC670"),
        wroungNumColor = Color.Hex("#FFB3BC"),
        hintNumColor = Color.Hex("#C9D2F5"),
        boxNormalColor = Color.Hex("#202968"),
        boxSelectedColor = Color.Hex("#4149AE"),
        boxNumberSelect = Color.Hex("#6D3CA6"),
        boxHighlight = Color.Hex("#313C8E"),
        boxWithWorngNum = Color.Hex("#7E2444"),
    };

    /// <summary>Ink on warm paper, under a plum sky.</summary>
    public static Theme Blossom { get; } = new()
    {
        darkColor = Color.Hex("#E0608C"),
        darkColorOutline = Color.Hex("#8E4680"),
        lightColor = Color.Hex("#FF9DBD"),
        lightColorOutline = Color.Hex("#FF9DBD66"),
        hueA = -0.29f,
        brightnessA = 0.08f,
        hueB = 0.4f,
        brightnessB = -0.04f,
        greynessB = 0.12f,
        MultiplyBrightnessB = true,
        defultNumColor = Color.Hex("#33203A"),
        rightNumColor = Color.Hex("#2B4FBF"),
        wroungNumColor = Color.Hex("#A3101F"),
        hintNumColor = Color.Hex("#64496B"),
        boxNormalColor = Color.Hex("#FFF7EE"),
        boxSelectedColor = Color.Hex("#FFC9DB"),
        boxNumberSelect = Color.Hex("#FFDF94"),
        boxHighlight = Color.Hex("#F2DCE2"),
        boxWithWorngNum = Color.Hex("#FFAFA3"),
    };

    /// <summary>Mint on deep water.</summary>
    public static Theme Lagoon { get; } = new()
    {
        darkColor = Color.Hex("#1FA392"),
        darkColorOutline = Color.Hex("#3497AB"),
        lightColor = Color.Hex("#63E6CB"),
        lightColorOutline = Color.Hex("#63E6CB66"),
        hueA = 0.76f,
        greynessA = 0.1f,
        hueB = -0.23f,
        brightnessB = -0.07f,
        MultiplyBrightnessB = true,
        defultNumColor = Color.Hex("#F0FDFF"),
        rightNumColor = Color.Hex("#84F5D9"),
        wroungNumColor = Color.Hex("#FFB8B0"),
        hintNumColor = Color.Hex("#C2E6EC"),
        boxNormalColor = Color.Hex("#0F3F50"),
        boxSelectedColor = Color.Hex("#176E7E"),
        boxNumberSelect = Color.Hex("#3F58A6"),
        boxHighlight = Color.Hex("#19596C"),
        boxWithWorngNum = Color.Hex("#7C2C3C"),
    };
}
