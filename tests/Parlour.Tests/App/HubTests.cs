/*
 * Plays through the hub as a returning player: the dealing of the cards, trips into games and
 * back, the options, clearing of progress, popups and the game picker. The first test starts the
 * collection itself, since it has to measure from the moment the hub appears; the others begin
 * with StartInHub, when the cards are already dealt. Clicks name a drawn text or, after an @, an
 * object's path. Outcomes are read from the saved state, the navigator, the objects in the scene
 * or the pixels of a drawn picture.
 */
using Parlour.App.Hub;
using Parlour.App.Popups;
using Parlour.App.Services;
using Parlour.Framework.Services;
using Parlour.TicTacToe.Rules;
using Parlour.UI.Controls;
using Parlour.UI.Kit;
using SkiaSharp;
using Button = Parlour.Engine.UI.Button;

namespace Parlour.Tests.App;

public class HubTests
{
    [IsolatedFact]
    public void The_cards_are_dealt_in_table_order_at_their_times()
    {
        using var game = Driver.StartCollection(new() { Prepare = () => ReturningPlayer.Store() });
        game.ExpectScene(GameSwitch.HubScene);
        var start = game.Elapsed;

        // The times are seconds after the hub scene appeared. The cards come 0.59 apart, except
        // for the fifth, which follows the fourth by 0.50.
        foreach (var (index, due) in new[] { 0.30, 0.89, 1.48, 2.07, 2.57, 3.16, 3.75 }.Index())
        {
            // A card counts as dealt once its play button runs. The count is tested first because
            // indexing the still empty list would throw.
            game.WaitUntil(() => Cards.Count > 0 && Cards[index].PlayButton.IsRunning);
            Assert.InRange(game.Elapsed - start, due - 0.05, due + 0.12);
            Assert.Same(GameSettings._AvaliableGames[index], Cards[index]._Game);
        }
    }

    [IsolatedFact]
    public void Every_card_leads_into_its_game_and_back_by_key_and_by_button()
    {
        using var game = StartInHub();

        // The whole table is walked twice, leaving by Escape in the first round and by the button
        // in the second.
        foreach (var back in new Action[] { () => game.Key(Key.Escape), () => game.Click("@Back") })
        {
            foreach (var each in GameSettings._AvaliableGames)
            {
                game.Click(each._Name);
                // Options are requested while the game is still opening. The check below that no
                // popup is open proves that the request does not carry over into the game.
                Bar.OptionsClick();
                game.ExpectScene(each._Scene);
                game.Wait(2);
                // The navigator and the player's bar must both be present in games that use the
                // screen holder and both be absent in the others.
                Assert.Equal((each._UseScreenHolder, each._UseScreenHolder), (Navigator._Active, Sight.Named("Bar/Player").Any()));
                Assert.Empty(Navigator._OpenedPopups);

                back();
                game.ExpectScene(GameSwitch.HubScene);
                // A game may have turned the viewport, and the hub must not inherit that.
                Assert.False(Viewport.Landscape);
            }
        }
    }

    [IsolatedFact]
    public void A_card_shows_progress_until_it_is_cleared_and_starts_its_game_either_way()
    {
        using var game = StartInHub();
        // Three completed levels have to appear as 3/300 and the twelve wins as 12/65. Clearing
        // affects the first figure and leaves the second.
        State._TicTacToeGameState._MissionStats.SelectMany(mission => mission._Levels).Take(3)
            .ToList().ForEach(level => level._Completed = true);
        State._Statistics._QuilletWins = 12;

        // The state was changed after the cards were dealt, so the options are opened and closed
        // before the card's figures are read.
        game.Click("@Bar/Options");
        game.Key(Key.Escape);
        game.Expect("3/300");
        game.Click("@Bar/Options");
        game.Click("Clear progress");
        game.Click("@Yes");
        game.Click("@Bar/Options");
        game.Expect("12/65");
        Assert.False(Sight.Reads("/300"));
        Assert.True(Cards[0].PlayButton.IsRunning);

        game.Click("Block Tower");
        // A second card is clicked while Block Tower is already starting. The first choice must
        // stand, which the id 4 at the end confirms.
        Cards[0].ItemClick();
        game.ExpectScene("MainMenu");
        Assert.Equal(4, State._CurrentGameId);
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Clear_progress_asks_first_saying_what_goes_and_clears_only_on_yes(bool inDrawLines)
    {
        using var game = StartInHub();
        var first = State._TicTacToeGameState._MissionStats[0]._Levels[0];
        first._Completed = true;
        // The options can also be opened from inside a game, so the second row asks the same
        // questions within a level of Draw lines.
        if (inDrawLines)
        {
            game.Click("Draw lines");
            game.Click("Play");
            game.OpenLinesLevel(1);
        }

        game.Click("@Bar/Options");
        // Both ways of refusing must leave the level completed and lead back to the options, whose
        // own line about the campaign is expected again.
        foreach (var refuse in new Action[] { () => game.Click("@No"), () => game.Key(Key.Escape) })
        {
            game.Click("@ClearProgress");
            game.Expect("Every level of the Tic Tac Toe campaign will be locked again");
            refuse();
            game.ExpectNot("Every level of the Tic Tac Toe campaign");
            Assert.True(first._Completed);
            game.Expect("Restarts the Tic Tac Toe campaign");
        }

        // Red for what loses the progress, green to keep it, as in every leave question.
        game.Click("@ClearProgress");
        game.Expect("Keep it");
        Assert.Equal((ButtonStyle.Danger, ButtonStyle.Go), (Skin("Yes"), Skin("No")));
        game.Click("@Yes");
        game.Expect("Campaign progress cleared");
        // The level is looked up afresh and not read through the earlier variable, so the check
        // holds even if clearing replaces the level objects.
        Assert.False(State._TicTacToeGameState._MissionStats[0]._Levels[0]._Completed);
    }

    [IsolatedTheory]
    [InlineData("Sound")]
    [InlineData("Music")]
    public void An_options_switch_shows_its_setting_as_stored_after_each_click(string row)
    {
        using var game = StartInHub();
        var sound = GameContext.Get<ISoundSettingsService>();
        // A function and not a value, so that the setting is read anew after each click.
        Func<bool> stored = row == "Sound" ? () => sound.SfxOn : () => sound.MusicOn;
        game.Click("@Bar/Options");
        var control = Sight.Named($"{row}/Switch").Single().Get<ToggleButtonBezec>();

        // Both settings begin switched on, so the first click has to turn them off and the second
        // on again.
        foreach (var on in new[] { false, true })
        {
            game.Click($"@{row}");
            Assert.Equal((on, on), (stored(), control._state));
        }
    }

    private static ButtonStyle Skin(string answer) => Sight.Named($"Answers/{answer}").Single().Get<ButtonSkin>().Style;

    /// <summary>No notification is ever sent, so their switch is greyed, reads off and says why, in both forms of the options.</summary>
    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_notifications_switch_is_greyed_reads_off_and_says_that_it_is_not_available(bool inPanel)
    {
        using var game = StartInHub();
        if (inPanel)
        {
            game.Click("@Bar/Player");
            game.Click("@Drawer/Tabs/Tab1");
        }
        else
        {
            game.Click("@Bar/Options");
        }

        game.Wait(1);
        // More than one row may bear this name, so the one whose centre lies within the camera's
        // view is taken; Single fails if that is not exactly one.
        var row = Sight.Named("Notifications").Single(each => Camera.View.Contains(each.WorldBounds.Center));
        game.Click(Sight.PixelOf(row));
        game.Wait(0.5f);

        Assert.False(row.Get<Button>().Interactable);
        Assert.False(row.Child("Switch").Get<ToggleButtonBezec>()._state);
        // The stored setting stays on although the switch reads off, so the click changed nothing
        // and the switch does not mirror the setting.
        Assert.True(State.IsNotificationsEnabled);
        Assert.Equal("Not available in this version", row.Child("NotInThisVersion").Child("Text").Get<Label>().Text);

        // Greyed as drawn: its name and icon are much fainter than those of the sound row above it.
        using var picture = game.Draw();
        var sound = row.Parent!.Child("Sound");
        foreach (var part in new[] { "Name", "Icon" })
            Assert.True(Brightest(picture, row.Child(part)) < 0.75f * Brightest(picture, sound.Child(part)), part);
    }

    /// <summary>The greatest of red, green and blue drawn anywhere in an object's rectangle.</summary>
    private static int Brightest(SKBitmap picture, SceneObject part)
    {
        // World and picture may run in opposite vertical directions. Two opposite corners are
        // converted and then sorted by Min and Max, so the loops run forwards whichever way the
        // axis points.
        var (corner, opposite) = (Sight.PixelOf(new Vector2(part.WorldBounds.Left, part.WorldBounds.Top)),
            Sight.PixelOf(new Vector2(part.WorldBounds.Right, part.WorldBounds.Bottom)));
        var (from, to) = (Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
        // Stays 0 if the rectangle covers no whole pixel, because the loops then have nothing to
        // visit.
        var brightest = 0;
        for (var y = (int)from.Y; y < (int)to.Y; y++)
        {
            for (var x = (int)from.X; x < (int)to.X; x++)
            {
                var pixel = picture.GetPixel(x, y);
                brightest = Math.Max(brightest, Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)));
            }
        }
        return brightest;
    }

    /// <summary>The services that this version does without still have their popups, which say so and lead back.</summary>
    [IsolatedTheory]
    [InlineData(nameof(ScreenIds.CouponPopup), "Coupons are not available")]
    [InlineData(nameof(ScreenIds.NativeAdPopup), "no sponsored offers")]
    [InlineData(nameof(ScreenIds.BoostVideoShopPopup), "Videos for boosts are not available")]
    [InlineData(nameof(ScreenIds.PermissionsPopup), "needs no permission")]
    public void A_popup_of_a_missing_service_says_so_and_closes_by_its_button_and_by_escape(string id, string text)
    {
        using var game = StartInHub();
        // Attribute arguments must be constants, so the row passes the field's name and the screen
        // is fetched by reflection.
        var popup = (ScreenItem)typeof(ScreenIds).GetField(id)!.GetValue(null)!;

        foreach (var close in new Action[] { () => game.Click("OK"), () => game.Key(Key.Escape) })
        {
            Navigator.ShowScreen(popup);
            game.Expect(text);
            close();
            game.ExpectNot(text);
            game.ExpectScreen(ScreenIds.GameHubScreen);
        }
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_select_popup_closes_and_switches_in_both_its_forms(bool inNavigator)
    {
        using var game = StartInHub();
        // The same popup can be shown by the navigator or by a handler of its own, and both must
        // behave alike.
        Action open = inNavigator
            ? () => Navigator.ShowScreen(ScreenIds.Common.GameSelectPopup)
            : IndependentPopupHandler._Instance.ShowGameSelectPopup;

        open();
        // Choosing Tic Tac Toe here leaves the popup open, as the heading expected after the short
        // wait shows; Escape then closes it.
        game.Click("@GameSelect/Panel/Tic Tac Toe");
        game.Wait(0.2f);
        game.Expect("Choose a game");
        game.Key(Key.Escape);
        game.ExpectNot("Choose a game");

        open();
        game.Click("@GameSelect/Panel/Block Tower");
        game.ExpectScene("MainMenu");
        // Switching games must also tidy up: no popup stays registered and the navigator is
        // inactive in Block Tower.
        Assert.Empty(Navigator._OpenedPopups);
        Assert.False(Navigator._Active);
    }

    [IsolatedFact]
    public void The_tic_tac_toe_menus_picker_gives_way_to_the_game_list_and_steps_to_the_next_game()
    {
        using var game = StartInHub();
        game.Click("Tic Tac Toe");
        game.ExpectScreen(ScreenIds.MainMenuScreen);
        game.WaitUntil(() => Sight.Named("GamePicker/Next").Any());
        // Tic Tac Toe has id 0, the lowest, so there is nothing to step back to.
        Assert.Empty(Sight.Named("GamePicker/Previous"));

        game.Click("@Games");
        game.Expect("Choose a game");
        // The picker's arrow must be gone while the game list is open, or both would offer a
        // switch at once.
        Assert.Empty(Sight.Named("GamePicker/Next"));
        game.Key(Key.Escape);
        game.ExpectNot("Choose a game");

        game.Click("@GamePicker/Next");
        game.ExpectScene("BubbleMainScene");
        Assert.Equal(1, State._CurrentGameId);
    }

    [IsolatedFact]
    public void The_picker_steps_by_id_lights_the_games_dot_in_the_tables_order_and_has_no_arrow_past_the_ends()
    {
        using var game = StartInHub();
        var games = GameSettings._AvaliableGames;
        // The real scenes are replaced by ones that hold just a picker, so the walk tests the
        // stepping without loading any game.
        foreach (var each in games)
            Scene.Register(new Scene(each._Scene, () => Stage.Build(GamePicker.Build(Place.Bottom(0, 0, 320, 56))
                .Set(it => it.SortOrder = 1))));
        // An id that no game has must do no harm: the switch to 0 right after it still works.
        GamePicker.SwitchGame(99);
        GamePicker.SwitchGame(0);
        game.Step(2);

        // The ids run 0 to 6 while the table lists them 0, 4, 3, 1, 2, 5, 6: each step by id lights the dot at the game's place.
        for (var id = 0; ; id++)
        {
            // For example, id 1 stands at place 3 in the table, so stepping from 0 to 1 moves the
            // light from the first dot to the fourth.
            var place = games.FindIndex(each => each._Id == id);
            Assert.Equal((id, games[place]._Scene), (State._CurrentGameId, Scene.Current.Name));
            Assert.Equal((id != 0, id != games[^1]._Id), (Sight.Named("Previous").Any(), Sight.Named("Next").Any()));
            Assert.Equal(place, LitDot(game));
            // Leaving after the checks and not in the loop's condition means the last game is
            // tested too, including its missing Next arrow.
            if (id == games[^1]._Id)
                break;
            game.Click("@Next");
            game.Step(2);
        }
        game.Click("@Previous");
        game.Step(2);
        Assert.Equal((5, games.FindIndex(each => each._Id == 5)), (State._CurrentGameId, LitDot(game)));
    }

    /// <summary>The dot that is drawn clearly brighter than all the others.</summary>
    private static int LitDot(Driver game)
    {
        using var picture = game.Draw();
        // Brightness is the sum of three channels at the dot's centre, from 0 to 765.
        var light = Sight.Named("Dots").Single().Children
            .Select(dot => picture.GetPixel((int)Sight.PixelOf(dot).X, (int)Sight.PixelOf(dot).Y))
            .Select(pixel => pixel.Red + pixel.Green + pixel.Blue).ToList();
        var brightest = light.IndexOf(light.Max());
        // The lit dot must lead each other dot by more than 120. A tie also fails, since IndexOf
        // excludes just the first of the equal ones.
        Assert.All(light.Where((_, i) => i != brightest), each => Assert.True(light[brightest] > each + 120, string.Join(" ", light)));
        return brightest;
    }
}
