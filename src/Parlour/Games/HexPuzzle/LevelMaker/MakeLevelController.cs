using System.Globalization;
using Parlour.Games.HexPuzzle.Board;
using Parlour.Games.HexPuzzle.Levels;

namespace Parlour.Games.HexPuzzle.LevelMaker;

/// <summary>
/// The scene in which a level is made by hand: its map is carved by clicking cells away, each piece is cut by clicking its cells
/// away, and the pieces are arranged in the tray. Records are stored only where <see cref="GameLevel.AuthoringFolder"/> is set.
/// </summary>
public sealed partial class MakeLevelController : BaseController
{
    private const string WorldKey = "level_editor_world";
    private const string LevelKey = "level_editor_level";

    /// <summary>The level maker, while its scene is open.</summary>
    public static MakeLevelController? instance { get => field.OrNull(); private set; }

    public TileRegion2 tileRegion { get; } = new();

    /// <summary>The record being edited; null before the first load.</summary>
    public GameLevel? gameLevel { get; private set; }

    public int world { get; private set; }

    public int level { get; private set; }

    public int numRow { get; private set; }

    public int numCol { get; private set; }

    /// <summary>The cells of the map.</summary>
    public List<Tile> listSlots { get; private set; } = [];

    /// <summary>The cells that decoys were cut from.</summary>
    public List<Tile> listExtraTile { get; } = [];

    /// <summary>The tiles of each piece cut so far.</summary>
    public List<List<Tile>> pieces { get; } = [];

    /// <summary>The number of cells cut into pieces since the record was loaded.</summary>
    public int totalTiles { get; private set; }

    /// <summary>Whether every cell belongs to a piece; any further piece is a decoy.</summary>
    public bool doneGeneratePieces { get; private set; }

    /// <summary>The record's pieces as far as they are made.</summary>
    public string piecesResult { get; private set; } = "";

    public static string GetLevelPath(int world, int level) => GameLevel.GetLevelPath(world, level);

    public void OnInputValueChanged()
    {
        foreach (var input in Inputs.Where(input => input.Text == "-"))
            input.Text = "";
        world = NumberIn(worldInput) ?? world;
        level = NumberIn(levelInput) ?? level;
        numRow = CountIn(numRowInput, most: 7) ?? numRow;
        numCol = CountIn(numColInput, most: 9) ?? numCol;
        UpdateLoadLevelText();
    }

    /// <summary>Opens the chosen record, or adds an empty one if there is none.</summary>
    public void OnLoadClick()
    {
        if (!GameLevel.Exists(world, level))
            (gameLevel = new()).Store(world, level);
        else if (GameLevel.Load(world, level) is { } stored)
            gameLevel = stored;
        else
            return;

        tileRegion.LoadBoardBackground(gameLevel, numCol, numRow);
        tileRegion.LoadPieces(gameLevel);
        listExtraTile.Clear();
        pieces.Clear();
        pieces.AddRange(tileRegion.pieces.Select(piece => piece.tiles));
        (piecesResult, totalTiles, doneGeneratePieces) = (gameLevel.pieces, 0, gameLevel.pieces.Length > 0);

        LoadListSlots();
        UpdateUI();
        Preferences.SetInt(WorldKey, world);
        Preferences.SetInt(LevelKey, level);
    }

    /// <summary>Stores the cells that still show, and the stones, as the record's map.</summary>
    public void GeneratePositions()
    {
        if (gameLevel is null)
            return;
        LoadListSlots();
        gameLevel.positions = GameLevel.Join(
            tileRegion.Map.Where(tile => tile.isActive).Select(tile => new MapCell(tile.position, tile.type == Tile.Type.Stone)));
        Log.Info(gameLevel.positions);
        gameLevel.Store(world, level);
        UpdateUI();
    }

    /// <summary>Makes a piece of the cells that were hidden since the last one.</summary>
    public void GeneratePieces()
    {
        var cut = listSlots.FindAll(tile => !tile.isActive && !(doneGeneratePieces ? listExtraTile.Contains(tile) : HasElement(tile)));
        if (cut.Count == 0)
            return;
        if (doneGeneratePieces)
            AddDecoy(cut);
        else
            AddPiece(cut);
        UpdateUI();
    }

    /// <summary>Has nothing left to do, since every other command stores what it changes.</summary>
    public void ApplyLevel() { }

    /// <summary>Stores the places that the pieces now have in the tray.</summary>
    public void AdjustPieces()
    {
        piecesResult = GameLevel.Join(
            tileRegion.pieces.Select(piece => new PieceRecord(piece.defaultPositions, piece.boardPositions[0], piece.isExtra)));
        StorePieces();
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        tileRegion.LoadBottomBackground();
        worldInput.Text = Preferences.GetInt(WorldKey, 1).ToString(CultureInfo.InvariantCulture);
        levelInput.Text = Preferences.GetInt(LevelKey, 1).ToString(CultureInfo.InvariantCulture);
        (numRowInput.Text, numColInput.Text) = ("5", "6");
        foreach (var input in Inputs)
            input.Changed.AddListener(_ => OnInputValueChanged());
        OnInputValueChanged();
        UpdateUI();
    }

    /// <summary>Null for an empty field, and 0 for one that holds no number.</summary>
    private static int? NumberIn(TextField input) =>
        input.Text.Length == 0 ? null : int.TryParse(input.Text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>Corrects a count below 1 to 1, and one of 8 or more to the most that a board has.</summary>
    private static int? CountIn(TextField input, int most)
    {
        if (NumberIn(input) is int count and (<= 0 or >= 8))
            input.Text = (count <= 0 ? 1 : most).ToString(CultureInfo.InvariantCulture);
        return NumberIn(input);
    }

    private static PieceRecord RecordOf(List<Tile> tiles) => new(tiles.ConvertAll(tile => tile.position));

    private void LoadListSlots() => listSlots = tileRegion.Map.FindAll(tile => tile is { isActive: true, type: Tile.Type.Background });

    private bool HasElement(Tile tile) => pieces.Exists(piece => piece.Contains(tile));

    private string CreatePiecesResult() => GameLevel.Join(pieces.Select(RecordOf));

    private void AddPiece(List<Tile> cut)
    {
        totalTiles += cut.Count;
        pieces.Add(cut);
        piecesResult = CreatePiecesResult();
        Log.Info(piecesResult);
        if (totalTiles != listSlots.Count)
            return;

        doneGeneratePieces = true;
        listSlots.ForEach(tile => tile.SetActive(true));
        tileRegion.LoadPieces(StorePieces());
    }

    private void AddDecoy(List<Tile> cut)
    {
        listExtraTile.AddRange(cut);
        var item = GameLevel.Join([RecordOf(cut) with { IsExtra = true }]);
        Log.Info(item);
        piecesResult += item;
        tileRegion.LoadPieces(StorePieces());
    }

    private GameLevel StorePieces()
    {
        gameLevel!.pieces = piecesResult;
        gameLevel.Store(world, level);
        return gameLevel;
    }

    private void UpdateLoadLevelText() => loadLevelText.Text = GameLevel.Exists(world, level) ? "Load" : "Add";

    private void UpdateUI()
    {
        mapButton.Interactable = gameLevel is not null;
        piecesButton.Interactable = gameLevel is { positions.Length: > 0 };
        applyButton.Interactable = doneGeneratePieces;
        UpdateLoadLevelText();
        _nextStep.Term = gameLevel is null ? "HexMaker_Choose"
            : gameLevel.positions.Length == 0 ? "HexMaker_Carve"
            : doneGeneratePieces ? "HexMaker_Arrange"
            : "HexMaker_Cut";
    }
}
