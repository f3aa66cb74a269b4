using Parlour.Engine.Input;
using Parlour.Engine.Scenes;

namespace Parlour.Engine.UI;

/// <summary>A number from 0 to 1, chosen by pressing or dragging along a horizontal track.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float _value;

    /// <summary>The rectangle whose width spans the range; the slider's own unless set.</summary>
    public SceneObject? Track { get; set; }

    /// <summary>A child of the track whose right anchor follows the value.</summary>
    public SceneObject? Fill { get; set; }

    /// <summary>A child of the track that is anchored at the value.</summary>
    public SceneObject? Handle { get; set; }

    /// <summary>Setting a different value dispatches <see cref="Changed"/>.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotice(value);
            if (_value != before)
                Changed.Dispatch(_value);
        }
    }

    public Signal<float> Changed { get; } = new();

    public void SetWithoutNotice(float value)
    {
        _value = Math.Clamp(value, 0, 1);
        Fill?.AnchorMax = Fill.AnchorMax.WithX(_value);
        Handle?.AnchorMin = Handle.AnchorMin.WithX(_value);
        Handle?.AnchorMax = Handle.AnchorMax.WithX(_value);
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Track ?? Owner;
        if (Interactable)
            Value = Maths.Fraction(track.Rect.Left, track.Rect.Right, pointer.In(track).X);
    }

    protected override void OnStart() => SetWithoutNotice(_value);
}
