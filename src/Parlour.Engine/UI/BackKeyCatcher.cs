using Parlour.Engine.Input;

namespace Parlour.Engine.UI;

/// <summary>
/// Holds the keys while a list is open, so that the back key closes the list before a screen or popup can act on it, as it
/// closes the top popup before the screen under it. Any other key is swallowed meanwhile.
/// </summary>
public sealed class BackKeyCatcher(Action close) : IKeyHandler
{
    public void Take() => Keyboard.Focus = this;

    public void Release()
    {
        if (Keyboard.Focus == this)
            Keyboard.Focus = null;
    }

    public bool OnKey(Key key, KeyModifiers modifiers)
    {
        if (key == Key.Escape)
            close();
        return true;
    }

    public void OnText(string text) { }

    public void OnComposing(string text) { }

    public void OnFocusLost() => close();
}
