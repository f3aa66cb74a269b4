using Parlour.Engine.Scenes;

namespace Parlour.Engine.Animation;

/// <summary>Tweens of an object's place and shape. Positions are local unless the name says otherwise.</summary>
public static class ObjectTweens
{
    /// <summary>An empty sequence that ends with this object.</summary>
    public static Sequence Sequence(this SceneObject o) => new(o);

    public static ValueTween<Vector2> MoveTo(this SceneObject o, Vector2 position, float seconds) =>
        Tween.Value(o, () => o.Position, value => o.Position = value, position, seconds);

    public static ValueTween<Vector2> MoveBy(this SceneObject o, Vector2 offset, float seconds) => o.MoveTo(offset, seconds).Relative();

    /// <summary>Jumps to <paramref name="position"/> and comes back to where the object is now.</summary>
    public static ValueTween<Vector2> MoveFrom(this SceneObject o, Vector2 position, float seconds) =>
        o.MoveTo(o.Position, seconds).From(position);

    public static ValueTween<float> MoveXTo(this SceneObject o, float x, float seconds) =>
        Tween.Value(o, () => o.X, value => o.X = value, x, seconds);

    public static ValueTween<float> MoveYTo(this SceneObject o, float y, float seconds) =>
        Tween.Value(o, () => o.Y, value => o.Y = value, y, seconds);

    public static ValueTween<Vector2> MoveWorldTo(this SceneObject o, Vector2 position, float seconds) =>
        Tween.Value(o, () => o.WorldPosition, value => o.WorldPosition = value, position, seconds);

    public static ValueTween<Vector2> MoveAnchoredTo(this SceneObject o, Vector2 position, float seconds) =>
        Tween.Value(o, () => o.AnchoredPosition, value => o.AnchoredPosition = value, position, seconds);

    /// <summary>Follows a smooth curve from where the object is through the waypoints.</summary>
    public static Tween MoveAlong(this SceneObject o, IEnumerable<Vector2> waypoints, float seconds) =>
        new PathTween(o, () => o.Position, value => o.Position = value, [.. waypoints], seconds);

    public static Tween MoveWorldAlong(this SceneObject o, IEnumerable<Vector2> waypoints, float seconds) =>
        new PathTween(o, () => o.WorldPosition, value => o.WorldPosition = value, [.. waypoints], seconds);

    public static ValueTween<Vector2> ScaleTo(this SceneObject o, Vector2 scale, float seconds) =>
        Tween.Value(o, () => o.Scale, value => o.Scale = value, scale, seconds);

    public static ValueTween<Vector2> ScaleTo(this SceneObject o, float scale, float seconds) => o.ScaleTo(new Vector2(scale), seconds);

    /// <summary>Jumps to <paramref name="scale"/> and comes back to the scale that the object has now.</summary>
    public static ValueTween<Vector2> ScaleFrom(this SceneObject o, float scale, float seconds) =>
        o.ScaleTo(o.Scale, seconds).From(scale);

    /// <summary>Springs from a small scale to 1, by way of a little more.</summary>
    public static Tween PopIn(this SceneObject o, float seconds, float from = 0) => o.ScaleTo(1, seconds).From(from).Eased(Ease.BackOut);

    public static ValueTween<float> ScaleYTo(this SceneObject o, float y, float seconds) =>
        Tween.Value(o, () => o.Scale.Y, value => o.Scale = o.Scale with { Y = value }, y, seconds);

    /// <summary>Starts with the same value on both axes.</summary>
    public static ValueTween<Vector2> From(this ValueTween<Vector2> tween, float start) => tween.From(new Vector2(start));

    /// <summary>Turns to an angle the shorter way round.</summary>
    public static ValueTween<float> RotateTo(this SceneObject o, float degrees, float seconds) =>
        Tween.Value(o, () => degrees - Maths.ShortestTurn(o.Rotation, degrees), value => o.Rotation = value, degrees, seconds);

    /// <summary>Turns by any angle, also by several full turns.</summary>
    public static ValueTween<float> RotateBy(this SceneObject o, float degrees, float seconds) =>
        Tween.Value(o, () => o.Rotation, value => o.Rotation = value, degrees, seconds).Relative();

    /// <summary>Turns about the vertical axis, as a card is turned over.</summary>
    public static ValueTween<float> FlipBy(this SceneObject o, float degrees, float seconds) =>
        Tween.Value(o, () => o.Turn, value => o.Turn = value, degrees, seconds).Relative();

    /// <summary>Fades the object and everything below it.</summary>
    public static ValueTween<float> FadeTo(this SceneObject o, float opacity, float seconds) =>
        Tween.Value(o, () => o.Opacity, value => o.Opacity = value, opacity, seconds);

    public static ValueTween<Vector2> SizeTo(this SceneObject o, Vector2 size, float seconds) =>
        Tween.Value(o, () => o.Size, value => o.Size = value, size, seconds);

    public static ValueTween<Vector2> AnchorMaxTo(this SceneObject o, Vector2 anchor, float seconds) =>
        Tween.Value(o, () => o.AnchorMax, value => o.AnchorMax = value, anchor, seconds);

    public static Tween Shake(this SceneObject o, Vector2 strength, float seconds, int swingsPerSecond = 10) =>
        new ShakeTween(o, () => o.Position, value => o.Position = value, strength, seconds, swingsPerSecond);

    public static Tween ShakeScale(this SceneObject o, Vector2 strength, float seconds, int swingsPerSecond = 10) =>
        new ShakeTween(o, () => o.Scale, value => o.Scale = value, strength, seconds, swingsPerSecond);

    public static Tween ShakeRotation(this SceneObject o, float degrees, float seconds, int swingsPerSecond = 10) =>
        new ShakeTween(
            o, () => new Vector2(o.Rotation, 0), value => o.Rotation = value.X, new Vector2(degrees, 0), seconds, swingsPerSecond);
}
