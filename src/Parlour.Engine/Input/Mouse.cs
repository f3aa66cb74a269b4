using Parlour.Engine.Drawing;
using Parlour.Engine.Scenes;

namespace Parlour.Engine.Input;

public enum PointerPhase { Press, Move, Release }

public readonly record struct PointerSample(PointerPhase Phase, Vector2 Position)
{
    public Vector2 WorldPosition => Camera.ToWorld(Position);
}

public enum CursorShape { Arrow, Hand, Text }

/// <summary>The pointer's state in this step, for games that read it directly, and the routing of its events to handlers.</summary>
public static class Mouse
{
    public const float DefaultDragThreshold = 10;

    private static readonly List<PointerSample> StepSamples = [];
    private static SceneObject? _pressed;
    private static SceneObject? _clickable;
    private static SceneObject? _draggable;
    private static SceneObject? _hovered;
    private static Vector2 _pressPosition;
    private static Vector2 _targetPosition;
    private static long _targetRevision = -1;

    /// <summary>In viewport units; it may lie outside the viewport.</summary>
    public static Vector2 Position { get; private set; } = new(-1);

    public static Vector2 WorldPosition => Camera.ToWorld(Position);

    public static bool IsDown { get; private set; }

    /// <summary>Whether a drag handler has taken the current press.</summary>
    public static bool IsDragging { get; private set; }

    /// <summary>Whether the button went down in this step. A quick click sets this and <see cref="WasReleased"/> together.</summary>
    public static bool WasPressed { get; private set; }

    public static bool WasReleased { get; private set; }

    /// <summary>The wheel's notches in this step.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>Everything the pointer did in this step, in order.</summary>
    public static IReadOnlyList<PointerSample> Samples => StepSamples;

    /// <summary>The topmost target under the pointer.</summary>
    public static SceneObject? Target { get; private set; }

    /// <summary>The target that the latest press met: lets a game that reads the pointer directly ignore presses on a popup.</summary>
    public static SceneObject? PressTarget { get; private set; }

    /// <summary>A scene may change this; every scene load restores the default.</summary>
    public static float DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>What the window should show: the shape that the nearest <see cref="ICursorSource"/> under the pointer asks for.</summary>
    public static CursorShape Cursor =>
        Target is { InteractableInTree: true } && Target.FindAbove<ICursorSource>() is { } source ? source.Cursor : CursorShape.Arrow;

    internal static void BeginStep()
    {
        StepSamples.Clear();
        (WasPressed, WasReleased, Wheel) = (false, false, Vector2.Zero);
    }

    /// <summary>Lets go of the objects of a scene that has ended, which would otherwise stay alive until the pointer next meets something.</summary>
    internal static void ForgetDestroyed()
    {
        static SceneObject? Live(SceneObject? each) => each is { IsDestroyed: true } ? null : each;
        (Target, PressTarget, _hovered) = (Live(Target), Live(PressTarget), Live(_hovered));
        (_pressed, _clickable, _draggable) = (Live(_pressed), Live(_clickable), Live(_draggable));
    }

    internal static void Move(Vector2 position)
    {
        if (position == Position)
            return;
        var delta = position - Position;
        Position = position;
        StepSamples.Add(new(PointerPhase.Move, position));
        if (!IsDown || _draggable is null)
            return;
        if (!IsDragging && Vector2.Distance(position, _pressPosition) >= DragThreshold)
        {
            IsDragging = true;
            Send<IDragHandler, PointerEvent>(_draggable, Event(delta), static (handler, pointer) => handler.OnDragBegin(pointer));
        }
        if (IsDragging)
            Send<IDragHandler, PointerEvent>(_draggable, Event(delta), static (handler, pointer) => handler.OnDrag(pointer));
    }

    internal static void Press()
    {
        Release();
        (IsDown, WasPressed, _pressPosition) = (true, true, Position);
        StepSamples.Add(new(PointerPhase.Press, Position));
        RefreshTarget();
        PressTarget = Target;
        _pressed = HitTest.HandlerOf<IPressHandler>(Target);
        _clickable = HitTest.HandlerOf<IClickHandler>(Target);
        _draggable = HitTest.HandlerOf<IDragHandler>(Target);
        if (Keyboard.Focus is Component focus && Target?.IsWithin(focus.Owner) != true)
            Keyboard.Focus = null;
        Send<IPressHandler, PointerEvent>(_pressed, Event(), static (handler, pointer) => handler.OnPress(pointer));
    }

    internal static void Release()
    {
        if (!IsDown)
            return;
        (IsDown, WasReleased) = (false, true);
        StepSamples.Add(new(PointerPhase.Release, Position));
        var clicked = HitTest.HandlerOf<IClickHandler>(HitTest.At(Position)) == _clickable ? _clickable : null;
        Send<IPressHandler, PointerEvent>(_pressed, Event(), static (handler, pointer) => handler.OnRelease(pointer));
        if (IsDragging)
            Send<IDragHandler, PointerEvent>(_draggable, Event(), static (handler, pointer) => handler.OnDragEnd(pointer));
        else
            Send<IClickHandler, PointerEvent>(clicked, Event(), static (handler, pointer) => handler.OnClick(pointer));
        (_pressed, _clickable, _draggable, IsDragging) = (null, null, null, false);
    }

    internal static void Scroll(Vector2 notches)
    {
        Wheel += notches;
        var scrolled = HitTest.HandlerOf<IWheelHandler>(HitTest.At(Position));
        Send<IWheelHandler, Vector2>(scrolled, notches, static (handler, turned) => handler.OnWheel(turned));
    }

    // Runs in every step, because things move under a resting pointer too; while neither moves, the target stays.
    internal static void RefreshTarget()
    {
        if (!IsDown && Position == _targetPosition && World.Revision == _targetRevision)
            return;
        (_targetPosition, _targetRevision) = (Position, World.Revision);
        Target = HitTest.At(Position);
        var (left, entered) = (_hovered, HitTest.HandlerOf<IHoverHandler>(Target));
        if (left == entered)
            return;
        _hovered = entered;
        Send<IHoverHandler, bool>(left, false, static (handler, inside) => handler.OnHover(inside));
        Send<IHoverHandler, bool>(entered, true, static (handler, inside) => handler.OnHover(inside));
    }

    private static PointerEvent Event(Vector2 delta = default) => new(Position, delta, _pressPosition);

    private static void Send<THandler, TEvent>(SceneObject? receiver, TEvent details, Action<THandler, TEvent> call)
    {
        for (var i = 0; i < receiver?.Components.Count; i++)
        {
            if (receiver.Components[i] is { IsRunning: true } and THandler handler)
                Journal.Guard((call, handler, details), static all => all.call(all.handler, all.details));
        }
    }
}
