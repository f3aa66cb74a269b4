using Parlour.Games.HexPuzzle.LevelMaker;
using Parlour.Games.HexPuzzle.Levels;

namespace Parlour.Games.HexPuzzle.Board;

/// <summary>The play field: what tiles and pieces are made from, and the layers that hold them.</summary>
public sealed class MonoUtils : Component
{
    /// <summary>At this scale the widest board and the tray fit between the screen's margins.</summary>
    private const float FieldScale = 0.81f;

    private const int GemCuts = 12;

    /// <summary>Anchored to the parent's lower left corner, from which cells are measured.</summary>
    private static readonly Place Corner = Place.BottomLeft(0, 0, 0, 0).Pivoted(0, 0);

    private static readonly Vector2[] Outline =
        [.. Enumerable.Range(0, 6).Select(corner => Maths.Direction(60 * corner) * Tile.EDGE_SIZE)];

    public static MonoUtils instance { get; private set; } = null!;

    public Template tile_background { get; } = new(() => Hexagon("Cell", "cell", Tile.Type.Background));

    /// <summary>The rim that joins a board's cells into one slab.</summary>
    public Template tile_background2 { get; } = new(() => Hexagon("Underlay", null, Tile.Type.Background).With(
        Slab(Color.Hex("#03041A").Lighter(0.03f), depth: 3, size: 1.36f, drop: 9),
        Slab(HexUi.AccentOf(HexaPuzzleGameState.chosenWorld).Darker(0.12f), depth: 2, size: 1.36f),
        Slab(Palette.Card, depth: 1, size: 1.28f)));

    public Template tile_background_bottom { get; } = new(() => Hexagon("TrayCell", "tray-cell", Tile.Type.Background));

    public Template tile_shadow { get; } = new(() => Hexagon("Shadow", "shadow"));

    public Template tile_stone { get; } = new(() => Hexagon("Stone", "stone", Tile.Type.Stone));

    public Template tile_normal { get; } = new(() => Hexagon("Gem", "gems/0"));

    public Template piecePrefab { get; } = new(() => PieceObject(new Piece()));

    public Template piece2Prefab { get; } = new(() => PieceObject(new Piece2()));

    /// <summary>A gem for each piece id, each with a colour and a cut of its own.</summary>
    public IReadOnlyList<Sprite> tileSprites { get; } =
        [.. Enumerable.Range(0, GemCuts).Select(id => Sprite.Load($"{HexUi.Art}gems/{id}"))];

    /// <summary>Holds the piece in the hand. Its space is the one in which drags are measured.</summary>
    public SceneObject dragRegion { get; } = new("DragRegion");

    public SceneObject bottomRegion { get; } = new("BottomRegion", Corner);

    /// <summary>The level maker's pieces.</summary>
    public SceneObject pieceRegion { get; } = new("PieceRegion", Corner);

    public SceneObject backgroundTilesTransform { get; } = new("Cells", Corner);

    public SceneObject highlightsTransform { get; } = new("Highlights", Corner);

    public SceneObject piecesTransform { get; } = new("Pieces", Corner);

    public SceneObject hintPiecesTransform { get; } = new("HintPieces", Corner) { TakesInput = false };

    public SceneObject bottomRegionBGTransform { get; } = new("TrayCells", Corner) { TakesInput = false };

    public SceneObject piecesBottomTransform { get; } = new("TrayPieces", Corner);

    /// <summary>How much the whole tray is magnified; more than 1 in a level with few pieces.</summary>
    public float TrayZoom => piecesBottomTransform.Parent!.Scale.X;

    /// <summary>The field with its layers: the board around a point 163 units above its middle, and the tray's origin.</summary>
    public SceneObject Build(HexRegion region, float y, Vector2 trayOrigin) => new SceneObject("Field", Place.At(0, y))
    {
        this,
        new SceneObject("Tray", Place.At(trayOrigin.X, trayOrigin.Y))
        {
            bottomRegion, pieceRegion, bottomRegionBGTransform, piecesBottomTransform,
        },
        new SceneObject("Board", Place.At(0, 0).Pivoted(0, 0))
        {
            region, backgroundTilesTransform, highlightsTransform, piecesTransform, hintPiecesTransform,
        },
        dragRegion,
    }.Set(field => field.Scale = new(FieldScale));

    /// <summary>The distance between two objects in the field's units.</summary>
    public float Distance(SceneObject a, SceneObject b) => Vector2.Distance(a.WorldPosition, b.WorldPosition) / Owner.WorldScale.X;

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    private static SceneObject PieceObject(Piece piece) => new("Piece", Corner) { piece, piece.shadows };

    // The tiles' rectangles overlap, so each is hit only within its outline.
    private static SceneObject Hexagon(string name, string? art, Tile.Type type = Tile.Type.Normal) =>
        new(name, Place.BottomLeft(0, 0, HexGrid.WIDTH, HexGrid.HEIGHT))
        {
            new Picture(art is null ? null : Sprite.Load(HexUi.Art + art)), HitArea.Polygon(Outline), new Tile { type = type },
        };

    private static SceneObject Slab(Color color, float depth, float size, float drop = 0) =>
        Ui.Image("Slab", Place.Center(0, -drop, HexGrid.WIDTH * size, HexGrid.HEIGHT * size), HexUi.Art + "slab", color)
            .Set(slab => slab.Depth = depth);
}
