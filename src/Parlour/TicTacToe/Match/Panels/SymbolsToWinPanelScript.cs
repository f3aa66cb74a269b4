/*
 * Rebuilds a row of circles whenever the run is set, then reveals it from the next update.
 * SetSymbolsToWin only creates the symbols, unseen, and raises a flag; OnUpdate lowers the flag
 * and starts one sequence that draws each symbol and then the line below them.
 */
namespace Parlour.TicTacToe.Match.Panels;

/// <summary>The winning run of a match, whose symbols pop in one after another.</summary>
public sealed class SymbolsToWinPanelScript : Component, ISymbolsToWinPanel
{
    private const float Side = 32;

    private readonly List<SceneObject> m_createdObjects = [];

    private SceneObject _SymbolsPanel = null!;
    private DynamicMaterial _Line = null!;
    private bool m_SetSymbols;

    public static SceneObject Build(Place place)
    {
        var panel = new SymbolsToWinPanelScript { _SymbolsPanel = SymbolRow.Underlined(Side, out var line) };
        panel._Line = line.Owner.Add(new DynamicMaterial { _Clip = 0 });
        return new SceneObject("SymbolsToWin", place) { panel, panel._SymbolsPanel };
    }

    public void SetSymbolsToWin(int count, int playSymbol, Vector2? size, bool animate)
    {
        // Has to come first, because it also lowers the flag that the next line sets.
        Clear();
        m_SetSymbols = count > 0;
        for (var i = 0; i < count; i++)
        {
            var symbol = _SymbolsPanel.Add(SymbolRow.Circle(Side));
            symbol.Size = size ?? symbol.Size;
            // The symbol already belongs to the row but stays unseen until DrawIn enables its
            // picture.
            symbol.Get<Picture>().Enabled = false;
            m_createdObjects.Add(symbol);
        }
    }

    public void Clear()
    {
        // Stops the reveal before the symbols that it scales are destroyed.
        this.StopTweens();
        m_createdObjects.ForEach(symbol => symbol.DestroyNow());
        m_createdObjects.Clear();
        _Line.SetClip(0);
        m_SetSymbols = false;
    }

    protected override void OnUpdate()
    {
        if (!m_SetSymbols)
            return;

        m_SetSymbols = false;
        // For three symbols the reveal lasts 0.45 + 3 * 0.2 + 0.7 = 1.75 s.
        var reveal = new Sequence(this).Wait(0.45f);
        foreach (var symbol in m_createdObjects)
            reveal.Add(symbol.ScaleTo(1, 0.2f).From(2.5f).OnStart(() => DrawIn(symbol)));

        reveal.Add(Tween.Value(this, () => _Line._Clip, _Line.SetClip, 1, 0.7f));
    }

    private static void DrawIn(SceneObject symbol)
    {
        symbol.Get<Picture>().Enabled = true;
        symbol.Get<SpriteSheet>().GotoAndPlay(1);
    }
}
