using Parlour.Games.Bubbles.Board;
using Parlour.Games.Bubbles.Levels;
using static Parlour.Games.Bubbles.Play.GameplayController;

namespace Parlour.Games.Bubbles.Play;

/// <summary>The dotted aiming line along its object's x axis, with a second leg where it meets a wall.</summary>
public sealed class ArrowController : Component
{
    /// <summary>From this level on, the whole bounce is shown.</summary>
    private const int LimitLevel = 10;

    private const int lengthNormal = 30;
    private const float Spacing = 0.2f;
    private const float DotSize = 0.15f;

    private readonly Sprite[] colorPack = BubbleParts.ByColor("dot");
    private readonly List<Picture> ArrowParts = [];
    private readonly List<Picture> extenderParts = [];
    private readonly SceneObject extender = new("Extender");
    private int currentID = -1;

    private static int lengthExtend => GlobalData.IsEndless ? 8 : GlobalData.Level < LimitLevel ? 2 : 20;

    public static SceneObject Build(Vector2 startPoint)
    {
        var arrow = new ArrowController();
        return new SceneObject("Arrow", Place.At(startPoint.X, startPoint.Y)) { arrow, arrow.extender }.Hidden();
    }

    public void CreateDots()
    {
        ArrowParts.AddRange(Enumerable.Range(1, lengthNormal).Select(index => Dot(Owner, index)));
        extenderParts.AddRange(Enumerable.Range(0, lengthExtend).Select(index => Dot(extender, index)));
    }

    public void UpdateArrow(IBubbleBoard board)
    {
        var end = ShowUntilBlocked(ArrowParts, board);
        extender.Active = end is { X: < LeftLine or > RightLine };
        if (!extender.Active)
            return;
        var (start, wall) = (Owner.WorldPosition, WithinWalls(end!.Value.X));
        extender.WorldPosition = Vector2.Lerp(start, end.Value, (wall - start.X) / (end.Value.X - start.X));
        extender.WorldRotation = 180 - Owner.WorldRotation;
        ShowUntilBlocked(extenderParts, board, margin: 0.001f);
    }

    /// <summary>A wild or a bomb shot leaves the dots as they are.</summary>
    public void UpdateDotColor(int color)
    {
        if (!BubbleCode.IsColor(color) || color == currentID)
            return;
        currentID = color;
        foreach (var dot in ArrowParts.Concat(extenderParts))
            dot.Sprite = colorPack[color - 1];
    }

    /// <param name="margin">How far beyond a wall's line a dot may lie; the second leg starts right on one.</param>
    /// <returns>Where the first dot lies that meets a bubble or a wall; null when it met a bubble or nothing.</returns>
    private static Vector2? ShowUntilBlocked(List<Picture> dots, IBubbleBoard board, float margin = 0)
    {
        var (isBlocked, beyondWall) = (false, (Vector2?)null);
        foreach (var dot in dots)
        {
            var position = dot.Owner.WorldPosition;
            isBlocked = isBlocked || board.MeetAnyBubble(position);
            if (!isBlocked && MathF.Abs(position.X - WithinWalls(position.X)) > margin)
                (isBlocked, beyondWall) = (true, position);
            dot.Enabled = !isBlocked;
        }
        return beyondWall;
    }

    private Picture Dot(SceneObject parent, int index) =>
        parent.Add(new SceneObject("Dot", Place.Center(Spacing * index, 0, DotSize, DotSize))).Add(new Picture(colorPack[0]));
}
