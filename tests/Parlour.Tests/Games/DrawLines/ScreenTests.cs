using Parlour.App;
using Parlour.Engine.Audio;
using Parlour.Engine.Input;
using Parlour.Engine.Scenes;
using Parlour.Games.DrawLines;
using Parlour.Games.DrawLines.Levels;
using Parlour.Games.DrawLines.Lists;
using Parlour.Games.DrawLines.Navigation;
using Parlour.Persistence.Store;
using Parlour.Tools;
using Parlour.Tools.Gallery;
using Parlour.UI.Scrolling;

namespace Parlour.Tests.Games.DrawLines;

public sealed class ScreenTests
{
    [IsolatedFact]
    public void LockedMissionsStayShutAndThePageIsRemembered()
    {
        using var game = Start(DrawLinesGame.MissionsScene, solved: 70);
        game.TurnToMission(3);
        game.Click("@Level-1");
        game.Click("@Mission-03/Lock");
        game.Expect("Mission locked");
        game.Key(Key.Escape);
        game.ExpectNot("Mission locked");
        Assert.Equal("Missions", Scene.Current.Name);

        game.OpenLinesLevel(71);
        game.Expect("Level 71");
        game.Key(Key.Escape);
        game.ExpectScene("Missions");
        game.Expect("Moonrise");
        game.Expect("13 / 195");
    }

    [IsolatedFact]
    public void TheLevelTableOpensOnThePageOfTheLevelToPlay()
    {
        using var game = Start(DrawLinesGame.MissionsScene, solved: 30);
        game.OpenLinesLevel(1);
        var slider = new ScrollSlider { InitOnStart = false };
        var view = slider.BuildView("Pages", Place.Sized(540, 600));
        var table = new LevelsTable { groupsParent = slider.scrollContent };
        game.Load(new Scene("Table", () => Stage.Build(view).With(table, new UIEvents(), new EscapeEvent())));

        game.Click("31");
        game.Expect("Level 31");
        Assert.Equal((2, 65, "Level-31"), (slider.CurrentGroupIndex, LevelsTable.levels.Count, table.lastLevel?.Name));
    }

    [IsolatedFact]
    public void ASpoiltStarCountLoadsAsNoneAndAFullResetLocksAllButTheFirstLevel()
    {
        using var game = Start(DrawLinesGame.MainScene, solved: 66);
        SaveStore.Write("Mission1_Level1_starsNumber", 7);
        game.Click("Play");
        game.ExpectScene("Missions");
        Assert.Equal(TableLevel.StarsNumber.ZERO, DataManager.filterdMissionsData![0].levelsData[0].starsNumber);

        DataManager.ResetGameUsingSerilization();
        DataManager.InitGameData();
        Assert.Equal((0, 0), (DataManager.GetCompletedLevelsCount(), Mission.GetGameStarsCount()));
    }

    [IsolatedFact]
    public void TheOptionsSceneSetsAVolumeAndLeadsBackToTheMenu()
    {
        using var game = Start(DrawLinesGame.MainScene, solved: 0);
        Scene.Load(DrawLinesGame.OptionsScene);
        game.Click("@Music/Slider");
        game.Expect("(50 %)");
        Assert.Equal(0.5f, Sounds.MusicVolume);

        game.Key(Key.Escape);
        game.Click("How to play");
        game.Click("Got it");
        game.Expect("Leaderboard");
    }

    private static Driver Start(string scene, int solved)
    {
        var game = Driver.StartCollection(new() { Scene = scene, Prepare = () => LinesPlayer.StoreProgress(solved) });
        game.ExpectScene(scene);
        return game;
    }
}
