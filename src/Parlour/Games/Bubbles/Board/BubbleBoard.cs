/*
 * Hangs a level's map from a ceiling at row 0, with lower rows numbered downwards into the
 * negative. InitBubbleBoard reads the map and places the board, then OnUpdate creates the bubbles
 * until didFinishLoading is set. While the game runs, Play does a due pass first, then shifts the
 * board, and only then tests flying shots, so that they meet bubbles where they now hang.
 */
using Parlour.Games.Bubbles.Levels;
using static Parlour.Games.Bubbles.Board.Bubble;
using static Parlour.Games.Bubbles.Play.GameplayController;

namespace Parlour.Games.Bubbles.Board;

/// <summary>The board of a puzzle level. It comes from a map, and rises and sinks to keep its lowest bubbles in reach.</summary>
public sealed class BubbleBoard : GridBoard
{
    private const int bubbleCreatePerFrame = 9999;
    private const float movingspeed = 0.03f;

    public bool needUpdateMoving { get; private set; } = true;

    public override int TopRow => 0;

    public override void InitBubbleBoard()
    {
        (didFinishLoading, currentLoadState) = (false, 0);
        mapData.LoadData(GlobalData.Level);
        Owner.Position = new(Owner.X + Displacement(mapData), HeightFor(lowestRow: 1 - mapData.MapSizeY));
        Camera.Current!.Owner.Y = Owner.Y - TopLimit;
        _currentRowCount = TopRow + 1;
        Owner.Add(new SceneObject("Bough", Place.Center(-Owner.X, 0.62f, 4.6f, 1)) { new Picture(BubbleUi.Art("bough")) }).Depth = 1;
    }

    /// <summary>How far a map is moved sideways to lie between the walls.</summary>
    public static float Displacement(MapData map)
    {
        const float Half = BUBBLE_RADIUS / 2;
        const int LastCell = 10;
        // The bit test also works below row 0: -3 & 1 is 1, while -3 % 2 would be -1.
        var oddRowsReachLeft = map.BubbleData.Exists(cell => (cell.Y & 1) == 1 && cell.X == 0);
        if (!map.isStartWithLeft)
            return oddRowsReachLeft ? Half : 0;
        return map.BubbleData.Exists(cell => cell.X == LastCell) ? 0 : oddRowsReachLeft ? Half : -Half;
    }

    /// <summary>
    /// The centre line of row 0 acts as the ceiling, so a shot can land there without touching a
    /// bubble.
    /// </summary>
    public override bool Stops(Vector2 position) => position.Y > Owner.WorldPosition.Y || base.Stops(position);

    protected override int DrawCode() => Chance.Pick(mapData.BubbleData.FindAll(cell => BubbleCode.IsColor(cell.Code))).Code;

    // With no colour left there is nothing to shoot at, so what still hangs counts as cleared.
    protected override bool IsWon() => !_bubbleList.Exists(bubble => bubble.HasColor);

    protected override void UpdateWinLose()
    {
        // This empties the bubble list, so IsWon still holds when the base class asks again and
        // announces the victory.
        if (IsWon())
            DropEveryThing();
        base.UpdateWinLose();
    }

    protected override void OnUpdate()
    {
        if (_gameplayController is { gameStarted: true, gameEnded: false })
            Play();
        if (!didFinishLoading)
            LoadSome();
    }

    /// <summary>
    /// Row -20 hangs 8.5 below the board's origin, so the origin goes 8.5 above BotLimit; with few
    /// rows, TopLimit is the floor.
    /// </summary>
    private static float HeightFor(int lowestRow) => MathF.Max(BotLimit - lowestRow * BUBBLE_RADIUS, TopLimit);

    private void Play()
    {
        // Read this before the pass clears needUpdateBoard, or a landing that pops nothing would
        // not move the board.
        needUpdateMoving |= needUpdateBoard;
        RunPendingPass();
        if (needUpdateMoving)
        {
            RefreshExtremes(Owner.Y);
            var target = HeightFor(lowestBubbleY);
            Owner.Y = Maths.Approach(Owner.Y, target, movingspeed);
            needUpdateMoving = Owner.Y != target;
            _gameplayController.needUpdateArrowPosition = true;
        }
        if (_gameplayController._flyingBubbles.Count > 0)
        {
            RefreshExtremes(Owner.Y);
            TestFlyingBubbles();
        }
    }

    private void LoadSome()
    {
        // Skip takes its count once, before the loop, so raising currentLoadState inside does not
        // upset the walk.
        foreach (var (x, y, code) in mapData.BubbleData.Skip(currentLoadState).Take(bubbleCreatePerFrame))
            CreateBubbleAt(x, y, code == BubbleCode.RandomColor ? DrawCode() : code).counterID = currentLoadState++;
        didFinishLoading = currentLoadState == mapData.BubbleData.Count;
    }
}
