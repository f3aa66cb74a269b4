using Parlour.Engine.Input;
using Parlour.Engine.Scenes;

namespace Parlour.Engine.UI;

/// <summary>A number chosen by pressing or dragging along a horizontal track.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float _value;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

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

    public float Fraction => Maths.Fraction(Min, Max, _value);

    public Signal<float> Changed { get; } = new();

    public void SetWithoutNotice(float value)
    {
        _value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        Fill?.AnchorMax = Fill.AnchorMax.WithX(Fraction);
        Handle?.AnchorMin = Handle.AnchorMin.WithX(Fraction);
        Handle?.AnchorMax = Handle.AnchorMax.WithX(Fraction);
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
            Value = Maths.Lerp(Min, Max, Maths.Fraction(track.Rect.Left, track.Rect.Right, pointer.In(track).X));
    }

    protected override void OnStart() => SetWithoutNotice(_value);
}
