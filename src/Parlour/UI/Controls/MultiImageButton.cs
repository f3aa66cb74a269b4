namespace Parlour.UI.Controls;

/// <summary>A button that gives some pictures other sprites while it is pressed.</summary>
public sealed class MultiImageButton(Action? onClick = null) : Button(onClick)
{
    /// <summary>The pictures' own sprites, as of the first press.</summary>
    private Sprite?[]? _baseSprites;

    public Picture[] _AditionalGraphics { get; set; } = [];

    public Sprite?[] _PressedSwitchSprites { get; set; } = [];

    protected override void OnStateChanged(ControlState state)
    {
        if (state == ControlState.Pressed)
        {
            _baseSprites ??= Array.ConvertAll(_AditionalGraphics, picture => picture.Sprite);
            Show(_PressedSwitchSprites);
        }
        else if (state != ControlState.Disabled && _baseSprites is not null)
        {
            Show(_baseSprites);
        }
    }

    private void Show(Sprite?[] sprites)
    {
        foreach (var (picture, sprite) in _AditionalGraphics.Zip(sprites))
            picture.Sprite = sprite;
    }
}
