/*
 * Plays Sudoku through simulated input, from the menu and the hub, and checks digits, notes, undo,
 * hints, themes, the clock and the win count. Start stores an Easy game with a chosen number of
 * empty cells before the scene starts, while StartFirstGame takes a new player through the
 * instructions. Both lead to the static state of GameManager, above all Board, GameTime and
 * IsGamePause, which the tests read directly. The kill test uses separate contexts joined only by
 * a copied data folder.
 */
using Parlour.Engine.UI;
using Parlour.Games.Sudoku;
using Parlour.Games.Sudoku.Menus;
using Parlour.Games.Sudoku.Themes;
using static Parlour.Games.Sudoku.GameManager;
using static Parlour.Tools.Players.SudokuPlayer;

namespace Parlour.Tests.Games.Sudoku;

public sealed class PlayTests
{
    private static int Wins => State._Statistics._SudokuWins;

    /// <summary>
    /// A cell counts only if its label is active and has text, so digits hidden by a pause are not
    /// counted although the cells still hold them.
    /// </summary>
    private static int DigitsShown => Board.blocks.Count(cell => cell.lbl.Owner.Active && cell.lbl.Text != "");

    [IsolatedFact]
    public void A_puzzle_is_solved_from_the_hub_with_notes_undo_and_a_hint()
    {
        using var game = StartInHub(() => (Hints, AutoRemoveNotes) = (1, true));
        game.Click("Sudoku");
        StartFirstGame(game);
        var cell = EmptyCells[0];
        // Any empty cell that shares a unit with the first one will do, as a digit entered in the
        // one must clear that note in the other.
        var peer = cell.Peers.First(other => other.num == 0);

        game.Pencil(peer, cell.andNum);
        game.Enter(cell, cell.andNum, cell.andNum);
        // Entering the same digit twice clears the cell, yet each entry is a step: with the note
        // before them the list holds three.
        Assert.Equal((0, 3), (cell.num, Board.stateList.Count));
        // Two undos take back both entries and leave the note, so the hint that follows has a note
        // to remove.
        game.Click("@Tools/Undo");
        game.Click("@Tools/Undo");
        game.Click("@Tools/Hint");
        Assert.DoesNotContain(true, peer.hintNum);
        game.Click("@Tools/Undo");
        Assert.True(peer.hintNum[cell.andNum - 1]);
        // Undo brings the peer's note back but not the spent hint: the revealed digit stays, can
        // no longer be edited, and the count remains 0.
        Assert.Equal((cell.andNum, false, 0), (cell.num, cell.canEdit, Hints));
        game.Click("@Tools/Hint");
        game.Expect("Hints come with the daily reward");
        var note = Sight.Named("Toast").Single().Child("Background").WorldBounds;
        // The message must not cover a visible part of the tools or the keypad, or it would hide
        // what the player needs next.
        Assert.DoesNotContain(
            Sight.Named("Tools").Concat(Sight.Named("Keypad")).SelectMany(part => part.FindAllBelow<Visual>(activeOnly: true)),
            shown => shown.Owner.WorldBounds.Overlaps(note));
        // The expression gives a digit that is always wrong, with 9 turning into 1; the revealed
        // cell has to refuse it.
        game.Enter(cell, cell.andNum % 9 + 1);
        game.Enter(peer, peer.andNum);
        game.Click("@Tools/Erase");
        Assert.Equal((cell.andNum, 0), (cell.num, peer.num));
        game.SolveSudoku();
        game.Expect("Solved!");

        Assert.Equal((1, GameTime), (Wins, HighScoreTime));
        game.Click("Next puzzle");
        // Puzzles count from 0, so the second one is 1. It starts with a fresh clock and nothing
        // to undo.
        Assert.Equal((1, 0, false), (LastLoaded, GameTime, Board.UndoButton.Interactable));
        game.Click("@Header/Back");
        game.Key(Key.Escape);
        game.Expect("Find the Difference");
    }

    [IsolatedFact]
    public void An_erase_or_a_repeated_digit_is_a_step_that_undo_takes_back_even_as_the_first_move()
    {
        using var game = Start(emptyCells: 30, () =>
        {
            var saved = SavedGame;
            // Notes are indexed from 0, so index 2 is the note for 3. It is put into the save so
            // that the erase below is the first move of the session.
            saved.blocks.First(cell => cell.canEdit && cell.num == 0).hintNum[2] = true;
            SavedGame = saved;
        });
        game.ResumeSudoku();
        var noted = EmptyCells[0];
        game.Click(noted);
        game.Click("@Tools/Erase");
        Assert.Equal((false, true), (noted.hintNum[2], Board.UndoButton.Interactable));
        game.Click("@Tools/Undo");
        Assert.True(noted.hintNum[2]);

        var filled = Board.blocks.First(cell => cell.canEdit && cell.num != 0);
        // The digit is the one the cell already holds, so entering it clears the cell, and this
        // too has to be undoable.
        game.Enter(filled, filled.num);
        Assert.Equal((0, true), (filled.num, Board.UndoButton.Interactable));
        game.Click("@Tools/Undo");
        Assert.Equal(filled.andNum, filled.num);
    }

    [IsolatedFact]
    public void Each_theme_colours_the_board_and_stays_chosen_from_the_hub_and_back()
    {
        using var game = StartInHub();
        game.Click("Sudoku");
        StartFirstGame(game);
        var themes = new[] { ("Blossom", ThemeCatalogue.Blossom), ("Lagoon", ThemeCatalogue.Lagoon), ("Ember", ThemeCatalogue.Ember) };
        // Each round picks a theme, enters one right digit, goes to the hub and comes back. A
        // round fills the first empty cell, so the next one works on another.
        foreach (var (name, theme) in themes)
        {
            game.Click("@Header/Settings");
            game.Click($"@{name}");
            game.Wait(0.3f);
            game.Key(Key.Escape);
            var cell = EmptyCells[0];
            game.Enter(cell, cell.andNum);
            game.Click("@Header/Back");
            game.Wait(0.3f);
            game.Key(Key.Escape);
            game.ExpectScene(GameSwitch.HubScene);

            game.Click("Sudoku");
            game.ResumeSudoku();
            Assert.Equal((theme, cell.andNum), (ThemeManager.intance.CurrentTheme, cell.num));
            Assert.All(Board.blocks, block => Assert.Equal(theme.boxNormalColor, block.bg.Color));
            Assert.Equal(theme.rightNumColor, cell.lbl.Color);
        }
    }

    [Fact]
    public void A_killed_game_resumes_with_its_last_move_and_its_clock()
    {
        using var running = new TemporaryFolder();
        using var killed = new TemporaryFolder();
        var (from, to) = (running.Path, killed.Path);
        var (board, seconds) = FreshContext.Run(() =>
        {
            using var game = Driver.StartCollection(new() { Scene = SudokuGame.SceneName, DataFolder = from });
            game.Click("Settings");
            game.Click("@AutoRemove/Switch");
            game.Click("@Options/Panel/Close");
            StartFirstGame(game);
            // Both settings must be in the store as soon as they change, since a killed game gets
            // no chance to write them later.
            Assert.Equal("""{"Value":1}""", SaveStore.Service.GetData("AutoRemoveNotes"));
            Assert.Equal("""{"Value":0}""", SaveStore.Service.GetData("LastLoaded_Easy"));
            // Three empty cells of one row are peers of each other, so a 5 entered in the third
            // must clear the notes for 5 in the other two.
            var row = EmptyCells.GroupBy(cell => Grid.RowOf(cell.Index)).First(cells => cells.Count() >= 3).ToList();
            game.Pencil(row[0], 5);
            game.Pencil(row[1], 5);
            game.Enter(row[2], 5);
            Assert.False(row[0].hintNum[4] || row[1].hintNum[4]);
            game.Wait(3);
            game.Click("@Tools/Undo");
            // One undo reverses the digit and both removed notes together.
            Assert.Equal((true, true, 0), (row[0].hintNum[4], row[1].hintNum[4], row[2].num));

            game.CopySaveAsKilled(to);
            // The fifth flag is the note for 5, which shows that the undo itself was saved and not
            // only the entry before it.
            Assert.Contains(
                $$"""{"num":0,"canEdit":true,"andNum":{{row[0].andNum}},"hintNum":[false,false,false,false,true,false,""",
                SaveStore.Service.GetData("savedGame"));
            return (CellsAsText(), GameTime);
        });

        FreshContext.Run(() =>
        {
            using var game = Driver.StartCollection(new() { Scene = SudokuGame.SceneName, DataFolder = to });
            game.Expect("Resume");
            game.Wait(3);
            // The clock must stand still while the menu waits, so three seconds later it still
            // shows the saved time.
            Assert.Equal(seconds, GameTime);
            game.ResumeSudoku();
            // The board comes back with its notes, but the steps do not, so undo is off.
            Assert.Equal((board, false), (CellsAsText(), Board.UndoButton.Interactable));
            game.Expect(GetTimeString(seconds + 2), 2);
        });
    }

    [IsolatedTheory]
    [InlineData(50, true)]
    [InlineData(500, false)]
    public void A_solve_counts_once_however_often_its_board_is_shown(float seconds, bool isRecord)
    {
        // The record is set to 100 seconds: a game resumed at 50 beats it and one resumed at 500
        // does not.
        using var game = Start(emptyCells: 1, () => (HighScoreTime, GameTime) = (100, seconds));
        game.ResumeSudoku();
        game.SolveSudoku();
        // Kept because the clock ran on a little after the resume, so the record is this value and
        // not exactly 50.
        var time = GameTime;
        // Neither a click on the centre cell nor the back key may hide the solved board; all its
        // digits stay visible.
        game.Click(Sight.PixelOf(Board.blocks[40].Owner));
        game.Key(Key.Escape);
        Assert.Equal(Grid.Cells, DigitsShown);
        game.Click("@Completed/Panel/Home");
        game.Click("@Title/Back");
        game.ExpectScene(GameSwitch.HubScene);

        Scene.Load(SudokuGame.SceneName);
        game.Expect("New game");
        game.Wait(0.3f);
        Assert.False(Sight.Reads("Resume"));
        MainMenu.intance.RestartGame();
        // Showing the solved board again must not repeat the win, so three seconds have to pass
        // without the message.
        Assert.False(game.TryWaitUntil(() => Sight.Reads("Solved!"), 3));

        Assert.Equal((1, isRecord ? time : 100), (Wins, HighScoreTime));
    }

    [IsolatedFact]
    public void What_a_newcomer_reads_or_clicks_is_answered_once_and_plainly()
    {
        using var game = StartInHub();
        game.Click("Sudoku");
        game.Click("How to play");
        for (var page = 0; page < 3; page++)
            game.Click("Next");
        game.Click("Got it");
        game.Click("New game");
        game.Click("@Choices/Easy");
        game.Wait(2);
        // The instructions were already read from the menu, so the first game starts without
        // showing them again.
        Assert.False(Sight.Reads("Got it"));

        // The digit finds no cell once the selected one is clicked again, and the board says so.
        var cell = EmptyCells[0];
        game.Click(cell);
        game.Click(cell);
        game.Click(KeyOf(cell.andNum));
        game.Expect("Pick a cell first, then its digit");
        Assert.Equal(0, cell.num);

        var conflicts = HighlightDuplicate;
        game.Click("@Header/Settings");
        game.Click("Show conflicts");
        // Compared with the value before the click, so the check does not depend on the default
        // setting.
        Assert.Equal(!conflicts, HighlightDuplicate);
    }

    [IsolatedFact]
    public void Any_fill_without_conflicts_wins()
    {
        using var game = Start(emptyCells: 0);
        game.Expect("Resume");
        game.Wait(0.2f);
        // A full board in the save is offered for resuming, but merely loading it under the menu
        // counts no win.
        Assert.Equal(0, Wins);

        // Shifts each digit by one, with 9 becoming 1. This renames the digits evenly, so units
        // stay free of repeats while no cell holds its stored answer any more.
        Board.blocks.ForEach(cell => cell.num = cell.num % 9 + 1);
        Assert.True(Board.IsGameCompleted());
        (Board.blocks[0].num, Board.blocks[1].num) = (Board.blocks[1].num, Board.blocks[0].num);
        // Swapping two neighbours keeps their row valid but repeats a digit in each of their
        // columns.
        Assert.False(Board.IsGameCompleted());
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_row_animation_ends_on_a_visible_board_unless_the_player_paused(bool pauses)
    {
        using var game = Start(emptyCells: 30);
        game.ResumeSudoku();
        MainMenu.intance.RestartGame();
        // The click falls into the row animation that the restart set off: either on pause or on
        // cell 40, which must not stop the digits from appearing.
        game.Click(pauses ? "@Pause" : "@40");
        game.Wait(1);

        Assert.Equal((pauses, pauses), (IsGamePause, DigitsShown == 0));
    }

    /// <summary>
    /// A board of one cell and broken JSON are both given up for the puzzle that LastLoaded names,
    /// where 205 is brought back to level 5. The unknown theme number 7 falls back to Ember.
    /// </summary>
    [IsolatedTheory]
    [InlineData("", 3, 3)]
    [InlineData("""{"blocks":[{"num":4}]}""", 3, 3)]
    [InlineData("{]", 205, 5)]
    public void A_lost_board_begins_anew_and_waits_under_the_menu(string saved, int lastLoaded, int level)
    {
        using var game = Start(emptyCells: 5, () =>
        {
            SaveStore.Service.SaveData("savedGame", saved);
            SaveStore.Write("SelectedTheme", 7);
            LastLoaded = lastLoaded;
        });
        game.Expect("Resume");
        game.Wait(3);

        Assert.Equal(SaveJson.Write(DataGame.Read(GameModeType.Easy, level)!.blocks), CellsAsText());
        // The new board waits paused with its clock at 0, although the stored game had 30 seconds.
        Assert.Equal((true, 0, ThemeCatalogue.Ember), (IsGamePause, GameTime, ThemeManager.intance.CurrentTheme));
    }

    [IsolatedFact]
    public void Sliding_along_the_keys_enters_each_digit_once_and_only_within_the_strip()
    {
        using var game = Start(emptyCells: 30);
        game.ResumeSudoku();
        var cell = EmptyCells[0];
        game.Click(cell);
        game.Click("@Tools/Notes");
        var above = new Vector2(0, -70);

        // On the way from 2 to 4 the pointer crosses 3 and notes it; coming back to 3 clears that
        // note, which leaves 2 and 4. The last two points lie 70 pixels above the keys, so 8 is
        // not entered.
        game.Drag([KeyOf(2), KeyOf(4), KeyOf(3), KeyOf(3) + above, KeyOf(8) + above]);

        Assert.Equal([2, 4], Enumerable.Range(1, 9).Where(digit => cell.hintNum[digit - 1]));
    }

    [IsolatedFact]
    public void The_back_key_closes_one_screen_at_a_time_and_the_last_puzzle_leads_to_the_first()
    {
        // Starts on the last puzzle, so the new game at the end has to wrap round to 0.
        using var game = Start(emptyCells: 30, () => LastLoaded = SudokuGame.PuzzlesPerDifficulty - 1);
        game.ResumeSudoku();
        game.Click("@Header/Settings");
        game.Click("@Lagoon");
        GoBack();
        Assert.Equal((false, 2), (IsGamePause, SaveStore.Read<int>("SelectedTheme")));
        Assert.All(Board.blocks, cell => Assert.Equal(ThemeCatalogue.Lagoon.boxNormalColor, cell.bg.Color));

        // With no screen open, the back key pauses. The next one closes only the difficulty choice
        // and leaves the pause with its hidden digits; the one after that resumes the game.
        GoBack();
        game.Click("New game");
        GoBack();
        Assert.Equal((true, 0, false), (Sight.Reads("Paused"), DigitsShown, Sight.Reads("Expert")));
        GoBack();
        Assert.False(IsGamePause);

        GoBack();
        game.Click("New game");
        game.Click("@Choices/Easy");
        Assert.Equal((0, false), (LastLoaded, IsGamePause));

        void GoBack()
        {
            game.Wait(0.3f);
            game.Key(Key.Escape);
            game.Wait(0.3f);
        }
    }

    /// <summary>
    /// A swipe turns the page by speed (150 pixels in 0.06 seconds) or by distance (260 in 0.5),
    /// but not when short and slow. At page 0 and page 3 a swipe outwards stays where it is.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, -150, 0.06f, 1)]
    [InlineData(0, -150, 0.5f, 0)]
    [InlineData(0, -260, 0.5f, 1)]
    [InlineData(0, 150, 0.06f, 0)]
    [InlineData(2, 150, 0.06f, 1)]
    [InlineData(3, -150, 0.06f, 3)]
    public void Instructions_snap_to_a_page(int from, float travel, float seconds, int page)
    {
        using var game = Start(emptyCells: 30);
        game.Click("How to play");
        var pager = game.Expect<SnapScrollRect>();
        pager.SetPage(from);

        game.Drag(new(300, 400), new(300 + travel, 400), seconds);
        game.Wait(1.5f);

        Assert.Equal(page, pager.index);
        Assert.Equal(pager.points[page], pager.Owner.Get<ScrollView>().HorizontalPosition, 0.001f);
    }

    [IsolatedFact]
    public void A_still_board_is_drawn_only_when_the_clock_ticks()
    {
        using var game = Start(emptyCells: 30, () => Hints = 1);
        game.ResumeSudoku();
        game.Click(EmptyCells[0]);
        game.Click("@Tools/Hint");
        game.Wait(2);
        // Drawing once uses up the pending redraw, so the loop starts with a still screen.
        game.Draw().Dispose();

        for (var tick = 0; tick < 3; tick++)
        {
            var time = GameTime;
            game.WaitUntil(() => Renderer.NeedsDraw);
            // The first request for a redraw must come exactly with the next second; one made
            // earlier would find the clock unchanged.
            Assert.Equal(time + 1, GameTime);
            game.Draw().Dispose();
        }
    }

    /// <summary>
    /// The test's own preparation runs after the game is stored, so it can override the 30 seconds,
    /// the save or the settings before the scene starts.
    /// </summary>
    private static Driver Start(int emptyCells, Action? prepare = null) => Driver.StartCollection(new()
    {
        Scene = SudokuGame.SceneName,
        Prepare = () =>
        {
            StoreGame(GameModeType.Easy, emptyCells, seconds: 30);
            prepare?.Invoke();
        },
    });

    private static void StartFirstGame(Driver game)
    {
        game.Expect("New game");
        Assert.False(Sight.Reads("Resume"));
        game.Click("New game");
        game.Click("@Choices/Easy");
        for (var page = 0; page < 3; page++)
            game.Click("Next");
        // The clock has to wait while a newcomer reads, so the game stays paused until the last
        // page is closed.
        Assert.True(IsGamePause);
        game.Click("Got it");
        Assert.False(IsGamePause);
    }

    /// <summary>
    /// Includes digits, answers, notes and whether a cell can be edited, so equal texts mean equal
    /// boards.
    /// </summary>
    private static string CellsAsText() => SaveJson.Write(Board.blocks.ConvertAll(cell => cell.DataBlock));
}
