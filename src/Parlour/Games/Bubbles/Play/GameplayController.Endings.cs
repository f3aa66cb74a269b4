using Parlour.Games.Bubbles.Decor;
using Parlour.Games.Bubbles.Levels;
using Parlour.Games.Bubbles.Map;

namespace Parlour.Games.Bubbles.Play;

public sealed partial class GameplayController
{
    private const int EndlessSalute = 10;

    private Routine? _fireworks;

    /// <summary>The score at the moment of a win, with the bonus that the shots left over are yet to pay.</summary>
    private int _scoreWithBonus;

    /// <summary>Whether the last victory was the level's first.</summary>
    public bool winFirstTime { get; set; }

    /// <summary>True from the win of a level until it is stored; leaving the scene meanwhile would lose it.</summary>
    public bool IsVictoryUnsaved { get; private set; }

    public void AnnounceVictory()
    {
        EndGame();
        gamePaused = GlobalData.IsEndless;
        StartRoutine(GlobalData.IsEndless ? EndlessVictory() : PuzzleVictory());
        _fireworks = Every(0.2f, Firework.Launch, delay: 3.1f);
    }

    public void AnnounceDefeated()
    {
        EndGame();
        StartRoutine(Defeat());
    }

    /// <summary>Goes on to the next stage of an endless run, on the same board.</summary>
    public void ContinuePlayEndless()
    {
        gameEnded = gamePaused = false;
        _fireworks?.Stop();
        _player.Play("Idle");
        _hud.CanPause = true;
        EndlessTargetScore = EndlessLastScore + GlobalData.ENDLESS_TARGET_EACHLEVEL;
        needUpdateStar = true;
        GlobalData.Level++;
        ShowLevel();
        if (GlobalData.Level % GlobalData.LEVELUP_RATE == 0)
            _bubbleBoard.increaseBubbleType();
    }

    // Closing the window during the celebration must cost neither the win nor its stars.
    protected override void OnQuit()
    {
        if (!IsVictoryUnsaved)
            return;
        CurrentScore = Math.Max(CurrentScore, _scoreWithBonus);
        SaveVictory();
    }

    private void EndGame()
    {
        gameEnded = true;
        _hud.CanPause = false;
    }

    private IEnumerator<Wait> PuzzleVictory()
    {
        IsVictoryUnsaved = true;
        TakeBackShots();
        _scoreWithBonus = CurrentScore + RemainBubbleShoot * ScoreRules.ForEach(RemainBubbleShoot);
        yield return Wait.Seconds(3);

        var points = ScoreRules.ForEach(RemainBubbleShoot);
        while (RemainBubbleShoot > 0)
        {
            ThrowUp(WaitingPosition, points);
            RemainBubbleShoot--;
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.For(Cheer());

        SaveVictory();
        ReportEnd(AnalyticsNames.Win);
        yield return Wait.For(_menus.ShowVictory(CurrentScore, BubbleProgress.HighScore(GlobalData.Level), Stars));
    }

    private void TakeBackShots()
    {
        foreach (var shot in _flyingBubbles.Append(_loadedBubble).Append(_waitingBubble))
            shot?.Owner.Destroy();
        RemainBubbleShoot = ShotsLeft + _flyingBubbles.Count;
        _flyingBubbles.Clear();
        _loadedBubble = _waitingBubble = null;
    }

    private void SaveVictory()
    {
        winFirstTime = BubbleProgress.RecordWin(GlobalData.Level, CurrentScore, Stars);
        if (GlobalData.Level < BubbleProgress.Levels)
            LevelSelectController.AnnounceNewLevel(GlobalData.Level + 1);
        IsVictoryUnsaved = false;
    }

    private IEnumerator<Wait> EndlessVictory()
    {
        EndlessLastScore = CurrentScore;
        BubbleProgress.RecordEndlessScore(CurrentScore);
        for (var i = 0; i < EndlessSalute; i++)
        {
            ThrowUp(LoadedPosition, points: 0);
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.For(Cheer());

        Sounds.PlayGroup(BubbleUi.ButtonSound);
        BubblesGame.ShowInterstitial();
        _menus.ShowEndlessVictory(EndlessLastScore);
        ReportEnd(AnalyticsNames.Win);
    }

    // A lost endless run has its best too; the bubbles that fall meanwhile still count for the score that the menu shows.
    private IEnumerator<Wait> Defeat()
    {
        if (GlobalData.IsEndless)
        {
            BubbleProgress.RecordEndlessScore(CurrentScore);
            _bubbleBoard.DropEveryThing();
        }
        ReportEnd(AnalyticsNames.Loss);
        _player.Play("Sad");
        yield return Wait.Seconds(2);
        Sounds.PlayGroup("Bubble_Failed");
        yield return Wait.Seconds(0.5f);
        BubblesGame.ShowInterstitial();
        if (GlobalData.IsEndless)
            BubbleProgress.RecordEndlessScore(CurrentScore);
        _menus.ShowDefeat(CurrentScore);
    }

    private IEnumerator<Wait> Cheer()
    {
        _player.Play("Victory");
        Sounds.PlayGroup("Bubble_Victory");
        yield return Wait.Seconds(2);
    }

    private static void ThrowUp(Vector2 from, int points)
    {
        var bubble = CreateLooseBubble(from, Chance.Between(1, BubbleCode.Colors));
        bubble.StartRoutine(bubble.shootUp(points));
    }

    private void ReportEnd(string result) =>
        Analytics.LevelFinished(
            AnalyticsNames.BubbleShooter, ReportedMode, CurrentScore, GlobalData.IsEndless ? -1 : Stars, result, ReportedLevel);
}
