using Parlour.Engine.Animation;
using Parlour.Engine.Drawing;
using Parlour.Engine.Input;
using Parlour.Engine.Scenes;

namespace Parlour.Engine.UI;

/// <summary>
/// Moves a child that is larger than this object by drag, inertia and wheel. Put a <see cref="Mask"/> beside it to clip the
/// child. Content that is smaller than the view rests where its pivot says: at the top for a pivot at the top.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float RestingSpeed = 4;
    private const float SpeedKeptPerSecond = 0.1f;
    private const float RestingDistance = 0.1f;
    private const float WheelSmoothing = 0.3f;
    private Vector2 _pointerAtGrab;
    private Vector2 _contentAtGrab;
    private Vector2 _lastPosition;
    private Vector2 _wheelTravel;
    private Tween? _glide;

    /// <summary>The child that moves; the first child unless set.</summary>
    public SceneObject Content { get => field ??= Owner.Children[0]; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>About how many seconds content takes to spring back from beyond an end; at 0 it cannot pass the ends.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>How far one notch of the wheel scrolls. A paged view sets 0 and listens to <see cref="Wheeled"/>.</summary>
    public float WheelStep { get; set; } = 90;

    /// <summary>The content's speed in units a second, to the right and upwards.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Dispatched with <see cref="ScrolledShare"/> in every step in which the content moved, whoever moved it.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    public Signal DragBegan { get; } = new();

    public Signal DragEnded { get; } = new();

    /// <summary>Dispatched with the notches turned: positive towards the top or the left.</summary>
    public Signal<float> Wheeled { get; } = new();

    /// <summary>How much larger the content is than the view.</summary>
    public Vector2 Overflow => Vector2.Max(Vector2.Zero, ContentSize - Owner.Size);

    /// <summary>From (0, 0), where the content's lower left corner shows, to (1, 1) for its upper right.</summary>
    public Vector2 ScrolledShare
    {
        get
        {
            var (travelled, overflow) = (Highest - Content.Position, Overflow);
            return new(overflow.X > 0 ? travelled.X / overflow.X : 0, overflow.Y > 0 ? travelled.Y / overflow.Y : 1);
        }
        set => JumpTo(value, Axes);
    }

    public float HorizontalPosition { get => ScrolledShare.X; set => JumpTo(new(value), Vector2.UnitX); }

    public float VerticalPosition { get => ScrolledShare.Y; set => JumpTo(new(value), Vector2.UnitY); }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 ContentSize => Content.Size * Content.Scale;

    /// <summary>The content's position when it is scrolled to its lower left end.</summary>
    private Vector2 Highest => Owner.Rect.Min + Vector2.Max(ContentSize, Owner.Size) * Content.Pivot;

    public void StopMovement()
    {
        Velocity = _wheelTravel = Vector2.Zero;
        _glide?.Stop();
    }

    /// <summary>Brings a point of the content, in its local space, as near to the middle of the view as the ends allow.</summary>
    public void CenterOn(Vector2 point, float seconds = 0)
    {
        StopMovement();
        var target = Clamped(Along(Axes, Owner.Rect.Center - point * Content.Scale));
        if (seconds > 0)
            _glide = Content.MoveTo(target, seconds).Eased(Ease.CubicInOut).Unscaled();
        else
            Content.Position = target;
    }

    public void CenterOn(SceneObject item, float seconds = 0)
    {
        Layout.Rebuild(Owner);
        var point = item.Rect.Center;
        for (var each = item; each != Content; each = each.Parent!)
            point = each.Position + point * each.Scale;
        CenterOn(point, seconds);
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        (_pointerAtGrab, _contentAtGrab) = (pointer.In(Owner) - pointer.DeltaIn(Owner), Content.Position);
        DragBegan.Dispatch();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var wanted = Along(Axes, _contentAtGrab + pointer.In(Owner) - _pointerAtGrab);
        var allowed = Clamped(wanted);
        var beyond = wanted - allowed;
        Content.Position = Elasticity > 0
            ? allowed + new Vector2(Resisted(beyond.X, Owner.Width), Resisted(beyond.Y, Owner.Height))
            : allowed;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        if (Content.Position != _lastPosition)
            TrackVelocity();
        IsDragging = false;
        DragEnded.Dispatch();
    }

    public void OnWheel(Vector2 notches)
    {
        var turned = notches.Y - notches.X;
        if (WheelStep > 0 && !IsDragging)
        {
            var travel = _wheelTravel + WheelStep * (Vertical ? -notches : new Vector2(turned, 0));
            StopMovement();
            _wheelTravel = travel * Axes;
        }

        Wheeled.Dispatch(turned);
    }

    protected override void OnStart() => _lastPosition = Content.Position;

    protected override void OnDisable()
    {
        Velocity = _wheelTravel = Vector2.Zero;
        IsDragging = false;
    }

    protected internal override void OnLateUpdate()
    {
        if (IsDragging)
            TrackVelocity();
        else if (_glide is not { IsRunning: true })
            Coast();

        if (Content.Position == _lastPosition)
            return;
        _lastPosition = Content.Position;
        Scrolled.Dispatch(ScrolledShare);
    }

    /// <summary>The further content is pulled past an end, the less it follows; it never leaves the view.</summary>
    private static float Resisted(float beyond, float view) => beyond == 0 ? 0 : beyond * view / (MathF.Abs(beyond) + 2 * view);

    private void JumpTo(Vector2 normalized, Vector2 axes)
    {
        Layout.Rebuild(Owner);
        StopMovement();
        Content.Position = Along(axes, Highest - Overflow * normalized);
    }

    /// <summary>The given position on some axes, and the content's own on the others.</summary>
    private Vector2 Along(Vector2 axes, Vector2 position) => position * axes + Content.Position * (Vector2.One - axes);

    private Vector2 Clamped(Vector2 position) => Along(Axes, Vector2.Clamp(position, Highest - Overflow, Highest));

    private void TrackVelocity() => Velocity = Vector2.Lerp(Velocity, (Content.Position - _lastPosition) / Clock.UnscaledDelta, 0.3f);

    private void Coast()
    {
        if (Mouse.WasPressed && Mouse.PressTarget?.IsWithin(Owner) == true)
            Velocity = Vector2.Zero;
        var (position, velocity) = (Content.Position, Velocity * Axes);
        if (_wheelTravel != Vector2.Zero)
        {
            var step = _wheelTravel.Length() > 1 ? _wheelTravel * WheelSmoothing : _wheelTravel;
            _wheelTravel -= step;
            position = Clamped(position + step);
        }

        var allowed = Clamped(position);
        position = new(Coast(position.X, allowed.X, ref velocity.X), Coast(position.Y, allowed.Y, ref velocity.Y));
        position = Elasticity > 0 ? position : Clamped(position);
        Velocity = velocity;
        if (Vector2.Distance(position, Content.Position) > 0.001f)
            Content.Position = position;
    }

    private float Coast(float position, float allowed, ref float speed)
    {
        var seconds = Clock.UnscaledDelta;
        if (MathF.Abs(position - allowed) > RestingDistance)
            return Maths.Spring(position, allowed, ref speed, Elasticity, seconds);
        speed = MathF.Abs(speed) < RestingSpeed ? 0 : speed * MathF.Pow(SpeedKeptPerSecond, seconds);
        return allowed + speed * seconds;
    }
}
