namespace Parlour.Engine.Input;

/// <summary>A component that takes keys and text while it is the <see cref="Keyboard.Focus"/>.</summary>
public interface IKeyHandler
{
    /// <summary>A key went down or repeats. Returning true hides it from the games.</summary>
    bool OnKey(Key key, KeyModifiers modifiers);

    void OnText(string text);

    /// <summary>The text that an input method is still composing; empty when it has ended.</summary>
    void OnComposing(string text);

    void OnFocusLost();
}
