using Parlour.Games.Bubbles.Board;
using Parlour.Games.Bubbles.Play;

namespace Parlour.Games.Bubbles.Decor;

/// <summary>The arrowhead that circles the loaded bubble, in its colour, to point where the player does.</summary>
public sealed class RotationToMouse : ShotTint
{
    public const float minLeft = 165;
    public const float minRight = 15;

    /// <summary>The angle of a direction, kept from pointing level or down.</summary>
    public static float AngleTowards(Vector2 direction) =>
        direction is { X: < 0, Y: < 0 } ? minLeft : Math.Clamp(direction.Angle(), minRight, minLeft);

    protected override Bubble? BubbleOf(GameplayController game) => game._loadedBubble;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Owner.Rotation = AngleTowards(Mouse.WorldPosition - Owner.WorldPosition);
    }
}
