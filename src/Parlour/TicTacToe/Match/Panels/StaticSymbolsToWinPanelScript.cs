namespace Parlour.TicTacToe.Match.Panels;

/// <summary>The winning run of a level or a lobby entry, shown with symbols that are laid out beforehand.</summary>
public sealed class StaticSymbolsToWinPanelScript : Component, ISymbolsToWinPanel
{
    private List<SceneObject> _Symbols = [];
    private Picture _Line = null!;

    /// <summary>A centred row of symbols as high as the place.</summary>
    public static SceneObject Build(Place place)
    {
        var side = place.ExtraSize.Y;
        var panel = new StaticSymbolsToWinPanelScript
        {
            _Symbols = [.. Enumerable.Range(0, SymbolRow.MostSymbols).Select(_ => SymbolRow.Circle(side))],
        };
        return new SceneObject("SymbolsToWin", place)
        {
            panel,
            SymbolRow.Underlined(side, out panel._Line).With([.. panel._Symbols]),
        };
    }

    public void SetSymbolsToWin(int count, int playSymbol, Vector2? size, bool animate)
    {
        foreach (var (index, symbol) in _Symbols.Index())
        {
            symbol.Active = index < count;
            if (animate)
                symbol.Get<SpriteSheet>().GotoAndPlay(1);
        }

        _Line.StopTweens();
        _Line.Fill = animate ? 0 : 1;
        if (animate)
            _Line.FillTo(1, 0.7f);
    }
}
