using Parlour.Games.Bubbles.Levels;
using Parlour.Games.Bubbles.Play;
using static Parlour.Games.Bubbles.Board.Bubble;

namespace Parlour.Games.Bubbles.Board;

/// <summary>
/// What both boards share: bubbles in offset rows that know their neighbours, and the landing of shots among them. A landing is
/// followed by passes, one to a step, until nothing more pops.
/// </summary>
public abstract partial class GridBoard : IBubbleBoard
{
    protected const int _bubbleEachRow = 10;

    private const int Neighbours = 6;

    protected MapData mapData { get; } = new();

    /// <summary>The bubble that landed last comes first.</summary>
    protected List<Bubble> _bubbleList { get; } = [];

    protected bool didFinishLoading { get; set; }

    protected int currentLoadState { get; set; }

    /// <summary>The row that is generated next.</summary>
    protected int _currentRowCount { get; set; }

    protected float lowestBubblePos { get; private set; }

    protected int lowestBubbleY { get; private set; }

    protected float highestBubblePos { get; private set; }

    protected static GameplayController _gameplayController => GameplayController.Instance;

    /// <summary>The row from which everything hangs.</summary>
    public abstract int TopRow { get; }

    public override bool isDoneLoading() => didFinishLoading;

    public override MapData getMapData() => mapData;

    public override IReadOnlyList<Bubble> getBubbleList() => _bubbleList;

    public override int GetRandomColor() =>
        _bubbleList.FindAll(bubble => bubble.HasColor) is { Count: > 0 } colored ? Chance.Pick(colored).ID : BubbleCode.NoColor;

    public override bool MeetAnyBubble(Vector2 position)
    {
        foreach (var bubble in _bubbleList)
        {
            if (bubble.linkedBubbles.Count < Neighbours
                && Vector2.Abs(bubble.Owner.WorldPosition - position) is { X: < BUBBLE_COLLIDE_RADIUS, Y: < BUBBLE_COLLIDE_RADIUS })
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether a shot at a world position has come to the end of its flight.</summary>
    public virtual bool Stops(Vector2 position) => MeetAnyBubble(position);

    public override void AddFlyingBubble(Bubble bubble)
    {
        _gameplayController._flyingBubbles.Remove(bubble);
        Sounds.PlayGroup("Bubble_Touched");
        var (x, y) = LandingCell(bubble.Owner.WorldPosition, bubble.velocity);
        bubble.isMoving = false;
        bubble.Owner.SetParent(Owner);
        (bubble.Owner.Tag, bubble.Owner.SortOrder, bubble.Owner.Position) = ("bubble", null, PositionOf(x, y));
        Settle(bubble, x, y);
        _bubbleList.Insert(0, bubble);
        OnLanded(bubble);
    }

    /// <summary>The cell at a world position or, if that is taken, the first free one back along the shot's way.</summary>
    public (int X, int Y) LandingCell(Vector2 position, Vector2 velocity)
    {
        var (step, cell) = (velocity / 10, CellAt(position));
        while (GetBubbleAtGrid(cell.X, cell.Y) is not null)
        {
            position -= step;
            if (position.X is <= GameplayController.LeftLine or >= GameplayController.RightLine)
                (position.X, step.X) = (GameplayController.WithinWalls(position.X), -step.X);
            cell = CellAt(position);
        }
        return cell;
    }

    public Bubble? GetBubbleAtGrid(int x, int y) => _bubbleList.Find(bubble => bubble._positionX == x && bubble._positionY == y);

    /// <summary>The bubbles around a cell: left, the two above, right, the two below.</summary>
    public IEnumerable<Bubble> BubblesAround(int x, int y) =>
        CellsAround(x, y).Select(cell => GetBubbleAtGrid(cell.X, cell.Y)).OfType<Bubble>();

    public Bubble CreateBubbleAt(int x, int y, int code)
    {
        var bubble = Create(Owner, PositionOf(x, y), code);
        Settle(bubble, x, y);
        _bubbleList.Add(bubble);
        return bubble;
    }

    public void SetBubbleLinks(Bubble bubble)
    {
        foreach (var neighbour in BubblesAround(bubble._positionX, bubble._positionY))
        {
            bubble.linkedBubbles.Add(neighbour);
            if (!neighbour.linkedBubbles.Contains(bubble))
                neighbour.linkedBubbles.Add(bubble);
        }
    }

    /// <summary>The free cell nearest to a world position, of the one there and those around it.</summary>
    public (int X, int Y)? NearestFreeCell(Vector2 position)
    {
        var (x, y) = CellAt(position);
        var free = CellsAround(x, y).Prepend((X: x, Y: y)).Where(cell => GetBubbleAtGrid(cell.X, cell.Y) is null).ToList();
        return free.Count == 0 ? null : free.MinBy(cell => Vector2.Distance(Owner.ToWorld(PositionOf(cell.X, cell.Y)), position));
    }

    /// <summary>Generates a row above those generated before.</summary>
    public void CreateBubbleRow()
    {
        for (var x = 0; x < _bubbleEachRow; x++)
            CreateBubbleAt(x, _currentRowCount, DrawCode());
        _currentRowCount++;
    }

    /// <summary>The code of one bubble of a generated row.</summary>
    protected abstract int DrawCode();

    /// <param name="ceiling">The height that counts as the lowest when no bubble is below it.</param>
    protected void RefreshExtremes(float ceiling)
    {
        (lowestBubblePos, lowestBubbleY, highestBubblePos) = (ceiling, 0, GameplayController.BotWall);
        foreach (var bubble in _bubbleList)
        {
            var height = bubble.Owner.WorldPosition.Y;
            if (height < lowestBubblePos)
                (lowestBubblePos, lowestBubbleY) = (height, bubble._positionY);
            highestBubblePos = MathF.Max(highestBubblePos, height);
        }
        _gameplayController.LowestBubblePos = lowestBubblePos;
    }

    /// <summary>Lands at most one shot, so that each has its pass.</summary>
    protected void TestFlyingBubbles()
    {
        var landing = _gameplayController._flyingBubbles.Find(
            shot => shot.Owner.WorldPosition is var position && position.Y >= lowestBubblePos - BUBBLE_RADIUS && Stops(position));
        if (landing is not null)
            AddFlyingBubble(landing);
    }

    private void Settle(Bubble bubble, int x, int y)
    {
        (bubble._positionX, bubble._positionY) = (x, y);
        SetBubbleLinks(bubble);
    }

    private (int X, int Y)[] CellsAround(int x, int y)
    {
        var left = mapData.IsShifted(y) ? x : x - 1;
        return [(x - 1, y), (left, y + 1), (left + 1, y + 1), (x + 1, y), (left, y - 1), (left + 1, y - 1)];
    }

    private float ShiftOf(int y) => mapData.IsShifted(y) ? BUBBLE_RADIUS / 2 : 0;

    private Vector2 PositionOf(int x, int y) => new(BUBBLE_RADIUS * x + ShiftOf(y), BUBBLE_RADIUS * y);

    private (int X, int Y) CellAt(Vector2 world)
    {
        var local = world - Owner.WorldPosition;
        var y = Maths.Round(local.Y / BUBBLE_RADIUS);
        return (Maths.Round((local.X - ShiftOf(y)) / BUBBLE_RADIUS), y);
    }
}
