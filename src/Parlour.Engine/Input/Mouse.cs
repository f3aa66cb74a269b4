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

    /// <summary>
    /// How long, in unscaled seconds, whatever has just come under the pointer takes no press: a popup that opens over a button, or
    /// a note that slides over it, does not take the click that was meant for the button. A player does not notice the moment.
    /// </summary>
    public const float SettleTime = 0.3f;

    /// <summary>The longest time between the presses of a double click, as desktops set it unless the player changes it.</summary>
    public const float DoubleClickTime = 0.5f;

    private static readonly List<PointerSample> StepSamples = [];
    private static SceneObject? _pressed;
    private static SceneObject? _clickable;
    private static SceneObject? _draggable;
    private static SceneObject? _hovered;
    private static Vector2 _pressPosition;
    private static Vector2 _targetPosition;
    private static long _targetRevision = -1;
    private static SceneObject? _arrived;
    private static double _arrivedAt;
    private static double _stirredAt = double.NegativeInfinity;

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

    /// <summary>Whether the latest press met something that had only just come under the pointer, and so reached nothing.</summary>
    public static bool PressWasIgnored { get; private set; }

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
        (_pressed, _clickable, _draggable, _arrived) = (Live(_pressed), Live(_clickable), Live(_draggable), Live(_arrived));
    }

    /// <summary>
    /// Whether a press at a viewport point would reach what lies there, which it does not while that has only just come under the
    /// pointer (<see cref="SettleTime"/>). A player who waits for a target waits for this too.
    /// </summary>
    public static bool TakesPressAt(Vector2 position)
    {
        var target = HitTest.At(position);
        return target is null || HasSettled(Taker(target));
    }

    /// <summary>
    /// Whether the pointer has lain still, and its button up, for so many unscaled seconds: what opens of itself over a screen waits
    /// for this, so that it does not come under a pointer that is on its way to a control.
    /// </summary>
    public static bool HasRestedFor(float seconds) => !IsDown && Clock.ExactUnscaledTime - _stirredAt >= seconds - 1e-6;

    internal static void Move(Vector2 position)
    {
        if (position == Position)
            return;
        var delta = position - Position;
        Position = position;
        _stirredAt = Clock.ExactUnscaledTime;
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
        (IsDown, WasPressed, _pressPosition, _stirredAt) = (true, true, Position, Clock.ExactUnscaledTime);
        StepSamples.Add(new(PointerPhase.Press, Position));
        RefreshTarget();
        PressTarget = Target;
        // What has only just arrived lets the press fall on nothing, rather than on what it covers.
        PressWasIgnored = Target is not null && !HasSettled(Taker(Target));
        var reached = PressWasIgnored ? null : Target;
        _pressed = HitTest.HandlerOf<IPressHandler>(reached);
        _clickable = HitTest.HandlerOf<IClickHandler>(reached);
        _draggable = HitTest.HandlerOf<IDragHandler>(reached);
        if (Keyboard.Focus is Component focus && Target?.IsWithin(focus.Owner) != true)
            Keyboard.Focus = null;
        Send<IPressHandler, PointerEvent>(_pressed, Event(), static (handler, pointer) => handler.OnPress(pointer));
    }

    internal static void Release()
    {
        if (!IsDown)
            return;
        (IsDown, WasReleased, _stirredAt) = (false, true, Clock.ExactUnscaledTime);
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
        var (before, resting) = (Target, Position == _targetPosition);
        (_targetPosition, _targetRevision) = (Position, World.Revision);
        Target = HitTest.At(Position);
        // What comes under a resting pointer arrives now; what the pointer goes to has been there since it was shown.
        if (Target is not null && (before is null || Taker(before) != Taker(Target)))
            (_arrived, _arrivedAt) = (Taker(Target), resting ? Clock.ExactUnscaledTime : double.NegativeInfinity);
        var (left, entered) = (_hovered, HitTest.HandlerOf<IHoverHandler>(Target));
        if (left == entered)
            return;
        _hovered = entered;
        Send<IHoverHandler, bool>(left, false, static (handler, inside) => handler.OnHover(inside));
        Send<IHoverHandler, bool>(entered, true, static (handler, inside) => handler.OnHover(inside));
    }

    /// <summary>The control that a press on a target would reach, or the target itself; its own parts come and go with its looks.</summary>
    private static SceneObject Taker(SceneObject target) =>
        HitTest.HandlerOf<IPressHandler>(target) ?? HitTest.HandlerOf<IClickHandler>(target) ?? HitTest.HandlerOf<IDragHandler>(target)
        ?? target;

    /// <summary>
    /// Whether the taker, and everything above it, has been in sight for the settling time, and, if it is what the pointer is on,
    /// been under the pointer as long: a thing that slides or grows under a resting pointer arrives when it meets it.
    /// </summary>
    private static bool HasSettled(SceneObject taker)
    {
        var since = taker == _arrived ? _arrivedAt : double.NegativeInfinity;
        for (var each = taker; each is not null; each = each.Parent)
            since = Math.Max(since, each.ShownSince);
        return Clock.ExactUnscaledTime - since >= SettleTime - 1e-6;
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
