using Parlour.TicTacToe.Match.Board;
using Parlour.TicTacToe.Rules.Views;

namespace Parlour.TicTacToe.Match.Panels;

/// <summary>Praises every second strong move.</summary>
public sealed class PraisesScript : Component, IPraiseView
{
    private const int Terms = 15;

    /// <summary>
    /// Heights arrive measured from the board's lower edge, less half the screen. This puts them a little above the cell.
    /// </summary>
    private const float Lift = (Viewport.LongSide - GridSpaceView.Side) / 2 + 36;

    /// <summary>The highest start at which a word stays on the board, clear of the series count and the players' cards.</summary>
    private const float Highest = GridSpaceView.Side / 2 - PraiseScript.Rise - PraiseScript.Height / 2 - 4 - Lift;

    private int m_praises;

    public IReadOnlyList<PraiseScript> _Praises { get; init; } = [];

    public static SceneObject Build()
    {
        SceneObject[] words =
            [PraiseScript.Build(Palette.Reward, 4), PraiseScript.Build(Palette.Go, -4), PraiseScript.Build(Palette.Ink, 0)];
        return new SceneObject("Praises", Place.At(0, Lift))
        {
            new PraisesScript { _Praises = [.. words.Select(word => word.Get<PraiseScript>())] },
            words,
        }.Set(praises => praises.Depth = -1);
    }

    public void Praise(float yPosition)
    {
        if (m_praises++ % 2 != 0 || _Praises.Count == 0)
            return;

        var praise = Chance.Pick(_Praises);
        praise.Owner.Position = new(0, MathF.Min(yPosition, Highest));
        praise.Show(Localisation.Get($"Praise/Praise_{Chance.Between(1, Terms + 1)}"));
    }

    protected override void OnDisable()
    {
        m_praises = 0;
        foreach (var praise in _Praises)
            praise.AnimationFinished();
    }
}
