/*
 * Runs the home scene from loading to menu. OnStart sets the step rate and asks for the level
 * data; OnUpdate then moves the bar until the data is there and the count is full, when ShowMenu
 * takes over. From the menu, the player goes on to the map, an endless game or the hub.
 */
using Parlour.Games.Bubbles.Levels;
using Parlour.Games.Bubbles.Map;

namespace Parlour.Games.Bubbles.Home;

/// <summary>The game's front door: the level map, the endless mode and the way back to the hub.</summary>
public sealed partial class HomeScene : Component
{
    private const float LongestWaitForTables = 180;

    private int _loadingPercent;

    public static void SetQuality() => Clock.StepsPerSecond = 60;

    public void GotoLevelScene() => StartRoutine(OpenMapWhenLoaded());

    public static void StartEndlessMode()
    {
        Sounds.PlayGroup(BubbleUi.ButtonSound);
        BranchPairSetup.ResetAllValue();
        BubblesGame.PlayEndless();
    }

    public static void Back()
    {
        BubblesGame.ShowInterstitial(InterstitialPlacement.ExitGame);
        GameSwitch.ToHub();
    }

    protected override void OnStart()
    {
        SetQuality();
        GlobalData.LoadLevelData();
        BubblesGame.Report(AnalyticsNames.BubbleShooterMainScreen);
        GameModel.Instance.Save();
    }

    protected override void OnUpdate()
    {
        // An active menu marks the end of loading, so ShowMenu runs from here only once.
        if (_menu.Active)
            return;
        // Rises by one a step and holds at 20 until the data is loaded. Even with data ready at
        // once, 100 steps at 60 a second take about 1.7 seconds.
        _loadingPercent = Math.Min(_loadingPercent + 1, GlobalData.DataLoaded ? 100 : 20);
        _loadingBar.Fill = _loadingPercent / 100f;
        if (_loadingPercent == 100)
            ShowMenu();
    }

    private static IEnumerator<Wait> OpenMapWhenLoaded()
    {
        // Once the limit has passed, the map opens even if the data is not loaded.
        var limit = Clock.Time + LongestWaitForTables;
        while (!GlobalData.DataLoaded && Clock.Time < limit)
            yield return Wait.Step;
        Sounds.PlayGroup(BubbleUi.ButtonSound);
        BranchPairSetup.ResetAllValue();
        Scene.Load(BubblesGame.MapScene);
    }

    private void ShowMenu()
    {
        _loading.Active = false;
        _menu.Active = _characters.Active = true;
        _menu.FadeTo(1, 0.25f).From(0);
        // The characters pop up in turn: the fifth starts after 0.08 * 4 = 0.32 seconds.
        foreach (var (index, character) in _characters.Children.Index())
            character.ScaleFrom(0, 0.4f).Eased(Ease.BackOut).After(0.08f * index);
    }
}
