/*
 * Builds hex puzzle levels in the maker scene as an author would, and checks the stored text and
 * that the game can play the result. The tests type into fields with Enter, then click cells away
 * and press a command with Run. The maker writes below GameLevel.AuthoringFolder, which the
 * constructor points at a temporary folder.
 */
using Parlour.Games.HexPuzzle;
using Parlour.Games.HexPuzzle.LevelMaker;
using Parlour.Games.HexPuzzle.Levels;

namespace Parlour.Tests.Games.HexPuzzle;

public sealed class LevelMakerTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly Driver _game = Driver.StartCollection(new() { Scene = HexPuzzleGame.MakerScene });

    public LevelMakerTests()
    {
        GameLevel.AuthoringFolder = _folder.Path;
        _game.ExpectScene(HexPuzzleGame.MakerScene);
    }

    private static MakeLevelController Maker => MakeLevelController.instance!;

    public void Dispose()
    {
        // The game stops before the folder it writes to is deleted.
        _game.Dispose();
        _folder.Dispose();
    }

    [IsolatedFact]
    public void A_level_that_is_drawn_cut_and_arranged_loads_in_the_game_and_can_be_solved()
    {
        Enter("Level", "2");
        Enter("Columns", "3");
        Enter("Rows", "2");
        _game.Click("Add");
        Run("Save map", "1,1");
        Run("Cut piece", "1,0", "0,0");
        Assert.Equal("", GameLevel.Load(1, 2)!.pieces);
        Run("Cut piece", "0,1");
        Run("Cut piece", "2,0", "2,1");
        // These two cells already belong to pieces 0 and 2, so this fourth piece is a decoy and is
        // stored with -r.
        Run("Cut piece", "1,0", "2,0");

        // All the pieces start on one tray cell, the last on top.
        foreach (var (id, x) in ((int, int)[])[(3, 13), (2, 10), (1, 7), (0, 3)])
            _game.Drop(Maker.tileRegion.pieces[id], Maker.tileRegion.bottomSlots[new(x, 2)]);
        // This drop does not take: piece 0 is two columns wide, and its record below keeps the
        // tray cell 3,2.
        _game.Drop(Maker.tileRegion.pieces[0], Maker.tileRegion.bottomSlots[new(16, 2)]);

        var stored = GameLevel.Load(1, 2)!;
        Assert.Equal("0,0|0,1|1,0|2,0|2,1|", stored.positions);
        Assert.Equal("0,0-1,0-3,2|0,1-7,2|2,0-2,1-10,2|1,0-2,0-13,2-r|", stored.pieces);
        Assert.Equal(2, Preferences.GetInt("level_editor_level"));

        HexPuzzleGame.Play(2);
        _game.AwaitLevel(2);
        _game.Solve();
        _game.Expect("Complete!");
    }

    [IsolatedFact]
    public void A_loaded_map_keeps_its_stones()
    {
        // A third number marks a stone, here at 0,1; it must survive loading and saving.
        new GameLevel { positions = "0,0|0,1,1|1,0|1,1|" }.Store(1, 7);
        Enter("Level", "7");
        _game.Click("Load");
        Run("Save map", "1,1");

        Assert.Equal("0,0|0,1,1|1,0|", GameLevel.Load(1, 7)!.positions);
    }

    [IsolatedFact]
    public void Counts_are_kept_within_a_board_and_nothing_is_stored_outside_the_authoring_tools()
    {
        GameLevel.AuthoringFolder = null;
        Enter("Rows", "0");
        Enter("Columns", "8");
        Assert.Equal((9, 1), (Maker.numCol, Maker.numRow));
        // 8 rows are cut to 7 and a dash is no number, so the 9 columns stay: 9 × 7 = 63 cells.
        Enter("Rows", "8");
        Enter("Columns", "-");
        Enter("World", "9");
        _game.Click("Add");
        Run("Save map");

        Assert.Equal(9 * 7, Maker.gameLevel!.ReadMap().Count);
        Assert.False(GameLevel.Exists(9, 1));
    }

    private void Enter(string field, string text)
    {
        _game.Click($"@{field}");
        _game.Type(text);
        _game.Key(Key.Enter);
    }

    /// <summary>Clicks cells away, then presses a button.</summary>
    private void Run(string command, params string[] cells)
    {
        foreach (var cell in cells)
            _game.Click(cell);
        _game.Click(command);
    }
}
