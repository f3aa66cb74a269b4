/*
 * Plays the picture game through its real screens, with clicks, keys, drags and skipped time, and
 * reads the outcome from the screen and the static save data. Most tests begin in Enter, which
 * opens the list on a prepared record or on a folder, and then open the first picture by its
 * button. Find makes the next few finds there, and the small properties at the top look up the
 * current screen and level anew at each use, so they stay right when a view is opened again.
 */
using Parlour.Engine.Audio;
using Parlour.Engine.UI;
using Parlour.Framework.Timing;
using Parlour.Games.Difference;
using Parlour.Games.Difference.List;
using Parlour.Games.Difference.Pictures;
using Parlour.Games.Difference.Play;
using Parlour.Games.Difference.Views;

namespace Parlour.Tests.Games.Difference;

public sealed class PlayTests
{
    private static Level First => Tessik.GetLevel(0);

    private static int Found => First.Pairs.Count(pair => pair.IsRevealed);

    private static int Highlights => LevelScreen.Instance.Owner.Child("Highlights").Children.Count;

    private static Button HintButton => LevelScreen.Instance.Owner.FindAllBelow<Button>().Single(button => button.Owner.Name == "Hint");

    private static int? SavedProgress => Tessik.GetSaveData().Find(First.ID)?.progress;

    /// <summary>
    /// Picked by the name of its parent, since the button may hold other labels.
    /// </summary>
    private static string HintsBadge => HintButton.Owner.FindAllBelow<Label>().Single(label => label.Owner.Parent!.Name == "Badge").Text;

    [IsolatedFact]
    public void Stars_come_at_five_nine_and_twelve_finds_of_one_attempt()
    {
        using var game = StartInHub();
        game.Click("Find the Difference");
        game.Expect("0/300");
        Assert.Equal((true, 30), (Viewport.Landscape, Clock.StepsPerSecond));
        game.Click("@LevelBotton-0");
        game.Wait(0.4f);
        // Opening a picture is enough to give it an entry, with progress 0, before anything is
        // found.
        Assert.Contains($$"""{"ID":"{{First.ID}}","progress":0}""", Preferences.GetString("Save"));

        Find(game, 7);
        game.Key(Key.Escape);
        game.Expect("1/300");
        Assert.Equal(7, SavedProgress);

        // A new attempt starts from nothing, while the 7 of the first one stays as the best.
        game.Click("@LevelBotton-0");
        Assert.Equal(0, Found);
        game.Expect("0 of 12 found · best 7");
        Find(game, 6);
        // Six finds do not reach the earlier 7, so the saved count stands.
        Assert.Equal((7, 1), (SavedProgress, First.Stars));
        // 6 + 2 = 8 passes the best of 7, so the save follows and the best is no longer shown. The
        // second star still waits for nine.
        Find(game, 2);
        Assert.Equal((8, 1), (SavedProgress, First.Stars));
        game.ExpectNot("best");
        Find(game, 3);
        Assert.Equal((11, 2), (SavedProgress, First.Stars));
        // The pause gives an end panel time to appear, so its absence at 11 finds means something.
        game.Wait(2);
        Assert.False(Sight.Reads("Continue"));
        Find(game, 1);
        Assert.Equal(12, SavedProgress);
        game.Expect("3/300");
        Assert.Equal(3, game.Expect<PlayerProgressStars>().Owner.FindAllBelow<ShiningStar>(activeOnly: true).Count);
        // The hint button stays off once all twelve are found, and works again when the picture is
        // reopened below.
        Assert.False(HintButton.Interactable);
        game.Click("@Refill");
        game.Expect("Hints refilled");

        game.Click("Continue");
        game.Click("@LevelBotton-0");
        Assert.True(HintButton.Interactable);
        game.Click("@Back");
        game.Click("@Back");
        game.Expect("1/100");
        // Leaving for the hub must undo the orientation, step rate and drag threshold that the
        // game set for itself.
        Assert.Equal((false, 60, Mouse.DefaultDragThreshold), (Viewport.Landscape, Clock.StepsPerSecond, Mouse.DragThreshold));
    }

    /// <summary>
    /// Gains count from the stars held when the attempt began. A best of 6 is one star, so nine
    /// finds report 1 and twelve report 2. A best of 11 is two stars, so only the twelfth find
    /// reports, with 1. A best of 12 has nothing to gain, yet the finish still reports 0.
    /// </summary>
    [IsolatedTheory]
    [InlineData(6, new[] { 1, 2 })]
    [InlineData(11, new[] { 1 })]
    [InlineData(12, new[] { 0 })]
    public void Any_earlier_best_leads_to_the_end_panel(int best, int[] expectedGains)
    {
        var id = Catalogue.Load().Levels[0].Id;
        // The null entry in the list checks that a record with a gap still loads.
        using var game = Enter($$"""{"Version":"1","LevelsData":[null,{"ID":"{{id}}","progress":{{best}}}],"FinishedLevels":null}""");
        var gains = new List<int>();
        Level.OnSucceed.AddListener((_, gained) => gains.Add(gained));

        game.Click("@LevelBotton-0");
        Find(game, 12);
        game.Click("Continue");

        Assert.Equal(expectedGains, gains);
        Assert.Equal(12, SavedProgress);
    }

    [IsolatedFact]
    public void A_miss_holds_off_finds_and_leaving_mid_shake_straightens_the_screen()
    {
        using var game = Enter();
        game.Click("@LevelBotton-0");
        var stage = LevelScreen.Instance.Owner.Parent!;
        // Both points are worked out before the miss, because the shake moves the stage under
        // them.
        var difference = Sight.PixelOf(First.Pairs[0].Rectangles[1]);
        var nothing = Sight.ClickPoint(LevelScreen.Instance.Owner.Child("LeftPicture"))!.Value;
        var sounds = new List<string>();
        Sounds.Played += sounds.Add;

        game.Click(nothing);
        var crosses = LevelScreen.Instance.Owner.Child("Misses").Children;
        // One miss leaves two crosses, at the same spot of each picture, so they lie exactly one
        // picture offset apart.
        Assert.Equal(LevelArt.PlaceOf(Side.Left).ExtraSize.X, crosses[1].X - crosses[0].X, 0.01f);
        // This click is on a real difference but comes right after the miss, so it neither finds
        // anything nor makes a sound.
        game.Click(difference);
        Assert.Equal(0, Found);
        Assert.Equal(["Difference_Miss"], sounds);
        // Waits until the shake has really moved the stage; otherwise leaving would have nothing
        // to straighten.
        game.WaitUntil(() => stage.Position != default);

        game.Key(Key.Escape);
        game.Expect<SelectionScreen>();
        Assert.Equal((0, 0, 0), (stage.X, stage.Y, stage.Rotation));

        game.Click("@LevelBotton-0");
        // Eight misses in a row must not add up to a longer block: 1.5 seconds later a find counts
        // again.
        for (var i = 0; i < 8; i++)
            game.Click(nothing);
        game.Wait(1.5f);
        game.Click(First.Pairs[0].Rectangles[1]);
        Assert.Equal(1, Found);
    }

    [IsolatedFact]
    public void Hints_are_spent_only_when_they_show_something_and_stay_with_their_picture()
    {
        using var game = Enter();
        game.Click("@LevelBotton-0");
        // The stock starts at three, so the fourth click finds it empty. Each hint marks both
        // pictures, hence 3 × 2 = 6 highlights.
        for (var i = 0; i < 4; i++)
            game.Click("@Hint");
        Assert.Equal((0, 6), (Tessik.GetSaveData().Hints, Highlights));

        game.Click("@Refill");
        game.Click("@Hint");
        game.Click("@Refill");
        // One more hint takes the highlights from 6 to 8. The stock ends at 2, so the second
        // refill did not bring it back to three.
        Assert.Equal((2, 8), (Tessik.GetSaveData().Hints, Highlights));
        game.Expect("Hints refilled");
        game.ExpectNot("Hints refilled");

        // With one difference left, the first hint marks it and takes the stock from 2 to 1. The
        // second has nothing new to show and costs nothing. Highlights of found differences are
        // gone, which leaves 2.
        Find(game, 11);
        game.Click("@Hint");
        game.Click("@Hint");
        Assert.Equal((1, 2), (Tessik.GetSaveData().Hints, Highlights));

        // A picture left by the player keeps its hints spent, and a close gives nothing back for it.
        game.Click("@Back");
        Assert.Equal((1, 0), (Tessik.GetSaveData().Hints, Tessik.GetSaveData().HintsShown));
        game.Click("@LevelBotton-1");
        Assert.Equal(0, Highlights);
    }

    /// <summary>A hint on show goes back with the picture that a close or a kill ends; one whose difference is found stays spent.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_close_or_a_kill_keeps_the_best_count_of_a_picture_and_gives_back_its_hints_still_on_show(bool isKilled)
    {
        // The copy for the kill needs its own folder, because the game goes on to close normally
        // and saves into the first one.
        using var running = new TemporaryFolder();
        using var killed = new TemporaryFolder();
        FreshContext.Run(() =>
        {
            using var game = Enter(folder: running.Path);
            game.Click("@LevelBotton-0");
            game.Click("@Hint");
            game.Click("@Hint");
            // One of the two hinted differences is among these three, so that hint stays spent and
            // only the other can come back.
            foreach (var pair in new[] { 1, 2, 3 })
                game.Click(First.Pairs[pair].Rectangles[0]);
            Assert.Equal((1, "1"), (Tessik.GetSaveData().Hints, HintsBadge));
            if (isKilled)
                game.CopySaveAsKilled(killed.Path);
        });

        FreshContext.Run(() =>
        {
            using var game = Enter(folder: isKilled ? killed.Path : running.Path);
            game.Click("@LevelBotton-0");
            game.Expect("0 of 12 found · best 3");
            // Three hints less two spent is 1, and the one still on show at the end makes it 2.
            // HintsShown is back at 0, so it cannot be returned twice.
            Assert.Equal((2, 0, "2"), (Tessik.GetSaveData().Hints, Tessik.GetSaveData().HintsShown, HintsBadge));
            Assert.Equal(0, Highlights);
        });
    }

    [IsolatedFact]
    public void The_list_opens_at_the_first_unplayed_picture_and_a_drag_opens_none()
    {
        // Forty entries fill indexes 0 to 39, so the list should open with index 40 in the middle,
        // at X 0.
        var played = Catalogue.Load().Levels.Take(40).Select(level => $$"""{"ID":"{{level.Id}}","progress":5}""");
        using var game = Enter($$"""{"Version":"1","LevelsData":[{{string.Join(',', played)}}]}""");
        var next = game.Expect<SelectionScreen>().GetLevelSelector(Tessik.GetLevel(40).ID)!;
        game.WaitUntil(() => next.ShowsThumbnail);
        Assert.Equal(0, next.Owner.WorldPosition.X, 1f);

        game.Drag(Sight.PixelOf(next.Owner), Sight.PixelOf(next.Owner) - new Vector2(300, 0));

        // Still being active shows that no picture opened over the list, and the X that the press
        // was taken as a scroll.
        Assert.True(next.Owner is { ActiveInTree: true, WorldPosition.X: < -200 });
    }

    [IsolatedFact]
    public void A_snap_to_the_last_column_puts_it_in_the_middle_and_the_list_then_springs_back_to_its_end()
    {
        using var game = Enter();
        var list = game.Expect<SelectionScreen>();
        var last = list.GetLevelSelector(Tessik.GetLevel(Tessik.GetLevelCount() - 1).ID)!;
        var (view, content) = (last.Owner.FindAbove<ScrollView>()!.Owner, last.Owner.Parent!);

        list.SnapTo(last.Owner);
        // Checked before any time passes, as the snap may pull the content beyond its end; a
        // second later its right edge is back on that of the view.
        Assert.Equal(view.WorldBounds.Center.X, last.Owner.WorldPosition.X, 1f);
        game.Wait(1);
        Assert.Equal(view.WorldBounds.Max.X, content.WorldBounds.Max.X, 1f);
    }

    /// <summary>
    /// A null stands for a record that gets no timer at all; the test then skips 50000 seconds,
    /// longer than either real timer, to show that nothing falls due.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, 300)]
    [InlineData(1, 43500)]
    [InlineData(2, null)]
    public void The_rate_prompt_falls_due_after_its_timer_and_three_successes(int rated, int? seconds)
    {
        // Three dollar signs are needed because the JSON ends in two closing braces, which would
        // otherwise be read as the end of an interpolation.
        using var game = Enter($$$"""{"Version":"1","Rated":{{{rated}}},"TimeVO":{}}""");
        Assert.Equal(seconds is not null, TimeManager.Instance.IsExist("rateUs"));

        // Stops ten seconds short, and the wait uses two of them. For 300 seconds that is 292 at
        // the first check and 304 at the second.
        game.SkipTime(TimeSpan.FromSeconds((seconds ?? 50000) - 10));
        game.Wait(2);
        Assert.False(Tessik.IsRateUsExpired());
        game.SkipTime(TimeSpan.FromSeconds(10));
        game.Wait(2);
        Assert.Equal(seconds is not null, Tessik.IsRateUsExpired());

        // Four is enough progress, and adding -1 takes it below the mark again. Without a timer
        // even four does not count.
        Tessik.AddSessionProgress(4);
        Assert.Equal(seconds is not null, Tessik.IsRateUsProgressed());
        Tessik.AddSessionProgress(-1);
        Assert.False(Tessik.IsRateUsProgressed());
    }

    [IsolatedFact]
    public void A_popup_leaves_the_view_below_showing_and_takes_the_back_key()
    {
        using var game = Enter();
        var list = game.Expect<SelectionScreen>();
        var opened = new List<View>();
        // Added only after the list is open, so the popup alone should be recorded.
        View.OnOpen.AddListener(opened.Add);

        var popup = list.Frontend.OpenView<ExitPopup>();
        Assert.True(list.IsActive);
        game.Key(Key.Escape);
        game.Wait(0.2f);

        Assert.Equal([popup], opened);
        Assert.Equal((false, DifferenceGame.SceneName), (popup.IsActive, Scene.Current.Name));
    }

    /// <summary>Opens the list on this record, in memory, or on the save in a folder.</summary>
    private static Driver Enter(string save = "{}", string? folder = null)
    {
        // With a folder, nothing is prepared, as a seeded record would replace the save that the
        // test wants to read back.
        var game = Driver.StartCollection(new()
        {
            Scene = DifferenceGame.SceneName,
            DataFolder = folder,
            Prepare = folder is null ? () => Preferences.SetString("Save", save) : null,
        });
        game.Expect<SelectionScreen>();
        return game;
    }

    private static void Find(Driver game, int count)
    {
        // The picks are fixed in an array before the first click, since each click changes
        // IsRevealed. Found is read anew each time, so the clicks take the two rectangles of a
        // pair in turn.
        foreach (var pair in First.Pairs.Where(pair => !pair.IsRevealed).Take(count).ToArray())
            game.Click(pair.Rectangles[Found % 2]);
    }
}
