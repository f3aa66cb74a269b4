/*
 * Plays campaign matches from opening to result through clicks, taps and keys, and checks boards,
 * mods, series of stages, payment and leaving. StartLevel, or StartCollection with OpenLevel,
 * brings up a match, and WaitForTurn holds the test until the player may move. What the player
 * sees is read through Sight and BoardView and compared with the state in Core, State and
 * Progress. Several tests depend on the order and timing of their steps, because they act while a
 * board is turning, words are showing or a result is being counted.
 */
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Match.Panels;
using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Rules;
using Parlour.Tools.Gallery;
using Parlour.UI.Controls;
using static Parlour.Tests.TicTacToe.Match.Matches;
using static Parlour.Tools.Players.MatchPlay;

namespace Parlour.Tests.TicTacToe.Match;

public class CampaignMatchTests
{
    [IsolatedFact]
    public void Every_level_opens_on_a_playable_board()
    {
        using var game = Driver.StartCollection(At(300));
        foreach (var (index, level) in GameSettings.GetLevels(0, 300).Index().Skip(1))
        {
            // Index counts from zero and levels from one, so index 1 opens level 2; Skip leaves
            // the first level out.
            game.OpenLevel(index + 1);
            game.WaitForTurn();
            var free = Core._GameGrid.GetEmptyTiles()[^1];
            // The last free cell is clicked by its place on the screen, so a cell that is out of
            // place or covered fails here. A count of one right after the click means that the
            // opponent has not answered yet.
            game.Click(Sight.PixelOf(BoardView.GetTileView(free._X, free._Y).Owner));

            Assert.Equal((level._BoardDimension, 1), (new Vector2(BoardView._Width, BoardView._Height), Core.GetMovesCount()));
            AssertPictureMatchesRules();
        }
    }

    [IsolatedTheory]
    [InlineData(20, GameModType.TurnGridClockwise)]
    [InlineData(30, GameModType.StartBlockedAndRemoving)]
    [InlineData(40, GameModType.RemoveFirstMove)]
    [InlineData(50, GameModType.RandomBlockedTiles)]
    public void Level_with_a_mod_is_played_to_its_result_and_again(int level, GameModType mod)
    {
        using var game = StartLevel(level);
        Assert.Equal(mod, game.Expect<GameModeIcon>().m_ModType);

        while (!Core._GameCompleted)
        {
            game.TapAnywhere();
            AssertPictureMatchesRules();
        }

        game.Click("Try again");
        Assert.Equal(mod, game.Expect<GameModeIcon>().m_ModType);
        game.TapAnywhere();
        game.WaitForTurn();
        // The rematch must hold the mod once and not a second time, and a turned board has to
        // start upright again.
        Assert.Equal([mod], Core.GetActiveMods());
        Assert.Equal(0, BoardView._GridViewPort.Rotation, 0.01f);
        AssertPictureMatchesRules();
    }

    [IsolatedFact]
    public void A_board_that_waits_for_the_players_move_moves_now_and_then_and_rests_in_between()
    {
        // Its echo, three boosts and the daily gift each move now and then.
        using var game = StartLevel(25);
        game.WaitForTurn();
        game.Wait(4);
        game.ExpectRestsBetweenMoves();
    }

    [IsolatedFact]
    public void Turning_board_turns_by_a_quarter_each_time_and_keeps_its_position()
    {
        // Angles count anticlockwise, so the first cell goes from the top left corner to the bottom left one.
        using var game = StartLevel(20);
        game.WaitForTurn();
        Assert.Equal((-1, -1), QuarterOfFirstCell());
        game.TapAnywhere();
        game.TapAnywhere();
        game.WaitUntil(() => BoardView._IsAnimating);
        game.Wait(0.75f);
        // An angle well between 0 and 90 partway through shows that the board turns gradually and
        // does not jump.
        Assert.InRange(BoardView._GridViewPort.Rotation, 10, 80);

        game.WaitForTurn();
        Assert.Equal(90, BoardView._GridViewPort.Rotation, 0.01f);
        Assert.Equal((-1, 1), QuarterOfFirstCell());
        AssertPictureMatchesRules();

        // 135 is halfway from 90 to 180, so the tapping stops once the second turn has passed its
        // middle, and WaitForTurn then lets it end. The check for a completed game keeps the loop
        // from tapping on after a result.
        while (BoardView._GridViewPort.Rotation < 135 && !Core._GameCompleted)
            game.TapAnywhere();
        game.WaitForTurn();
        Assert.Equal(180, BoardView._GridViewPort.Rotation, 0.01f);
        AssertPictureMatchesRules();

        // On the screen, from the board's middle: -1 for the left or the top.
        static (int, int) QuarterOfFirstCell()
        {
            var away = Sight.PixelOf(BoardView.GetTileView(0, 0).Owner) - Sight.PixelOf(BoardView._GridViewPort);
            return (Math.Sign(away.X), Math.Sign(away.Y));
        }
    }

    [IsolatedFact]
    public void The_first_match_with_a_mod_says_beside_its_icon_what_it_does_and_a_later_one_does_not()
    {
        using var game = StartLevel(40);
        game.Expect("Fading moves");
        game.Expect("Click the icon to read it again.");
        game.Wait(7);
        Assert.False(Sight.Reads("Fading moves"));

        game.Click(Sight.PixelOf(game.Expect<GameModeIcon>().Owner));
        game.Expect("Fading moves");
        // The first Escape closes the words that the icon has opened, and the second asks about
        // leaving.
        game.Key(Key.Escape);
        game.Key(Key.Escape);
        game.Click("Leave");
        game.OpenLevel(40);
        game.Expect<GameModeIcon>();
        Assert.False(game.TryWaitUntil(() => Sight.Reads("Click the icon to read it again."), 3));
    }

    /// <summary>
    /// On the largest board the mod's words lie over cells; a click there, or a double click, is the words', and only a click after
    /// they have gone plays the cell.
    /// </summary>
    [IsolatedFact]
    public void The_mods_words_take_the_click_on_the_cells_that_they_cover_and_go()
    {
        using var game = StartLevel(40);
        game.Expect("Fading moves");
        game.WaitForTurn();
        var words = Sight.Named("Tooltip/Bubble").Single().WorldBounds;
        // Takes the first cell whose centre lies under the bubble; First fails the test if the
        // words cover none.
        var covered = (from x in Enumerable.Range(0, BoardView._Width)
                       from y in Enumerable.Range(0, BoardView._Height)
                       let cell = BoardView.GetTileView(x, y).Owner
                       where words.Contains(cell.WorldBounds.Center)
                       select cell).First();

        // A double click: the second press comes at once, as the words start to go.
        game.Click(Sight.PixelOf(covered));
        InputQueue.PressPointer(Viewport.FromWindow(Sight.PixelOf(covered)));
        InputQueue.ReleasePointer(Viewport.FromWindow(Sight.PixelOf(covered)));
        game.Wait(0.5f);
        Assert.Equal((0, false), (Core.GetMovesCount(), Sight.Reads("Fading moves")));
        game.Click(Sight.PixelOf(covered));
        Assert.Equal(1, Core.GetMovesCount());
    }

    [IsolatedFact]
    public void The_win_that_opens_the_leaderboard_points_at_it_from_below_the_result()
    {
        var page = Page.Named("match-victory-joined-league");
        using var game = page.Start();
        page.Reach(game);

        var (words, result) = (Sight.Named("Marks/Bubble").Single(), Sight.Named("Result/Panel").Single());
        Assert.True(Sight.Reads("You have joined a league! See where you stand."));
        Assert.False(words.WorldBounds.Overlaps(result.WorldBounds), $"The words at {words.WorldBounds} lie on the result");
        Assert.True(Camera.View.Contains(words.WorldBounds.Min) && Camera.View.Contains(words.WorldBounds.Max));
    }

    [IsolatedFact]
    public void A_mod_is_explained_in_words_from_the_first_frame_and_again_until_they_have_had_their_time_in_sight()
    {
        const string title = "Turning board";
        using var game = StartLevel(20);
        game.WaitUntil(() => World.FindAll<TootltipPopupScript>().Count > 0);
        // There is no wait between the popup's appearance and this check, so the words must be
        // readable as soon as they exist.
        Assert.True(Sight.Reads(title));
        Assert.True(Sight.Reads("Click the icon to read it again."));

        // Under the options the words are out of sight, and left so soon the match has not explained them.
        game.Interrupt(8);
        Assert.True(Sight.Reads(title));
        game.Key(Key.Escape);
        game.Click("Leave");
        game.OpenLevel(20);
        game.Expect(title);

        game.Wait(7);
        Assert.False(Sight.Reads(title));
        game.Key(Key.Escape);
        game.Click("Leave");
        game.OpenLevel(20);
        game.Expect<GameModeIcon>();
        Assert.False(game.TryWaitUntil(() => Sight.Reads(title), 3));
    }

    [IsolatedFact]
    public void Tap_on_a_turning_board_counts_once_and_is_answered_once()
    {
        using var game = StartLevel(20);
        game.TapAnywhere();
        game.TapAnywhere();
        game.WaitUntil(() => BoardView._IsAnimating);
        foreach (var (x, y) in new[] { (0, 0), (1, 0), (2, 0) })
        {
            game.Click(Sight.PixelOf(BoardView.GetTileView(x, y).Owner));
            game.Wait(0.45f);
        }

        game.Wait(5);
        // How many of the three clicks are taken is left open. What must hold is that there is one
        // cross for each circle and that the statistics count each circle once.
        Assert.Equal(Core.GetMovesCount(Tile.TYPE_CIRCLE), Core.GetMovesCount(Tile.TYPE_CROSS));
        Assert.Equal(Core.GetMovesCount(Tile.TYPE_CIRCLE), State._Statistics._BoardMoves);
    }

    [IsolatedFact]
    public void Series_needs_two_wins_in_a_row_and_a_loss_winds_back_only_its_own_boards()
    {
        // The level before is played on a larger board, which must not get into this series' history.
        using var game = StartLevel(103);
        WinStage(game);
        game.Win(5);
        game.Expect("VICTORY");
        Assert.Equal("2/2", TextOf("Wins/Count"));
        Assert.Equal(35, State.Experience);

        game.OpenLevel(104, Difficulty.Nightmare);
        WinStage(game);
        // The count names the game being played and not the wins: it reads 2/2 after one won stage
        // and goes back to 1/2 after the loss.
        game.Expect("2/2");
        game.Blunder(5);
        game.Click("Try again");
        game.Wait(0.6f);
        // The board with the five circles, won earlier in this series, is in sight again while the
        // series winds back.
        Assert.Equal(["ooooo", "xx"], Shown(2));
        game.WaitForTurn();
        game.Expect("1/2");
        // A grid of 100 cells and an empty history mean that nothing of the series is left over.
        // The 35 points are still those of the level before, as neither the stage nor the loss has
        // paid.
        Assert.Equal((100, 0, 35), (BoardView._Grid.Count, BoardView._History.Count, State.Experience));
        AssertPictureMatchesRules();

        WinStage(game);
        // One new stage does not complete level 104, so 103 stays the last one completed.
        Assert.Equal(103, Progress._MissionStats.LastCompletedIndex());
    }

    [IsolatedFact]
    public void A_won_stage_is_counted_three_seconds_after_its_result_and_a_lost_series_takes_it_back_after_one_point_two()
    {
        using var game = StartLevel(104);
        // The label is fetched once and read through both changes, so the panel has to go on using
        // the same one.
        var count = game.Expect<WinScorePanelScript>()._WinsScore;
        game.Win(5);
        game.Expect("1 more to win");
        var result = game.Elapsed;
        game.WaitUntil(() => count.Text == "2/2");

        // Each count is written once its change has faded in, 0.3 s after the change begins.
        Assert.Equal(3.3, game.Elapsed - result, 0.05);
        game.Click("Next game");
        game.Blunder(5);
        game.Click("Try again");
        var rematch = game.Elapsed;
        game.WaitUntil(() => count.Text == "1/2");
        Assert.Equal(1.5, game.Elapsed - rematch, 0.05);
    }

    [IsolatedFact]
    public void Completed_level_pays_again_and_offers_only_a_replay()
    {
        using var game = Driver.StartCollection(At(6));
        game.OpenLevel(4);
        game.Win(4);
        game.Click("Play again");
        game.Wait(3);

        // Level 4 lies behind the starting point, yet its win pays three points; the replay opens
        // with an empty board on the match screen.
        Assert.Equal((3, 3, 0), (State.Experience, Bar._ScoreLabel._Count, Core.GetMovesCount()));
        Assert.Equal(ScreenIds.CampaignGridScreen, Navigator.GetCurrentOpenedScreen());
    }

    [IsolatedFact]
    public void Back_asks_before_leaving_a_running_game()
    {
        using var game = StartLevel(4);
        game.WaitForTurn();
        game.Key(Key.Escape);
        game.Expect("Leave the match?");
        // This Escape answers the question with no, and the tap after it is a move in the match
        // that goes on.
        game.Key(Key.Escape);
        game.ExpectNot("Leave the match?");
        game.Tap(0, 0);

        game.Key(Key.Escape);
        game.Click("Leave");
        game.ExpectScreen(ScreenIds.SagaCampaignScreen);
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Classic_record_is_used_only_when_the_match_is_given_one(bool fromClassicGrid)
    {
        using var game = Driver.StartCollection(At(4));
        game.OpenLevel(4);
        CampaignSave.UseClassicLevels(won: 0);
        var record = State.LevelStats[0];
        Navigator.ShowScreen(ScreenIds.MainMenuScreen);
        // The two cases differ in the record argument alone. With it the win goes to the record
        // and the campaign stays at 3; without it the campaign moves to 4 and the record stays at
        // 0. The points are 7 either way.
        Navigator.ShowScreen(
            ScreenIds.CampaignGridScreen, new Vector2(5), 4, Difficulty.Easy, 7, fromClassicGrid ? record : null, 1f);

        game.Win(4);
        game.Expect("VICTORY");
        Assert.Equal(
            fromClassicGrid ? (7, 1, 3) : (7, 0, 4), (State.Experience, record._Wins, Progress._MissionStats.LastCompletedIndex()));
        game.Key(Key.Escape);
        game.ExpectScreen(fromClassicGrid ? ScreenIds.CampaignScreen : ScreenIds.SagaCampaignScreen);
    }

    /// <summary>
    /// Fits a stage that leaves one more win to go: it waits for the words that say so and ends
    /// with the next game opened.
    /// </summary>
    private static void WinStage(Driver game)
    {
        game.Win(5);
        game.Expect("1 more to win");
        game.Click("Next game");
    }
}
