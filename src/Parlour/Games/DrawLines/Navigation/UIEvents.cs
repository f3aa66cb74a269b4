/*
 * Turns the button presses and named messages of the game's scenes into scene loads, dialogs and
 * calls on the running level. The choice of a mission or level travels to the next scene in the
 * statics Mission.selectedMission and TableLevel.selectedLevel, set before the load starts. Side
 * scenes are opened through LoadSideScene, which first has a running level keep its attempt, and
 * ReturnFromSideScene leads back from them. EscapeEvent reaches handlers by name, so a handler it
 * is to call must be listed in Messages.
 */
using Parlour.Games.DrawLines.Dialogs;
using Parlour.Games.DrawLines.Levels;
using Parlour.Games.DrawLines.Menus;
using Parlour.Games.DrawLines.Play;

namespace Parlour.Games.DrawLines.Navigation;

/// <summary>What the buttons of the game's scenes call. Each handler finds what it needs in the current scene.</summary>
public sealed class UIEvents : Component, IMessageReceiver
{
    public const string YesButton = "YesButton";

    /// <summary>The handlers that can be a scene's way back.</summary>
    public IReadOnlyDictionary<string, Action<object?>> Messages => field ??= new Dictionary<string, Action<object?>>
    {
        [nameof(LoadMainScene)] = _ => LoadMainScene(),
        [nameof(LoadMissionsScene)] = _ => LoadMissionsScene(),
        [nameof(LoadGameScene)] = _ => LoadGameScene(),
        [nameof(LoadLevelsScene)] = _ => LoadLevelsScene(),
        [nameof(LoadHowToPlayScene)] = _ => LoadHowToPlayScene(),
        [nameof(LoadOptionsScene)] = _ => LoadOptionsScene(),
        [nameof(LoadLeaderboardScene)] = _ => LoadLeaderboardScene(),
        [nameof(ReturnFromSideScene)] = _ => ReturnFromSideScene(),
        [nameof(PauseButtonEvent)] = _ => PauseButtonEvent(),
        [nameof(ShowExitConfirmDialog)] = _ => ShowExitConfirmDialog(),
        [nameof(ShowGameSelectPopup)] = _ => ShowGameSelectPopup(),
    };

    /// <summary>
    /// Throws outside a level. Handlers that can also run where none is played look the manager up
    /// with a null check instead.
    /// </summary>
    private static GameManager Controller => World.Find<GameManager>() ?? throw new InvalidOperationException("No level is being played.");

    /// <summary>Loads a scene behind the cover, which shows the progress if <paramref name="loading"/> is set.</summary>
    public static IEnumerator<Wait> LoadScene(string sceneName, bool loading)
    {
        var load = Scene.LoadInBackground(sceneName);
        // The load is already under way here, so cover and load run side by side. A scene without
        // a tagged cover still loads, only uncovered.
        var cover = World.FindTagged(FadeScript.Tag)?.Find<FadeScript>();
        // Must be set before FadeIn, which reads it to decide whether to show the ring and the
        // percentage.
        cover?._Loading = loading;
        cover?.FadeIn();
        while (!load.IsDone)
        {
            if (loading)
                cover?.LoadingProgress(load.Progress);
            yield return Wait.Step;
        }
    }

    /// <summary>Run this on an object that outlives the load, or the callback never comes.</summary>
    public static IEnumerator<Wait> LoadScene(string sceneName, Action onLoaded)
    {
        // An empty name ends the inner routine at once, and the callback then runs without a load.
        yield return Wait.For(SceneLoader.LoadSceneAsync(sceneName));
        onLoaded();
    }

    public void LoadMainScene() => StartRoutine(LoadScene(DrawLinesGame.MainScene, loading: false));

    public void LoadMissionsScene() => StartRoutine(LoadScene(DrawLinesGame.MissionsScene, loading: false));

    public void LoadGameScene() => StartRoutine(LoadScene(DrawLinesGame.GameScene, loading: false));

    /// <summary>
    /// Opens the same scene as LoadMissionsScene, but without drawing the cover.
    /// </summary>
    public void LoadLevelsScene() => StartRoutine(SceneLoader.LoadSceneAsync(DrawLinesGame.MissionsScene));

    public void LoadHowToPlayScene() => LoadSideScene(DrawLinesGame.HowToPlayScene);

    public void LoadOptionsScene() => LoadSideScene(DrawLinesGame.OptionsScene);

    public void LoadLeaderboardScene() => LoadSideScene(DrawLinesGame.RankingScene);

    /// <summary>The way back from the rules and the options: to the paused level that opened them, or else to the menu.</summary>
    public void ReturnFromSideScene() => StartRoutine(LoadScene(DrawLinesGame.SceneBeforeSideScene, loading: false));

    public void MissionButtonEvent(Mission? mission)
    {
        if (mission is null)
        {
            Log.Info("Mission event parameter is undefined");
        }
        else if (mission.isLocked)
        {
            Dialog.Named(Dialog.Locked)?.Show();
        }
        else
        {
            // Kept in a static, because this component does not carry the choice over to the next
            // scene.
            Mission.selectedMission = mission;
            LoadLevelsScene();
        }
    }

    /// <summary>
    /// A locked level ignores the press, whereas a locked mission answers with a dialog.
    /// </summary>
    public void LevelButtonEvent(TableLevel? tableLevel)
    {
        if (tableLevel is null)
        {
            Log.Info("TableLevel Event parameter is undefined");
        }
        else if (!tableLevel.isLocked)
        {
            TableLevel.selectedLevel = tableLevel;
            LoadGameScene();
        }
    }

    public void GameNextButtonEvent() => Controller.NextLevel();

    public void GameBackButtonEvent() => Controller.PreviousLevel();

    public void GameRefreshButtonEvent() => Controller.RefreshGrid();

    public void GameHelpButtonEvent() => Controller.Help();

    public void GameHelpButtonEventAdd() => Controller.AddHelp();

    public void PauseButtonEvent()
    {
        DrawLinesGame.RequestInterstitial();
        Controller.Pause();
        Dialog.Named(Dialog.Pause)?.Show();
    }

    public void ResumeGameButtonEvent()
    {
        Dialog.Named(Dialog.Pause)?.Hide();
        Controller.Resume();
    }

    /// <summary>
    /// Level IDs count from 1, so the last level's ID equals the number of levels: in a mission of
    /// 20, level 20 leads back to the level list and level 19 goes on to the next. With neither a
    /// level nor a mission selected, both sides are null and the list opens too.
    /// </summary>
    public void WinDialogNextButtonEvent()
    {
        if (TableLevel.selectedLevel?.ID == Mission.selectedMission?.levelsManagerComponent.levels.Count)
        {
            LoadLevelsScene();
            return;
        }

        // Celebrate has shown both the dark area and the dialog, so both are taken away before the
        // next board is played.
        BlackArea.Hide();
        World.Find<WinDialog>()?.Hide();
        Controller.NextLevel();
    }

    public void ShowResetGameConfirmDialog() => Dialog.Named(Dialog.ResetGameConfirm)?.Show();

    public void ResetGameConfirmDialogEvent(SceneObject? button)
    {
        // Without a button the question stays open; with one it closes, and only a yes resets the
        // data.
        if (button is null)
            return;
        if (button.Name == YesButton)
        {
            // The paused level may be locked now.
            GameManager.ForgetAttempt();
            DataManager.ResetGameData();
        }

        Dialog.Named(Dialog.ResetGameConfirm)?.Hide();
    }

    public void ShowExitConfirmDialog()
    {
        DrawLinesGame.RequestInterstitial();
        Dialog.Named(Dialog.ExitConfirm)?.Show();
    }

    /// <summary>The question is whether to leave the game, so a yes leads to the hub.</summary>
    public void ExitConfirmDialogEvent(SceneObject? button)
    {
        // Closes whatever the answer, even without a button, unlike the reset question.
        Dialog.Named(Dialog.ExitConfirm)?.Hide();
        if (button?.Name == YesButton)
            GameSwitch.ToHub();
    }

    /// <summary>
    /// A yes asks for new hints, which may leave the no-connection dialog open. Play then stays
    /// paused until CloseNoConnectionDialog resumes it; in all other cases, a scene without that
    /// dialog included, play resumes here.
    /// </summary>
    public void NeedHelpDialogEvent(SceneObject? button)
    {
        if (button?.Name == YesButton)
            Controller.ResetHelpCount(showAd: true);
        Dialog.Named(Dialog.NeedHelp)?.Hide();
        if (Dialog.Named(Dialog.NoConnection) is not { visible: true })
            Controller.Resume();
    }

    public void CloseNoConnectionDialog()
    {
        World.Find<GameManager>()?.Resume();
        Dialog.Named(Dialog.NoConnection)?.Hide();
    }

    public void CloseLockedDialog() => Dialog.Named(Dialog.Locked)?.Hide();

    public void ChangeMusicLevel(Slider? slider) => ChangeLevel(slider, AudioSources.Music);

    public void ChangeEffectsLevel(Slider? slider) => ChangeLevel(slider, AudioSources.Effects);

    public void PointerButtonEvent(Group group) => World.Find<ScrollSlider>()?.GoToGroup(group.Index);

    public void OpenLink(string? link)
    {
        if (!string.IsNullOrEmpty(link))
            Device.OpenUrl(link);
    }

    public void ShowGameSelectPopup() => IndependentPopupHandler._Instance.ShowGameSelectPopup();

    /// <summary>The game has no shop popup; its menu leads to the shop.</summary>
    public void ShowShopPopup() { }

    protected override void OnQuit() => GameManager.GiveBackHintsOfLostBoard();

    /// <summary>A paused level waits for the player to come back from the scene that it opens.</summary>
    private void LoadSideScene(string sceneName)
    {
        // Comes before the load, while the level's manager can still be found in the scene.
        // Outside a level there is nothing to keep.
        World.Find<GameManager>()?.KeepAttempt();
        StartRoutine(SceneLoader.LoadSceneAsync(sceneName));
    }

    private static void ChangeLevel(Slider? slider, int source)
    {
        if (slider is null)
            return;
        // Without an audio instance the level is not stored, but the slider's text below still
        // follows the handle.
        AudioSources.audioSourcesInstance?[source] = slider.Value;
        slider.Owner.Find<AudioSourceSlider>()?.SetVolumePercentageText(slider.Value);
    }
}
