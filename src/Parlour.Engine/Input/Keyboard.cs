namespace Parlour.Engine.Input;

/// <summary>The keys' state in this step. A held key counts as pressed once.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> Down = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly HashSet<Key> Released = [];

    /// <summary>Who gets typed text. A press elsewhere takes the focus away; the window accepts text input while there is one.</summary>
    public static IKeyHandler? Focus
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous is not null && previous != value)
                Journal.Guard(previous.OnFocusLost);
        }
    }

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool WasReleased(Key key) => Released.Contains(key);

    /// <summary>As <see cref="WasPressed"/>, but only the first to ask gets true: one press, one action.</summary>
    public static bool TakePress(Key key) => Pressed.Remove(key);

    internal static void BeginStep()
    {
        Pressed.Clear();
        Released.Clear();
    }

    internal static void Press(Key key, KeyModifiers modifiers, bool isRepeat)
    {
        if (Focus?.OnKey(key, modifiers) != true && !isRepeat && Down.Add(key))
            Pressed.Add(key);
    }

    internal static void Release(Key key)
    {
        if (Down.Remove(key))
            Released.Add(key);
    }
}
