/*
 * Stores each host event as a closure, which GameLoop.Step runs through Deliver after fitting the
 * canvases and before starts and updates. Mouse and Keyboard stay untouched until then. The queue
 * has no lock, so post from the stepping thread.
 */
namespace Parlour.Engine.Input;

/// <summary>Where a host posts input, with positions in viewport units. The next step delivers all of it, in order.</summary>
public static class InputQueue
{
    private static readonly Queue<Action> Pending = [];

    public static void MovePointer(Vector2 position) => Pending.Enqueue(() => Mouse.Move(position));

    public static void PressPointer(Vector2 position)
    {
        // Mouse.Press takes no position, so the move must be queued first.
        MovePointer(position);
        Pending.Enqueue(Mouse.Press);
    }

    public static void ReleasePointer(Vector2 position)
    {
        MovePointer(position);
        Pending.Enqueue(Mouse.Release);
    }

    public static void TurnWheel(Vector2 notches) => Pending.Enqueue(() => Mouse.Scroll(notches));

    public static void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None, bool isRepeat = false) =>
        Pending.Enqueue(() => Keyboard.Press(key, modifiers, isRepeat));

    public static void ReleaseKey(Key key) => Pending.Enqueue(() => Keyboard.Release(key));

    /// <summary>
    /// Focus is read on delivery, so an earlier queued press may redirect the text; without a focus
    /// it is dropped.
    /// </summary>
    public static void Type(string text) => Pending.Enqueue(() => Keyboard.Focus?.OnText(text));

    public static void Compose(string text) => Pending.Enqueue(() => Keyboard.Focus?.OnComposing(text));

    internal static void Deliver()
    {
        Mouse.BeginStep();
        // Clears the last step's key sets; after the loop it would erase this step's presses.
        Keyboard.BeginStep();
        while (Pending.TryDequeue(out var deliver))
            Journal.Guard(deliver);
        Mouse.RefreshTarget();
    }
}
