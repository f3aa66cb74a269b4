using static Parlour.Games.Sudoku.GameManager;

namespace Parlour.Games.Sudoku.Board;

public sealed partial class SudokuManager
{
    private const string gameWinClip = "Sudoku_Win";

    private Routine? _celebration;
    private bool _isWinRecorded;

    /// <summary>True from the solving move until the completion dialog is left. The board takes no input meanwhile.</summary>
    public bool IsCelebrating => _celebration is not null;

    /// <summary>Runs the win sequence. A board counts once, however often it is shown again.</summary>
    public void ShowGameOverPopup()
    {
        var origin = CurrentSelectedIndex;
        DeSelectAll();
        DrawCells();
        (IsGamePause, _isPausedByRows, Owner.Interactable) = (true, false, false);

        // In the step of the solving move, so that the save never holds a solved board without its win.
        if (!_isWinRecorded)
            RecordWin();
        _celebration?.Stop();
        _celebration = StartRoutine(Celebrate(origin));
    }

    /// <summary>Cancels the win sequence, or closes the dialog that it led to.</summary>
    public void EndCelebration()
    {
        _celebration?.Stop();
        (_celebration, Owner.Interactable) = (null, true);
        gameCompletedDailog.FadeOut();
        part_fill.Stop();
    }

    private void RecordWin()
    {
        _isWinRecorded = true;
        HighScoreTime = MathF.Min(HighScoreTime, GameTime);
        var wins = ++GameModel.Instance._GameState._Statistics._SudokuWins;
        Analytics.Service.SetUserProperty(AnalyticsNames.SudokuProgress, $"{wins}");
        Analytics.LevelFinished(AnalyticsNames.Sudoku, AnalyticsNames.Campaign, score: -1, stars: -1, AnalyticsNames.Win, LevelId);
    }

    private IEnumerator<Wait> Celebrate(int origin)
    {
        var rings = Grid.All.ToLookup(index => Grid.Distance(index, origin));
        for (var distance = 0; distance < Grid.Side; distance++)
        {
            foreach (var index in rings[distance])
                BlockAnimUpperBg(index);
            yield return Wait.Seconds(0.06f);
        }

        yield return Wait.Seconds(1.2f);
        ShowCompletion();
        this.Execute(() => Ads.ShowInterstitial(InterstitialPlacement.InGame, AnalyticsNames.Sudoku), 1);
    }

    private void ShowCompletion()
    {
        gameCompletedDailog.FadeIn();
        gameCompletedDailog.Owner.Get<Animator>().Play("GameOver");
        PlaySound(gameWinClip);
        timeLbl.Text = GetTimeString(GameTime);
        bestTimeLbl.Text = GetTimeString(MathF.Min(HighScoreTime, GameTime));
        modeLbl.Text = GameMode.GetCaption();
        part_fill.Play();
        part_shot.Play();
    }
}
