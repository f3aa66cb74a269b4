/*
 * Opens the popups of the menus, mostly straight through Navigator, and checks what they say, what
 * they change in the saved progress and which screen is on top once they close. Conditions are set
 * up in the save, in the prepare step of StartAt or by writing to State and Progress before the
 * popup is used. SkipTime stands in for long waits, such as the hours between video offers. The
 * last scenario needs no menu and runs a single clock in a bare driver.
 */
using Parlour.App.Startup;
using Parlour.Tests.App;
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Menus.Popups;
using Parlour.UI.Dialogs;
using static Parlour.Tests.TicTacToe.Menus.MenuDriver;

namespace Parlour.Tests.TicTacToe.Menus;

public sealed class PopupTests
{
    [IsolatedFact]
    public void Five_videos_pay_out_and_then_the_offer_rests_for_four_hours()
    {
        using var game = StartAt(6, () => Deployment.Ads = new InstantVideos());
        for (var video = 0; video < 5; video++)
        {
            // The count is taken before the video, because the payout is 2 or 3 boosts and the
            // popup has to name exactly the number added.
            var before = Progress._Boosts[BoostType.Rewind];
            Navigator.ShowScreen(ScreenIds.WatchVideoPopup);
            game.ClickTo("Watch", ScreenIds.VideoWatchedPopup);
            var won = Progress._Boosts[BoostType.Rewind] - before;
            Assert.InRange(won, 2, 3);
            game.Expect($"+ {won} x");
            game.ClickTo("Done", ScreenIds.MainMenuScreen);
        }

        Navigator.ShowScreen(ScreenIds.WatchVideoPopup);
        // With all five videos used, the popup shows the time left, which has just dropped below
        // four hours.
        game.Expect("3h 59m");
        game.ClickTo("Done", ScreenIds.MainMenuScreen);

        game.SkipTime(TimeSpan.FromHours(4));
        Navigator.ShowScreen(ScreenIds.WatchVideoPopup);
        // The full five are back by the time the popup is shown again after the rest.
        Assert.Equal(5, Progress._BoostVideosRemaining);
    }

    /// <summary>
    /// The first case has videos but no unlocked boost at level 1; the second has a boost at level
    /// 6 but no videos.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1, true)]
    [InlineData(6, false)]
    public void Without_an_unlocked_boost_or_a_video_nothing_is_granted_or_spent(int openLevel, bool hasVideos)
    {
        using var game = StartAt(openLevel, hasVideos ? () => Deployment.Ads = new InstantVideos() : null);
        var offer = Navigator.ShowScreen<WatchVideoPopupView>(ScreenIds.WatchVideoPopup)!;
        game.Step();

        // Without videos, Watch is greyed and says why rather than answering a click with an apology.
        Assert.Equal((hasVideos, !hasVideos), (offer._DoneButton.Interactable, Sight.Reads("Not available in this version")));
        // Watch leads straight to the menu, without the popup that names a payout.
        if (hasVideos)
            game.ClickTo("Watch", ScreenIds.MainMenuScreen);
        Assert.Equal((0, 5), (Progress._Boosts.Values.Sum(), Progress._BoostVideosRemaining));
    }

    [IsolatedFact]
    public void The_message_popup_starts_clean_and_closes_as_its_layout_says()
    {
        using var game = StartAt(1);
        var said = new List<string>();
        // Each opening gets both actions, and they write to one list, so the list shows which ran
        // and in what order.
        GenericPopup Open(GenericPopupType type) => Navigator.ShowScreen<GenericPopup>(ScreenIds.GenericPopup)!.SetType(type)
            .SetConfirmAction(() => said.Add($"{type} yes")).SetDeclineAction(() => said.Add($"{type} no"));

        Open(GenericPopupType.Confirm).SetCaption("Sure?").SetConfirmButtonCaption("Go on");
        game.Expect("Sure?");
        game.Expect("No");
        game.ClickTo("Go on", ScreenIds.MainMenuScreen);

        // A new opening forgets the captions and the actions of the last one.
        Navigator.ShowScreen(ScreenIds.GenericPopup);
        game.Expect("Yes");
        Assert.False(Sight.Reads("Sure?"));
        game.ClickTo("Yes", ScreenIds.MainMenuScreen);

        // With closing turned off, the button runs its action and the popup stays. Escape then
        // closes it and runs the decline action, so this opening adds both "Ok yes" and "Ok no".
        Open(GenericPopupType.Ok).SetConfirmClose(false).SetConfirmButtonCaption("Fine");
        game.Click("Fine");
        game.ExpectOnTop(ScreenIds.GenericPopup);
        game.BackTo(ScreenIds.MainMenuScreen);

        new GenericPopupSetup { Type = GenericPopupType.Toast, Caption = "", Description = "Saved" }.Setup(Open(GenericPopupType.Toast));
        game.Expect("Saved");
        // A toast offers nothing to click, so Escape is the way out used here, and it counts as
        // declining.
        Assert.DoesNotContain(Sight.Controls(), each => each.Control.FindAbove<GenericPopup>() is not null);
        game.BackTo(ScreenIds.MainMenuScreen);
        Assert.Equal(["Confirm yes", "Ok yes", "Ok no", "Toast no"], said);
    }

    [IsolatedFact]
    public void The_leave_countdown_runs_through_whole_minutes_and_then_leaves()
    {
        using var game = StartAt(1);
        // The delay is set on the view during its first opening and has to hold for the second,
        // whose countdown then crosses from 01:00 to 00:59.
        Navigator.ShowScreen<LeaveGamePopupView>(ScreenIds.LeaveGamePopup)!._DisconnectDelay = 62;
        game.ClickTo("Stay", ScreenIds.MainMenuScreen);

        Navigator.ShowScreen(ScreenIds.LeaveGamePopup);
        game.Expect("Disconnecting in ... 01:00");
        game.Expect("Disconnecting in ... 00:59");
        // 70 seconds is more than the whole delay of 62, so the countdown is sure to have run out.
        game.SkipTime(TimeSpan.FromSeconds(70));
        game.ExpectOnTop(ScreenIds.MultiplayerScreen);
    }

    /// <summary>
    /// An empty entry is stored as "My new player"; a typed name is stored as it is.
    /// </summary>
    [IsolatedTheory]
    [InlineData("", "My new player")]
    [InlineData("Ada", "Ada")]
    public void The_entered_name_reaches_the_save_and_the_leaderboard(string typed, string stored)
    {
        using var game = StartAt(1);
        (State._PlayerName, State._LeaderboardActive, State._TriggerLeaderboardOnBoarding) = ("", true, false);
        Navigator.ShowScreen(ScreenIds.EnterNamePopup);
        game.Click("@Panel/Name");
        game.Type(typed);
        game.ClickTo("Done", ScreenIds.MainMenuScreen);

        Assert.Equal(stored, State._PlayerName);
        // The leaderboard must hold the name exactly once, so a second entry for the player would
        // fail too.
        Assert.Single(GameModel.Instance._LeaderboardState._Players, player => player._Username == stored);
    }

    [IsolatedFact]
    public void Help_leads_to_a_boosts_explanation_without_spending_it()
    {
        using var game = StartAt(11);
        // With one boost in hand, the unchanged count at the end shows that its row in the help
        // only explains it.
        Progress._Boosts[BoostType.Inspector] = 1;
        game.ClickTo("@Options", ScreenIds.OptionsPopup);
        game.ClickTo("Help", ScreenIds.HelpTurotialPopup);
        game.ClickTo("@InspectorRow", ScreenIds.BoostTutorialPopup);
        game.Expect(Localisation.Get("Inspector Boost Tooltip"));
        game.BackTo(ScreenIds.HelpTurotialPopup);

        Assert.Equal(1, Progress._Boosts[BoostType.Inspector]);
    }

    [IsolatedFact]
    public void The_exit_prompt_stays_on_yes_and_its_promotion_switches_games()
    {
        using var game = StartAt(1);
        Navigator.ShowScreen(ScreenIds.ExitGamePopupPromo, 4);
        // Confirming keeps this popup on top, which is why the promotion can still be clicked
        // afterwards.
        game.ClickTo("Leave", ScreenIds.ExitGamePopupPromo);
        game.Click("@Promo");
        game.ExpectScene("MainMenu");

        Assert.True(State._FrondelGameState._GameEnabled);
    }

    [IsolatedFact]
    public void The_match_clock_keeps_its_reading_when_stopped()
    {
        using var game = Driver.StartBare();
        var clock = new TimerScript { _TimerText = new Label() };
        game.Show(new SceneObject("Clock") { clock, clock._TimerText });
        clock.StartTimer();
        game.Wait(7.5f);
        // Seconds are cut off, not rounded: 7.5 reads as 7.
        Assert.Equal("0:07", clock._TimerText.Text);

        game.SkipTime(TimeSpan.FromSeconds(58));
        // One step lets the label take up the skipped time before the clock stops.
        game.Step();
        clock.StopTimer();
        clock.RestartTimer();
        game.Wait(2);
        // 7.5 + 58 gives 65.5 seconds, read as 01:05. The two seconds after the stop add nothing,
        // and RestartTimer neither clears the stopped clock nor sets it going again.
        Assert.Equal(("01:05", 65), (clock._TimerText.Text, (int)clock.TimeElapsed().TotalSeconds));
    }
}
