namespace Parlour.UI.Kit;

/// <summary>The look of a raised button: it lights up under the pointer, sinks when pressed and turns grey when disabled.</summary>
public sealed class ButtonSkin : ControlFeedback
{
    private readonly Picture _plate;
    private readonly SceneObject _content;
    private readonly (float Height, float Radius) _shape;
    private ControlState _state;

    /// <param name="face">Carries the picture of the plate, with the text and icon below its first child.</param>
    public ButtonSkin(SceneObject face, ButtonStyle style, float height, float radius) : base(face)
    {
        (_plate, _content, _shape) = (face.Get<Picture>(), face.Children[0], (height, radius));
        Style = style;
    }

    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    protected override void Show(ControlState state)
    {
        base.Show(state);
        _state = state;
        Paint();
    }

    private void Paint()
    {
        var (style, pressed) = (_state == ControlState.Disabled ? ButtonStyle.Disabled : Style, _state == ControlState.Pressed);
        _plate.Sprite = Plates.Button(
            _state == ControlState.Hovered ? style.Face.Lighter(0.1f) : style.Face, _shape.Height, _shape.Radius, pressed);
        _content.AnchoredPosition = new(0, Plates.Lip / 2 - (pressed ? Plates.Travel : 0));
        foreach (var visual in _content.FindAllBelow<Visual>())
        {
            if (visual is Picture picture && !Ui.IsGlyph(picture.Sprite))
                visual.Alpha = _state == ControlState.Disabled ? 0.45f : 1;
            else
                visual.Color = style.Ink;
        }
    }
}
