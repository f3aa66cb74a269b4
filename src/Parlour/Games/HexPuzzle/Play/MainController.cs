using System.Globalization;
using Parlour.Games.HexPuzzle.Board;
using Parlour.Games.HexPuzzle.Levels;

namespace Parlour.Games.HexPuzzle.Play;

/// <summary>Runs one level: its start and gift, hints, replays, and what follows from completing it.</summary>
public sealed partial class MainController : BaseController
{
    private const float GiftDelay = 0.5f;
    private const float CompleteDelay = 0.7f;

    public static MainController instance { get; private set; } = null!;

    /// <summary>The save store of the level that is open.</summary>
    public static IPersistentService persistenceService { get; private set; } = null!;

    public TileRegion tileRegion { get; private set; } = null!;

    public GameLevel gameLevel { get; private set; } = new();

    public LevelPrefs levelPrefs { get; private set; } = new();

    public int world { get; private set; } = 1;

    public int level { get; private set; } = 1;

    /// <summary>The level's number counted through all the worlds.</summary>
    private int LevelId => (world - 1) * Const.MAX_LEVEL + level;

    public void ShowHint()
    {
        if (HexaPuzzleGameState.HintCount >= 1 && tileRegion.ShowHint())
        {
            AddHint(-1);
            Sounds.Play("hint");
        }
        else if (!Tweens.AnyOn(_hintButton))
        {
            _hintButton.ShakeRotation(12, 0.35f);
        }
    }

    public void AddHint(int count) => HexaPuzzleGameState.AddHint(count);

    /// <summary>Empties the board; the stored placement follows as each piece reaches the tray. The hints on show stay.</summary>
    public void Replay()
    {
        HexaPuzzleGameState.canPlay = true;
        tileRegion.Clear();
        Advise();
        Sounds.PlayGroup("Hex_Replay");
    }

    /// <summary>Brings back the gems that faded away, so that a player who stays is not left with an empty board.</summary>
    public void ShowSolution()
    {
        tileRegion.pieces.ForEach(piece => piece.FadeIn());
        Advise();
    }

    public void OnComplete(int tileCount)
    {
        HexaPuzzleGameState.canPlay = false;
        SavePrefs();
        if (level == LevelController.GetUnlockLevel(world))
            UnlockNextLevel();

        Timer.Schedule(this, CompleteDelay + TileRegion.FadeInterval * tileCount, () =>
        {
            // A player who has begun again meanwhile is not interrupted.
            if (!HexaPuzzleGameState.canPlay)
                ShowDialog(DialogType.Complete);
        });
        Sounds.PlayGroup("Hex_Complete");
        Analytics.LevelFinished(AnalyticsNames.HexPuzzle, AnalyticsNames.Campaign, score: -1, stars: -1, AnalyticsNames.Win, LevelId);
    }

    public void SavePrefs() => LevelController.SavePlacement(world, level, levelPrefs);

    public void ProcessLevelGift()
    {
        if (!LevelController.HasGift(world, level))
            return;
        Timer.Schedule(this, GiftDelay, () =>
        {
            if (DialogController.instance is not { } dialogs)
                return;
            var gift = (GiftDialog)dialogs.GetDialog(DialogType.LevelGift);
            gift.onPaid = () => LevelController.ReceiveGift(world, level);
            dialogs.ShowDialog(gift, DialogShow.REPLACE_CURRENT);
        });
    }

    protected override void OnWake() => (instance, persistenceService) = (this, SaveStore.Service);

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    protected override void OnStart()
    {
        (world, level) = (HexaPuzzleGameState.chosenWorld, HexaPuzzleGameState.chosenLevel);
        levelText.SetParameter("LEVEL", level);
        // The player has been told of a level that cannot be read; nothing of it is stored, and the list of levels comes back.
        if (GameLevel.Load(world, level) is not { } record)
        {
            HexaPuzzleGameState.canPlay = false;
            HexaPuzzleUtils.LoadScene(HexPuzzleGame.SelectLevelScene, useScreenFader: false);
            return;
        }

        gameLevel = record;
        levelPrefs = LevelController.LoadPlacement(world, level);
        tileRegion.Load(gameLevel);
        HexaPuzzleGameState.canPlay = true;
        Advise();

        ProcessLevelGift();
        LevelController.CountMove();
        Analytics.LevelStarted(AnalyticsNames.HexPuzzle, AnalyticsNames.Campaign, LevelId);
        HexPuzzleGame.ReportScreen(AnalyticsNames.HexPuzzleGameScreen);
    }

    private static void ShowDialog(DialogType type) => DialogController.instance?.ShowDialog(type, DialogShow.REPLACE_CURRENT);

    private void Advise() => _advice.Term =
        tileRegion.IsFull ? "Hex_AdviceSolved" : tileRegion.pieces.Exists(piece => piece.isExtra) ? "Hex_AdviceSpare" : "Hex_Advice";

    private void UnlockNextLevel()
    {
        LevelController.SetUnlockLevel(world, level + 1);
        var wins = ++GameModel.Instance._GameState._Statistics._HexPuzzelLevelWins;
        GameModel.Instance.Save();
        Analytics.Service.SetUserProperty(AnalyticsNames.HexPuzzleProgress, wins.ToString(CultureInfo.InvariantCulture));
    }
}
