using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Match.Panels;

/// <summary>The winning run as a row of either symbol, crossed by a line.</summary>
public sealed class SymbolToWinComponent : Component
{
    private const float Pitch = 27;

    private AlignHelper _AlignCross = null!, _AlignCircle = null!;
    private SceneObject _Line = null!;

    public SceneObject _CrossPanel => _AlignCross.Owner;

    public SceneObject _CirclesPanel => _AlignCircle.Owner;

    public static SceneObject Build(Place place)
    {
        var row = new SymbolToWinComponent();
        return new SceneObject("SymbolsToWin", place)
        {
            row,
            new Mask(),
            Row("Crosses", "kit/cross").As(out row._AlignCross),
            Row("Circles", "kit/circle").As(out row._AlignCircle),
            new SceneObject("Line") { new SceneObject("Stroke", Place.Fill(0, 37, 0, 37)) { new Box(Palette.Ink, 2) } }
                .As(out row._Line),
        };
    }

    /// <param name="symbol">The length of the run.</param>
    public void SetSymbolToWin(int type, int symbol)
    {
        _CrossPanel.Active = type == Tile.TYPE_CROSS;
        _CirclesPanel.Active = !_CrossPanel.Active;
        _Line.Size = new(symbol * Pitch - 22, 77);
        foreach (var row in new[] { _AlignCross, _AlignCircle })
        {
            row._ItemsWidth = symbol;
            row.RefreshPosition();
        }
    }

    /// <summary>The symbols that the run does not need wrap into further rows, which lie outside the mask.</summary>
    private static SceneObject Row(string name, string sprite) => new(name)
    {
        new AlignHelper { _Enabled = true, _CenterX = true, _SpaceWidth = Pitch, _SpaceHeight = -Viewport.LongSide },
        Enumerable.Range(0, SymbolRow.MostSymbols).Select(_ => Ui.Image("Symbol", Place.Sized(32, 32), sprite)),
    };
}
