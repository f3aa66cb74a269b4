/*
 * Plays the piece-laying game through simulated input and checks the board, the hints, the gift
 * and what is saved. Most tests begin in a level through StartInLevel, act with Drop, Hold, Click
 * or Solve, and then read the shared Board, the hint count or the save store. Tests of a close or
 * a kill run each session in its own FreshContext and pass state on only through a data folder, so
 * a later session sees nothing but what was saved.
 */
using Parlour.App.Startup;
using Parlour.Games.HexPuzzle;
using Parlour.Games.HexPuzzle.Board;
using Parlour.Games.HexPuzzle.Levels;
using Parlour.Games.HexPuzzle.Play;
using Parlour.Tests.App;
using Parlour.UI.Dialogs;
using static Parlour.Tests.Games.HexPuzzle.HexDriver;
using static Parlour.Tools.Players.HexPlayer;

namespace Parlour.Tests.Games.HexPuzzle;

public sealed class PlayTests
{
    private static int Wins => SaveStore.Read<int>("Hexa_Puzzle_Level_Wins");

    [IsolatedFact]
    public void A_level_is_solved_from_the_hub_with_a_hint_reopened_solved_and_counted_once()
    {
        using var game = StartInHub();
        game.Click("Hex Puzzle");
        game.Expect("0/60");
        game.Click("Beginner");
        game.Click("1");
        game.AwaitLevel(1);

        // Piece 0 is first laid away from the place it ends in, 0,1, so the hint is asked for
        // while a misplaced piece lies on the board.
        game.Drop(0, 1, 0);
        Assert.Equal("1,0 2,1", Cells(Board.pieces[0].boardPositions));
        game.Click("@Hint");
        Assert.Equal("0,0 1,0", Cells(Assert.Single(Board.hintPieces).defaultPositions));
        game.Drop(0, 0, 1);
        game.Drop(1, 0, 0);
        game.Drop(2, 2, 0);
        // Taken right after the last drop, so the difference below is the pause before the dialog,
        // which must lie between 0.84 and 0.92 seconds.
        var settled = game.Elapsed;
        game.Expect<CompleteDialog>();

        Assert.Equal(0.88, game.Elapsed - settled, tolerance: 0.04);
        Assert.Empty(Board.hintPieces);
        // In the order of the keys: the final place of each piece, two hints left of the three at
        // the start, five for num_move_1_1, level 2 unlocked, and one win.
        Assert.Equal(
            [
                """{"piecesPrefs":[{"id":0,"boardPosition":"0,1"},{"id":1,"boardPosition":"0,0"},{"id":2,"boardPosition":"2,0"}]}""",
                """{"Value":2}""", """{"Value":5}""", """{"Value":2}""", """{"Value":1}""",
            ],
            Stored("level_data_1_1", "hint", "num_move_1_1", "unlocked_level_world_1", "Hexa_Puzzle_Level_Wins"));

        // The first back key only closes the dialog and leaves the solved board fully opaque; the
        // second leaves for the list.
        game.Key(Key.Escape);
        game.Wait(1);
        Assert.Equal(HexPuzzleGame.MainScene, Scene.Current.Name);
        Assert.All(Board.GetTileOnBoard(), tile => Assert.Equal(1, tile.Image.Alpha));
        game.Key(Key.Escape);
        game.ExpectScene(HexPuzzleGame.SelectLevelScene);
        game.Click("1");
        game.AwaitLevel(1);
        // Opening a solved level again restores its stored placement, so each slot is covered from
        // the start.
        Assert.All(Board.slots.Values, slot => Assert.True(slot.hasCover));

        game.Click("@Pause");
        game.Click("Replay");
        AssertAllInTray(game);
        game.Solve();
        game.Click("Next level");
        // Clicks once more where the pointer already is: a doubled click on the button must still
        // lead to level 2 and not beyond it.
        game.Click(Sight.PixelOf(Mouse.WorldPosition));
        game.AwaitLevel(2);
        // The replay solved level 1 a second time, yet there is still one win and the unlocked
        // level stays at 2.
        Assert.Equal((1, 2), (Wins, LevelController.GetUnlockLevel(1)));

        foreach (var scene in (string[])[HexPuzzleGame.SelectLevelScene, HexPuzzleGame.HomeScene, "SelectGameScene"])
        {
            game.Click("@Header/Back");
            game.ExpectScene(scene);
        }

        game.Expect("1/240");
    }

    [IsolatedFact]
    public void A_piece_settles_only_on_free_cells_within_reach_and_a_click_sends_it_back()
    {
        using var game = StartInLevel(1);
        // Piece 0 has two tiles, so two highlights show while it hovers over a place that fits. A
        // shift of 35 pixels takes it out of reach, the highlights go out, and a release sends it
        // back to the tray.
        game.Hold(Board.pieces[0], Board.slots[new(0, 0)]);
        Assert.Equal(2, Lit());
        game.Move(Sight.PixelOf(Mouse.WorldPosition) - new Vector2(35, 0));
        Assert.Equal(0, Lit());
        game.Release();
        AssertAllInTray(game);

        game.Drop(0, 0, 0);
        // Dropping piece 0 again on the cells it already covers must leave it there. Pieces 1 and
        // 2 then find no fitting place, so only the two cells of piece 0 are covered.
        game.Drop(0, 0, 0);
        game.Drop(1, 2, 0);
        game.Drop(2, 1, 0);
        Assert.Equal("0,0 1,0", Cells(Board.slots.Keys.Where(cell => Board.slots[cell].hasCover)));

        // The click hits the second tile, as any tile of a piece has to send the whole piece back.
        game.Click(Board.pieces[0].tiles[1]);
        AssertAllInTray(game);

        static int Lit() => MonoUtils.instance.highlightsTransform.Children.Count(highlight => highlight.Active);
    }

    [IsolatedFact]
    public void A_held_piece_shows_its_own_gems_on_the_cells_where_a_release_settles_it()
    {
        using var game = StartInLevel(1);
        var piece = Board.pieces[0];
        game.Hold(piece, Board.slots[new(0, 0)]);
        // Holds the piece slightly off the centre of its cells but within reach, so the highlights
        // have to show the target cells and not the pointer's exact place.
        game.Move(Sight.PixelOf(Mouse.WorldPosition) + new Vector2(10, 6));

        var shown = MonoUtils.instance.highlightsTransform.Children.Where(highlight => highlight.Active).ToList();
        Assert.Equal(piece.tiles.Count, shown.Count);
        Assert.All(shown, highlight => Assert.Same(piece.tiles[0].Image.Sprite, highlight.FindChild("Gem")!.Get<Picture>().Sprite));
        // A highlight carries no cell of its own here, so its cell is found as that of the nearest
        // slot.
        var cells = shown.Select(highlight =>
            Board.slots.Values.MinBy(slot => Vector2.Distance(slot.Owner.WorldPosition, highlight.WorldPosition))!.position).ToList();

        game.Release();
        game.WaitUntil(() => piece.status == Piece.Status.OnBoard);
        // Both sides are sorted by X, then Y, because only the set of cells matters and not the
        // order of tiles.
        Assert.Equal(Cells(cells.OrderBy(cell => (cell.X, cell.Y))), Cells(piece.boardPositions.OrderBy(cell => (cell.X, cell.Y))));
    }

    /// <summary>
    /// Covers text that does not parse, a null entry, a position that is no pair of numbers, a
    /// place where piece 1 does not fit, and two pieces on one cell. In the last three the entry
    /// for piece 0 is good by itself, yet it is dropped too: a placement is restored whole or not
    /// at all.
    /// </summary>
    [IsolatedTheory]
    [InlineData("not json")]
    [InlineData("""{"piecesPrefs":[null]}""")]
    [InlineData("""{"piecesPrefs":[{"id":0,"boardPosition":"0,0"},{"id":1,"boardPosition":"left"}]}""")]
    [InlineData("""{"piecesPrefs":[{"id":0,"boardPosition":"0,0"},{"id":1,"boardPosition":"2,0"}]}""")]
    [InlineData("""{"piecesPrefs":[{"id":0,"boardPosition":"0,0"},{"id":1,"boardPosition":"0,0"}]}""")]
    public void A_stored_placement_that_cannot_be_is_treated_as_empty(string stored)
    {
        using var game = StartInLevel(1, () => SaveStore.Service.SaveData("level_data_1_1", stored));

        AssertAllInTray(game);
    }

    [IsolatedFact]
    public void A_replay_during_the_closing_fade_leaves_the_pieces_visible_and_playable()
    {
        using var game = StartInLevel(20);
        game.Solve();
        // Restart is clicked straight after the last piece, before the dialog is due. The two
        // seconds that follow outlast that delay, so a fade or dialog that was not cancelled would
        // show up in the checks.
        game.Click("@Restart");
        game.Wait(2);

        AssertAllInTray(game);
        Assert.All(Board.pieces.SelectMany(piece => piece.tiles), tile => Assert.Equal(1, tile.Image.Alpha));
        Assert.False(DialogController.HoldsBackKey);
    }

    [IsolatedFact]
    public void The_last_level_of_a_world_leads_home()
    {
        using var game = StartInLevel(60);
        game.Solve();
        game.Click("@Next");

        game.ExpectScene(HexPuzzleGame.HomeScene);
        game.Expect("60/60");
    }

    /// <summary>
    /// Builds a small level whose decoy blocks one hint, then counts hints before and after each
    /// kind of click: one that shows a piece, one with nothing more to show, and one with none
    /// left.
    /// </summary>
    [IsolatedFact]
    public void Only_a_hint_that_is_shown_is_charged()
    {
        using var folder = new TemporaryFolder();
        GameLevel.AuthoringFolder = folder.Path;
        // The board has five cells. Piece 0 belongs on 0,0 and piece 1 on the other four, while
        // piece 2 is the single-cell decoy. The level must be stored before the game starts, since
        // it is read on entry.
        new GameLevel { positions = "0,0|1,0|2,0|3,0|3,1|", pieces = "0,0-0,0|1,0-2,0-3,0-3,1-4,1|2,0-12,0-r|" }.Store(1, 1);
        using var game = StartInLevel(1);

        // The decoy takes the only place of the misplaced piece, so the hint goes to the next piece.
        game.Drop(2, 0, 0);
        game.Drop(0, 3, 0);
        game.Click("@Hint");
        game.Click("@Hint");
        // Two clicks leave one hint piece, with id 1, and take the count from 3 to 2: the second
        // click had nothing to show and cost nothing.
        Assert.Equal((1, 2), (Assert.Single(Board.hintPieces).id, HexaPuzzleGameState.HintCount));

        game.Click("@Restart");
        AssertAllInTray(game);
        // Brings the count from 2 to 0, so that the next click would make it negative if it were
        // charged.
        HexaPuzzleGameState.AddHint(-2);
        game.Click("@Hint");
        Assert.Equal((1, 0), (Board.hintPieces.Count, HexaPuzzleGameState.HintCount));
    }

    [IsolatedFact]
    public void A_level_entered_without_its_file_leads_back_to_the_list_and_stores_nothing()
    {
        using var folder = new TemporaryFolder();
        GameLevel.AuthoringFolder = folder.Path;
        // The authoring folder is empty, so level 3 has no file. The assignment inside Prepare
        // sets the chosen level and the unlocked level to 3 in one step.
        using var game = Driver.StartCollection(new()
        {
            Scene = HexPuzzleGame.MainScene,
            Prepare = () => LevelController.SetUnlockLevel(1, HexaPuzzleGameState.chosenLevel = 3),
        });

        game.ExpectScene(HexPuzzleGame.SelectLevelScene);
        game.Expect("Damaged file");
        Assert.All(Stored("level_data_1_3", "num_move_1_3", "received_gift_1_3"), Assert.Empty);
    }

    [IsolatedFact]
    public void A_gift_comes_once_before_its_level_is_played()
    {
        using var game = StartInLevel(3);
        game.Click("Open");
        game.Click("Collect");
        game.Wait(0.5f);
        // The gift adds one or two hints to the three at the start.
        Assert.InRange(HexaPuzzleGameState.HintCount, 4, 5);
        game.Click("@Hint");
        game.Solve();
        game.Expect("Complete!");

        // Enters the same level again after it was solved; the stored mark must keep the gift from
        // being offered twice.
        HexPuzzleGame.Play(3);
        game.Wait(2);
        Assert.Null(World.Find<GiftDialog>());
    }

    /// <summary>
    /// The wording of each case steers the test: "before" skips opening the gift, "lid" waits 0.85
    /// seconds into the opening, and the first word picks a quit, a scene change or the back key.
    /// </summary>
    [IsolatedTheory]
    [InlineData("back key before it opens")]
    [InlineData("quit before it opens")]
    [InlineData("back key")]
    [InlineData("back key as the lid comes off")]
    [InlineData("quit")]
    [InlineData("scene ends before it opens")]
    public void A_shown_gift_pays_once_however_the_dialog_ends(string ending)
    {
        using var game = StartInLevel(3);
        var payments = 0;
        // Counts changes of the hint value rather than hints, so a second payment is noticed
        // whatever the gift's size.
        HexaPuzzleGameState.onHintValueChanged += () => payments++;
        game.Expect<GiftDialog>();
        Assert.False(IsGiven());
        if (!ending.Contains("before"))
        {
            game.Click("Open");
            // A second click on the same button must not start a second payment.
            game.Click("Open");
            game.Wait(ending.Contains("lid") ? 0.85f : 0);
        }

        if (ending.StartsWith("quit", StringComparison.Ordinal))
        {
            GameLoop.Quit();
        }
        else if (ending.StartsWith("scene", StringComparison.Ordinal))
        {
            Scene.Load(HexPuzzleGame.SelectLevelScene);
            game.ExpectScene(HexPuzzleGame.SelectLevelScene);
        }
        else
        {
            game.Key(Key.Escape);
            game.Wait(0.5f);
            // The message about the gift appears only if the player closed it unopened; otherwise
            // the dialog has already shown what was won.
            Assert.Equal(ending.Contains("before"), Sight.Reads("from the gift"));
            // Leaves time for a late payment from an animation still running, which would raise
            // the count to two.
            game.Wait(2);
        }

        Assert.Equal((1, true), (payments, IsGiven()));

        static bool IsGiven() => SaveStore.Read<bool>("received_gift_1_3");
    }

    [Fact]
    public void A_gift_on_screen_comes_back_after_a_kill_and_is_paid_by_a_close()
    {
        using var running = new TemporaryFolder();
        using var killed = new TemporaryFolder();
        FreshContext.Run(() =>
        {
            using var game = StartInLevel(3, folder: running.Path);
            game.Expect<GiftDialog>();
            // The copy is taken while the gift is on screen and the game still runs, so it lacks
            // whatever the normal close at the end of this block writes to the running folder.
            game.CopySaveAsKilled(killed.Path);
        });

        foreach (var (folder, isPaid) in ((string, bool)[])[(killed.Path, false), (running.Path, true)])
        {
            FreshContext.Run(() =>
            {
                using var game = StartInLevel(3, folder: folder);
                game.Wait(1);
                Assert.Equal(!isPaid, World.Find<GiftDialog>() is not null);
                // Three hints is the starting count, so it stands for a gift not yet paid.
                Assert.Equal(!isPaid, HexaPuzzleGameState.HintCount == 3);
            });
        }
    }

    /// <summary>
    /// Saves three states of one session: three pieces laid, then one taken back and a hint used,
    /// then the same after a normal close. Each is opened in a fresh context and must show the same
    /// placement and hint count.
    /// </summary>
    [Fact]
    public void A_level_left_by_a_close_or_a_kill_starts_again_with_its_pieces_where_they_lay()
    {
        using var running = new TemporaryFolder();
        using var killedAsItSettled = new TemporaryFolder();
        using var killed = new TemporaryFolder();
        var (settled, left) = FreshContext.Run(() =>
        {
            using var game = StartInLevel(20, folder: running.Path);
            game.Solve(pieces: 3);
            game.CopySaveAsKilled(killedAsItSettled.Path);
            var settled = Placement();
            var first = Board.pieces.First(piece => piece.status == Piece.Status.OnBoard);
            game.Click(first.tiles[0]);
            // The piece has to reach the tray first, or the second copy could catch it on its way.
            game.WaitUntil(() => first.status == Piece.Status.OnBottom);
            game.Click("@Hint");
            game.CopySaveAsKilled(killed.Path);
            return (settled, Placement());
        });
        Assert.Equal(3, OnBoard(settled));
        Assert.Equal(2, OnBoard(left));

        foreach (var (folder, placement, hints) in ((string, string, int)[])
            [(killedAsItSettled.Path, settled, 3), (killed.Path, left, 2), (running.Path, left, 2)])
        {
            Assert.Equal((placement, hints), FreshContext.Run(() =>
            {
                using var game = StartInLevel(20, folder: folder);
                return (Placement(), HexaPuzzleGameState.HintCount);
            }));
        }

        static int OnBoard(string placement) =>
            placement.Split(' ').Count(place => place.StartsWith("OnBoard", StringComparison.Ordinal));

        // Puts status, parent object and cells of each piece into one text, with the number of
        // covered slots, so a single comparison covers the stored data and the state of the board.
        // OnBoard splits it at the spaces.
        static string Placement() =>
            string.Join(' ', Board.pieces.Select(piece => $"{piece.status}:{piece.Owner.Parent!.Name}:{string.Join(';', piece.boardPositions)}"))
            + $" covered:{Board.slots.Values.Count(slot => slot.hasCover)}";
    }

    /// <summary>
    /// The video source is set before the game starts; three hints at the start and three for the
    /// video make 6.
    /// </summary>
    [IsolatedFact]
    public void A_video_is_offered_where_there_is_one_and_pays_three_hints()
    {
        using var game = StartInLevel(1, () => Deployment.Ads = new InstantVideos());
        game.Click("@Video");

        game.Expect("6");
    }

    private static IEnumerable<string> Stored(params string[] keys) => keys.Select(SaveStore.Service.GetData);

    /// <summary>
    /// Waits a second for pieces to glide back, then checks that no slot is covered and that each
    /// piece has tray status, tray scale and a position within 0.1 of its tray background.
    /// </summary>
    private static void AssertAllInTray(Driver game)
    {
        game.Wait(1);
        Assert.DoesNotContain(Board.slots.Values, slot => slot.hasCover);
        Assert.All(Board.pieces, piece =>
        {
            Assert.Equal(Piece.Status.OnBottom, piece.status);
            Assert.Equal(Const.SCALED_TILE, piece.Owner.Scale.X, tolerance: 1e-3);
            Assert.InRange(Vector2.Distance(piece.Owner.WorldPosition, piece.bottomBackground.Owner.WorldPosition), 0, 0.1f);
        });
    }
}
