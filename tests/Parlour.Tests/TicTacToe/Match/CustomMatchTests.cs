/*
 * Plays custom matches through the game's own screens, from the set-up lists to the result popup.
 * A test starts a game with a Driver that is disposed at its end, acts through clicks, keys or
 * moves, and compares what the screen shows with the rule state in Core and the saved State.
 * Choose works the set-up lists by hand, while OpenCustom goes straight to a match of a given
 * board size and run. Steps within a test build on one another, so the later figures depend on the
 * earlier games.
 */
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Match.Custom;
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Match.Results;
using Parlour.TicTacToe.Rules;
using Parlour.UI.Controls;
using Parlour.UI.Sprites;
using static Parlour.Tests.TicTacToe.Match.Matches;
using static Parlour.Tools.Players.MatchPlay;

namespace Parlour.Tests.TicTacToe.Match;

public class CustomMatchTests
{
    [IsolatedFact]
    public void Custom_game_is_set_up_won_replayed_and_left()
    {
        using var game = Driver.StartCollection(At(2));
        game.Click("Single player");
        game.Click("Custom game");
        game.Expect("3/win");
        Choose(game, "Board", "11 × 11");
        Choose(game, "Run", "6");
        Choose(game, "Opponent", "Nightmare");
        game.Expect("10/win");

        // The run shrinks to fit, while the reward keeps the remembered one.
        Choose(game, "Board", "4 × 4");
        game.Expect("6/win");
        Choose(game, "Mod", "Turning board");

        // Escape over an open list closes the list first, as it closes the top popup first.
        game.Click("@Opponent/Head");
        // The list needs a moment to open, as in Choose; otherwise Escape could arrive while there
        // is no open list to close.
        game.Wait(0.3f);
        game.Key(Key.Escape);
        // Checked together with the screen below: no list is open, yet the set-up screen is still
        // there, so one Escape closed the list and went no further.
        Assert.False(game.Expect<CustomSingleplayerScreenView>().Owner.FindAllBelow<DropDownList>().Exists(list => list.m_Opened));
        game.ExpectScreen(ScreenIds.CustomSinglePlayerScreen);
        game.Click("Play");
        game.ExpectScreen(ScreenIds.CustomSingleplayerGridScreen);
        // The comparison is with the whole list, so a second active mod would fail it as surely as
        // a missing one.
        Assert.Equal([GameModType.TurnGridClockwise], Core.GetActiveMods());

        game.OpenCustom(4, 4);
        game.Win(4);
        game.Expect("VICTORY");
        game.Click("Play again");
        game.Expect("1:0");
        // Read after the replay has begun: the single win gave 3 experience and one custom win,
        // and starting again neither repeats nor clears them.
        Assert.Equal((3, 1), (State.Experience, State._Statistics._CustomSingleplayerWins));

        game.Blunder(4);
        game.Expect("DEFEAT");
        game.Key(Key.Escape);
        // Leaving the result leads back to the set-up screen, whose reward still reflects the
        // choices made before the match. The next Escape leaves that screen for the campaign.
        game.Expect("6/win");
        game.Wait(1);
        game.Key(Key.Escape);
        game.ExpectScreen(ScreenIds.SagaCampaignScreen);
    }

    [IsolatedFact]
    public void The_custom_game_title_keeps_clear_of_the_players_cards()
    {
        using var game = Driver.StartCollection(At(2));
        game.OpenCustom(6, 4);
        var view = game.Expect<CustomSingleplayerGridView>();
        game.Expect("Custom game");
        var title = view._sharedGridView.Title;
        // Text bounds are local to the label, so they are moved into world space before they are
        // measured against the cards' world bounds.
        var words = title.TextBounds.Transformed(title.Owner.LocalToWorld);
        var cards = view._sharedGridView._PlayerThumbnails;
        // The gap is taken from the drawn words, not from the label's box. With the player's card
        // ending at x = 100, the words may start at 112 but not at 111.
        Assert.True(words.Left - cards.Player.Owner.WorldBounds.Right >= 12, $"{words} beside {cards.Player.Owner.WorldBounds}");
        Assert.True(cards.Opponent.Owner.WorldBounds.Left - words.Right >= 12, $"{words} beside {cards.Opponent.Owner.WorldBounds}");
    }

    [IsolatedFact]
    public void A_crowded_board_draws_all_its_grounds_then_all_its_lights_then_its_symbols()
    {
        using var game = Driver.StartCollection(At(2));
        game.OpenCustom(11, 5);
        // This places 26 symbols, 13 of each kind. No line of equal symbols is longer than three,
        // so the run of five is not reached and the match stays open.
        game.Arrange("xoxoxoxoxox", "oxoxoxoxoxo", "xxoo");
        game.Wait(1);

        // Drawn one after another, each kind costs the renderer a single draw rather than one for each cell.
        string[] kinds = ["Ground", "Light", "Circle", "Cross"];
        var drawn = Renderer.VisibleVisuals().Select(visual => visual.Owner.Name).Where(kinds.Contains).ToList();
        // Guards the order check below, which would pass on an empty list. The 26 symbols on the
        // board leave room for the 25 lights asked for.
        Assert.True(drawn.Count(name => name == "Light") >= 25, string.Join(" ", drawn.Distinct()));
        // Circle and Cross share rank 2, so they may mix, while Ground is 0 and Light is 1. The
        // sort is stable, so the list equals its sorted self only when the ranks never fall:
        // Ground, Light, Cross, Circle passes, but Light, Ground fails.
        Assert.Equal(drawn.Order(Comparer<string>.Create((a, b) =>
            Math.Min(2, Array.IndexOf(kinds, a)).CompareTo(Math.Min(2, Array.IndexOf(kinds, b))))), drawn);
    }

    [IsolatedFact]
    public void A_draw_shows_the_blocked_cell_on_the_unlit_star_and_no_level_or_series_count()
    {
        // A campaign level is opened before the custom match, so a level number or series count
        // left over from it would be caught below.
        using var game = StartLevel(4);
        game.OpenCustom(3, 3);
        // Four of each symbol leave only the last cell free. Filling it completes no row, column
        // or diagonal, so the tap ends the game in a draw.
        game.Arrange("xox", "xoo", "ox");
        game.Tap(2, 2);

        game.Expect("DRAW");
        Assert.Equal(("", false), (TextOf("Emblem/Level"), Sight.Reads("0/0")));
        game.Wait(1);
        var (star, symbol) = (Sight.Named("Emblem/MainStar").Single(), Sight.Named("Emblem/Winner/Icon").Single());
        var sprites = DynamicSpritesHolder._Instance;
        Assert.Equal((sprites.GetMainStar(2), sprites.GetPlaySymbol(Tile.TYPE_BLOCKED)), (star.Get<Picture>().Sprite, symbol.Get<Picture>().Sprite));
        Assert.True(star.ActiveInTree && symbol.ActiveInTree);
        Assert.True(star.WorldBounds.Contains(symbol.WorldBounds.Center));
    }

    [IsolatedFact]
    public void Starter_alternates_when_asked_to()
    {
        using var game = Driver.StartCollection(At(2));
        game.WaitForMenu();
        var match = Navigator.ShowScreen<BaseGridView>(
            ScreenIds.CustomSingleplayerGridScreen, new Vector2(5), 4, Difficulty.Easy, 2, null, 1f, true)!;

        // The move count at the human's turn tells who began: 0 means the human opens, 1 means the
        // opponent has already moved. Restarting the same view must give 0, 1, 0.
        foreach (var openingMoves in new[] { 0, 1, 0 })
        {
            game.WaitForTurn();
            Assert.Equal(openingMoves, Core.GetMovesCount());
            match.NewGame(isNewGame: false);
        }
    }

    [IsolatedFact]
    public void Older_result_popup_offers_an_undo_and_the_boosts_that_turn_a_game_around()
    {
        using var game = StartLevel(16);
        List<string> answers = [];
        // An answer uses up its popup, so a new one is shown for each button.
        foreach (var button in new[] { "Undo", "@BlackOut", "Play again" })
        {
            var loss = new GameOverPopupParams { _GameResult = GameResult.Lose };
            Navigator.ShowScreen<GameOverPopupView>(ScreenIds.GameOverPopup, ScreenIds.SagaCampaignScreen, loss, null)!
                .Setlisteners(() => answers.Add("again"), null, () => answers.Add("undo"), () => answers.Add("wipe"));
            Assert.Empty(Sight.Named("Inspector"));
            game.Click(button);
        }

        Assert.Equal(["undo", "wipe", "again"], answers);
        // The listeners only note their answers, so the undo count and the boost stock must be
        // kept by the game's own handling of the buttons.
        Assert.Equal((1, 2), (State._Statistics._UndoCounter, Progress._Boosts[BoostType.BlackOut]));
    }

    /// <summary>
    /// Picks an entry from a set-up list. The head is found by its path and the entry by its text,
    /// which is why the list must have had time to open before the second click.
    /// </summary>
    private static void Choose(Driver game, string list, string entry)
    {
        game.Click($"@{list}/Head");
        game.Wait(0.3f);
        game.Click(entry);
    }
}
