/*
 * Starts the whole collection with differing saves, clocks and shipped files, and checks what a
 * launch shows, stores and outlives. A test prepares its state first, through the Prepare
 * callback, a data folder or a replaced Content.Folder, then acts through the driver's clicks and
 * waits, and reads the outcome from State, Preferences and Navigator. These are reached
 * statically, so a test that starts a game runs under an isolated attribute or inside
 * FreshContext.Run. Missing and cut files are set up in a mirror of the content folder, made of
 * links, so that the shipped files stay as they are.
 */
using Parlour.App.Configuration;
using Parlour.App.Prompts;
using Parlour.App.Startup;
using Parlour.Engine.Audio;
using Parlour.Games.DrawLines;
using Parlour.Games.HexPuzzle;
using Parlour.Games.Sudoku;
using Parlour.UI.Effects;

namespace Parlour.Tests.App;

public class StartupTests
{
    [IsolatedFact]
    public void The_first_launch_sets_the_groups_and_points_to_the_first_game()
    {
        using var game = Driver.StartCollection();
        game.Wait(5);

        // Preferences keeps a value inside a small JSON object, so the raw text is compared and
        // not a number.
        Assert.All(["Session_Counter", "User_Group", "Difficulty_Group"], key => Assert.Equal("""{"Value":1}""",
            Preferences.GetString(key)));
        Assert.Equal((2, true), (State.Configuration.CampaingGroup, State.Configuration.FrondelEnabled));
        Assert.Equal(("MainScene", 0.35f), (Sounds.CurrentMusic, Sounds.EffectsVolume));
        Assert.Empty(Navigator._OpenedPopups);
        game.Expect("Start with Tic Tac Toe. The other games and the options open after it.");

        var opened = false;
        // The builder registered under the menu's scene name raises the flag when it runs, which
        // tells the test that the last click led there.
        Scene.Register(new Scene("MainScene", () => { opened = true; return Stage.Build(); }));
        // The second card must not open yet, so the click goes to its place on the screen, and the
        // hub must still be the current scene half a second later.
        game.Click(Sight.PixelOf(Cards[1].Owner));
        game.Wait(0.5f);
        Assert.Equal(GameSwitch.HubScene, Scene.Current.Name);
        game.Click("Tic Tac Toe");
        game.WaitUntil(() => opened);
    }

    [IsolatedFact]
    public void A_point_that_has_flown_waits_in_the_pool_across_scenes_and_flies_again()
    {
        using var game = Driver.StartCollection();
        game.ExpectScene(GameSwitch.HubScene);
        var point = PoolablePointGraphic.Take().Move(Vector2.Zero, new Vector2(0, 300));
        // The end of the flight deactivates the point, and only then can the pool hand it out
        // again.
        game.WaitUntil(() => !point.Owner.ActiveInTree);

        game.Click("Tic Tac Toe");
        game.ExpectScene("MainScene");
        // Same compares references, so a newly built point would fail here even if it looked
        // alike.
        Assert.Same(point, PoolablePointGraphic.Take());
        Assert.True(point.Owner.ActiveInTree);
    }

    /// <summary>
    /// A row gives the launches before this one and the hours since the last pickup. A reward is
    /// due at 4 hours but not at 3.99, and not on the first launch even after 9. The promotion
    /// belongs to the fourth launch alone: 3 earlier ones show it, 4 do not.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, 9, false, false, false)]
    [InlineData(1, 3.99, false, true, false)]
    [InlineData(1, 4, true, true, false)]
    [InlineData(3, 0, false, true, true)]
    [InlineData(4, 0, false, true, false)]
    public void Launches_decide_the_daily_reward_and_the_promotion(int earlier, double hours, bool reward, bool enabled, bool promoted)
    {
        using var game = Driver.StartCollection(new()
        {
            Prepare = () =>
            {
                SaveStore.Write("Session_Counter", earlier);
                SaveStore.Write("Show_Promo", true);
                // The pickup is stored relative to the clock. For 3.99 hours that leaves 36
                // seconds before the limit, so the short wait below cannot cross it.
                SaveStore.Write("Last_Pickup_Ticks", Clock.UtcNow.AddHours(-hours).Ticks);
            },
        });
        game.Wait(1.5f);

        Assert.Equal(reward, Navigator._OpenedPopups.Contains(ScreenIds.DailyRewardPopup));
        Assert.Equal((enabled, promoted), (State._FrondelGameState._GameEnabled, State._FrondelGameState._ShowPromo));

        // The popup interrupts the cards' entrance, and must not lose them.
        Navigator.CloseAllPopups();
        game.WaitUntil(() => Cards.Count(card => card.PlayButton.IsRunning) == 7);
    }

    /// <summary>
    /// Each run has a context of its own, so the setting can pass from the first to the second only
    /// through the data folder. A plain Fact is enough for that reason.
    /// </summary>
    [Fact]
    public void Sound_switched_off_stays_off_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        FreshContext.Run(() =>
        {
            using var game = Driver.StartCollection(new() { DataFolder = path, Prepare = () => ReturningPlayer.Store() });
            game.Click("@Bar/Options");
            game.Click("Sound");
            Assert.Equal("""{"Value":false}""", Preferences.GetString("Sound_Enabled"));
            Assert.True(Sounds.EffectsMuted);
        });
        FreshContext.Run(() =>
        {
            using var game = Driver.StartCollection(new() { DataFolder = path });
            game.ExpectScene(GameSwitch.HubScene);
            // Nothing is prepared for this run, so the session count goes on from what the first
            // run left in the folder.
            Assert.Equal((true, false, 3), (Sounds.EffectsMuted, Sounds.MusicMuted, State.SessionCounter));
        });
    }

    [IsolatedFact]
    public void The_player_is_told_of_a_damaged_save()
    {
        using var folder = new TemporaryFolder();
        // The text has to be in place before the start, which opens the save.
        File.WriteAllText(Path.Combine(folder.Path, "save.db"), "This is not a database, but it is long enough to look like one.");
        using var game = Driver.StartCollection(new() { DataFolder = folder.Path });

        game.Expect(Path.GetFileName(Preferences.DamagedFile)!);
        game.Click("OK");
        game.ExpectNot("Damaged save");
    }

    [IsolatedFact]
    public void Missing_files_are_named_at_the_start_and_the_games_go_on_without_them()
    {
        // The first argument of Subset is the larger set: each JSON file in a sounds folder must
        // be listed in ReadOnDemand.
        Assert.Subset(Collection.ReadOnDemand.ToHashSet(), Content.List("", "*.json").Where(path => path.Contains("/sounds/")).ToHashSet());
        using var shipped = new TemporaryFolder();
        string[] missing = ["app/DefaultServerConfig.json", "match/sounds/effects.json"];
        Mirror(Content.Folder, shipped.Path, missing.Select(path => Path.Combine(Content.Folder, path)).ToHashSet());
        // The folder is switched after Mirror has read the shipped one and before the start reads
        // any content.
        Content.Folder = shipped.Path;

        using var game = Driver.StartBare(new() { Prepare = () => ReturningPlayer.Store() });
        Collection.Start();
        Assert.Equal("", SettingsConstats.DEFAULT_SERVER_CONFIG);
        // Take has to empty the log, or the last assertion would meet these messages again.
        var logged = string.Join('\n', LoggedErrors.Take().Select(error => error.Message));
        Assert.All(missing, path => Assert.Contains($"\"{path}\" is missing", logged));

        game.Expect("Find the Difference");
        game.Click("Tic Tac Toe");
        game.WaitForMenu();
        Assert.All(LoggedErrors.Take(), error => Assert.StartsWith("There is no sound named \"match-", error.Message));
    }

    /// <summary>The way to what needs the file, from the hub; the last click is the one that needs it.</summary>
    [IsolatedTheory]
    [InlineData("hex-puzzle/levels/World_1/Level_1.json", false, "Hex Puzzle|Beginner|1", HexPuzzleGame.SelectLevelScene)]
    [InlineData("hex-puzzle/levels/World_1/Level_1.json", true, "Hex Puzzle|Beginner|1", HexPuzzleGame.SelectLevelScene)]
    [InlineData("draw-lines/levels/mission-01.txt", false, "Draw lines|Play", DrawLinesGame.MainScene)]
    [InlineData("draw-lines/levels/mission-09.txt", true, "Draw lines|Play", DrawLinesGame.MainScene)]
    [InlineData("sudoku/levels/Easy/Level_0.json", false, "Sudoku|New game|@Choices/Easy", SudokuGame.SceneName)]
    [InlineData("sudoku/levels/Easy/Level_0.json", true, "Sudoku|New game|@Choices/Easy", SudokuGame.SceneName)]
    [InlineData("texts/en.json", false, "", "")]
    [InlineData("texts/en.json", true, "", "")]
    public void A_missing_or_damaged_file_is_named_once_and_nothing_is_stored_for_it(string file, bool isCut, string way, string scene)
    {
        using var shipped = new TemporaryFolder();
        var original = Path.Combine(Content.Folder, file);
        // The file is left out of the links in both cases, because writing through a link would
        // cut the shipped file itself. The cut copy keeps the first half, rounded down: 50 bytes
        // of 101.
        Mirror(Content.Folder, shipped.Path, [original]);
        if (isCut)
            File.WriteAllBytes(Path.Combine(shipped.Path, file), File.ReadAllBytes(original)[..(int)(new FileInfo(original).Length / 2)]);
        Content.Folder = shipped.Path;

        // The texts are needed by the start itself, so there is no way to walk: the start must
        // fail and name the file.
        if (way == "")
        {
            var refusal = Assert.ThrowsAny<IOException>(() => StartInHub());
            Assert.Contains($"\"{file}\"", refusal.Message);
            return;
        }

        var warnings = new List<string>();
        // Entries of other severities are added as empty strings, which cannot contain the file
        // name and so do not disturb the count of one.
        Journal.Written += entry => warnings.Add(entry.Severity == Severity.Warning ? entry.Message : "");
        using var game = StartInHub();
        var clicks = way.Split('|');
        Array.ForEach(clicks[..^1], game.Click);
        game.Wait(1);
        // The snapshot is taken just before the click that needs the file, so a difference
        // afterwards comes from that click or what follows it.
        var stored = Stored();
        game.Click(clicks[^1]);

        game.Expect(file);
        Assert.Single(warnings, warning => warning.Contains($"\"{file}\"", StringComparison.Ordinal));
        game.Click("OK");
        game.ExpectNot("Damaged file");
        game.Wait(2);
        Assert.Equal(scene, Scene.Current.Name);
        Assert.Equal(stored, Stored());

        // Each key is read as text, integer and fraction, so that a change shows whatever type it
        // was stored with.
        static Dictionary<string, (string, int, float)> Stored() => Preferences.Keys.ToDictionary(
            key => key, key => (Preferences.GetString(key), Preferences.GetInt(key), Preferences.GetFloat(key)));
    }

    /// <summary>Fills a folder with links to the shipped files, all but the ones left out.</summary>
    private static void Mirror(string from, string to, HashSet<string> leftOut)
    {
        Directory.CreateDirectory(to);
        foreach (var entry in new DirectoryInfo(from).EnumerateFileSystemInfos())
        {
            var target = Path.Combine(to, entry.Name);
            // A folder with a left-out file below it must be a real one, filled entry by entry;
            // other folders are linked whole. Leaving out texts/en.json creates texts and links
            // its other files. The separator keeps a folder from matching a longer name that
            // begins the same. The left-out paths must be written as FullName gives them.
            if (leftOut.Any(path => path.StartsWith(entry.FullName + Path.DirectorySeparatorChar, StringComparison.Ordinal)))
                Mirror(entry.FullName, target, leftOut);
            else if (entry is DirectoryInfo)
                Directory.CreateSymbolicLink(target, entry.FullName);
            else if (!leftOut.Contains(entry.FullName))
                File.CreateSymbolicLink(target, entry.FullName);
        }
    }

    [IsolatedFact]
    public void An_outdated_version_is_prompted_once_in_three_hours()
    {
        using var game = StartInHub(() =>
            Deployment.Configuration = new() { ShowUpdateMessage = true, AppVersionRequired = SettingsConstats.APP_VERSION + 1 });
        Template.Register(ScreenIds.UpdateVersionPopup._ScreenId, RateUsPopupView.Build);
        var updates = CheckUpdateMediator.Instance;

        // The first prompt comes by itself and begins the three hours. The skips below stop 10
        // seconds short of them and then go 10 seconds past.
        game.WaitUntil(() => Navigator._OpenedPopups.Contains(ScreenIds.UpdateVersionPopup), 15);
        Assert.False(updates.TryToShowUpdateUpdateVersionWindow(int.MaxValue));
        game.SkipTime(TimeSpan.FromHours(3) - TimeSpan.FromSeconds(10));
        Assert.False(updates.TryToShowUpdateUpdateVersionWindow(int.MaxValue));
        game.SkipTime(TimeSpan.FromSeconds(20));
        // The app's own version needs no update, and asking about it does not use up the turn, as
        // the next call still succeeds.
        Assert.False(updates.TryToShowUpdateUpdateVersionWindow(SettingsConstats.APP_VERSION));
        Assert.True(updates.TryToShowUpdateUpdateVersionWindow(int.MaxValue));

        Assert.False(updates.TryToShoRewardFromUpdate());
        // Lowering the remembered version imitates an update. The reward is granted once, and the
        // call after it is refused.
        GameModel.Instance._CheckUpdateState._OldVersion--;
        Assert.True(updates.TryToShoRewardFromUpdate());
        Assert.False(updates.TryToShoRewardFromUpdate());
    }

    /// <summary>
    /// The prompt is refused at 10 in the first place or 2 in the second. Later adds one to the
    /// first number and keeps the second, so 3,1 becomes 4,1. A text of three parts counts as 0,0,
    /// and a first part that is no number counts as 0.
    /// </summary>
    [IsolatedTheory]
    [InlineData("3,1", true, "4,1")]
    [InlineData("10,0", false, "11,0")]
    [InlineData("0,2", false, "1,2")]
    [InlineData("12,5,0", true, "1,0")]
    [InlineData("x,1", true, "1,1")]
    public void The_rate_prompt_waits_and_remembers_earlier_answers(string stored, bool mayAsk, string afterLater)
    {
        using var game = Driver.StartBare();
        Preferences.SetString(RateUsMediator.StateConst, stored);
        var rate = new RateUsMediator();
        game.Show(new SceneObject("Rate") { rate });
        rate.LoadState();

        // The first wait ends between 149 and 151 seconds. After Later it starts anew and is
        // longer: 298 seconds are too few, 301 are enough.
        game.Wait(149);
        Assert.False(rate.CanRateUse());
        game.Wait(2);
        Assert.Equal(mayAsk, rate.CanRateUse());

        rate.LaterClicked();
        Assert.False(rate.CanRateUse());
        Assert.Equal(afterLater, Preferences.GetString(RateUsMediator.StateConst));
        game.Wait(298);
        Assert.False(rate.CanRateUse());
        game.Wait(3);
        Assert.Equal(mayAsk, rate.CanRateUse());
    }

    /// <summary>
    /// Only the digits are kept and read as one number, so 2.10 gives 210 and a trailing letter is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData("1.2.3b", 123)]
    [InlineData("2.10", 210)]
    public void The_version_number_is_its_digits(string text, short number) =>
        Assert.Equal(number, SettingsConstats.ParseVersion(text));
}
