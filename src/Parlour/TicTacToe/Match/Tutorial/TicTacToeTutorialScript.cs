using Parlour.TicTacToe.Match.Board;
using Parlour.TicTacToe.Match.Effects;
using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.Rules.Views;

namespace Parlour.TicTacToe.Match.Tutorial;

/// <summary>
/// The guided first game. It spotlights one cell at a time, and plays both the player's circles and the opponent's crosses. Under a
/// popup it waits, and afterwards takes up the step it was at.
/// </summary>
public sealed class TicTacToeTutorialScript : Component
{
    private const float CellSide = GridSpaceView.Side / 3;
    private const float ReplyDelay = 0.5f;
    private const float PauseAfterReply = 0.7f;

    /// <summary>The player's cells, which make a diagonal, with what is said while each is spotlighted.</summary>
    private static readonly (int X, int Y, string Term)[] _Tiles =
        [(1, 1, "Tutorial_StartPlacing"), (0, 2, "Tutorial_AddAnother"), (2, 0, "Tutorial_Finish")];

    private static readonly (int X, int Y)[] Replies = [(2, 2), (0, 0)];

    private TutorialGuideScript _GuideScript = null!;
    private Label _TutorialHelpText = null!;
    private ParticlesTrailEffectScript? m_HighlightParticles;

    public event Action? _OnTutorialFinished;

    /// <summary>From 1 to 6: at an odd step a cell is spotlighted, and at the next one it has been played.</summary>
    public int _Step { get; private set; }

    private static InGameCore Core => InGameCore.Instace;

    private int Move => (_Step - 1) / 2;

    public static SceneObject Build()
    {
        var tutorial = new TicTacToeTutorialScript();
        return new SceneObject("FirstGame", Place.Fill())
        {
            tutorial,
            TutorialGuideScript.BuildBelowTopBar().As(out tutorial._GuideScript),
            Ui.Card("Advice", Place.BottomLeft(22, 66, 416, 100))
                .With(Ui.Image("Bulb", Place.Left(16, 0, 52, 52), "kit/bulb"))
                .With(Ui.Text("Text", Place.Fill(80, 8, 16, 8), "", TextStyle.Body.Left).As(out tutorial._TutorialHelpText))
                .Set(card => (card.SortOrder, card.Opacity) = (1, 0)),
        };
    }

    public void NextStep()
    {
        _Step++;
        RunStep();
    }

    public void ClearParticles()
    {
        m_HighlightParticles?.Owner.Destroy();
        m_HighlightParticles = null;
    }

    /// <summary>Dims a cell that the pointer has lit.</summary>
    public static void UnSelectTile(int x, int y)
    {
        if (GridSpaceView.Current.CellAt(x, y) is TileView { _Backround: { _BrightnessM: > 0 } ground })
            Tween.Value(ground, () => ground._BrightnessM, light => ground.SetBrightnessMultiply(light), 0, 0.3f);
    }

    protected override void OnEnable()
    {
        _Step = Math.Max(_Step, 1);
        RunStep();
    }

    protected override void OnDisable()
    {
        ClearParticles();
        _GuideScript.Clear();
        foreach (var (x, y, _) in _Tiles)
            UnSelectTile(x, y);
    }

    /// <summary>Running a step again does no harm: a move on a cell that is taken is void.</summary>
    private void RunStep() => StartRoutine(_Step % 2 == 1 ? ShowTutorialTile() : PlayTutorialTile());

    private IEnumerator<Wait> ShowTutorialTile()
    {
        yield return Wait.For(Core.WaitForGridReady());
        Say(_Tiles[Move].Term);
        HighlightTile(_Tiles[Move].X, _Tiles[Move].Y);
    }

    private IEnumerator<Wait> PlayTutorialTile()
    {
        yield return Wait.For(Core.WaitForGridReady());
        ClearParticles();
        Core.ProcessMove(_Tiles[Move].X, _Tiles[Move].Y, Tile.TYPE_CIRCLE);
        if (Move == Replies.Length)
        {
            _OnTutorialFinished?.Invoke();
            yield break;
        }

        Say("Tutorial_WaitTurn");
        yield return Wait.For(OponentMove(Replies[Move].X, Replies[Move].Y, ReplyDelay, NextStep));
    }

    private static IEnumerator<Wait> OponentMove(int x, int y, float wait, Action onComplete)
    {
        yield return Wait.Seconds(wait);
        Core.ProcessMove(x, y, Tile.TYPE_CROSS);
        yield return Wait.Seconds(PauseAfterReply);
        onComplete();
    }

    private void HighlightTile(int x, int y)
    {
        _GuideScript.Show(new Rect(CellSide * (x - 1), CellSide * (1 - y), CellSide, CellSide), "", NextStep);
        m_HighlightParticles = Outlines.Around(Outlines.Corners(_GuideScript._TutorialView._ClickAbleArea!), speed: 200)
            .AdjustSize(11).Play();
    }

    private void Say(string term)
    {
        _TutorialHelpText.Text = Localisation.Get(term);
        _TutorialHelpText.FadeTo(1, 0.25f).From(0);
        _TutorialHelpText.Owner.Parent!.FadeTo(1, 0.25f);
    }
}
