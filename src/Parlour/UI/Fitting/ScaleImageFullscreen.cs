/*
 * Cancels the canvas scaler's scale and shift so that a graphic spans the viewport, on waking and
 * then in each update while AutoUpdate is on.
 */
namespace Parlour.UI.Fitting;

/// <summary>Stretches its object's graphic over the whole screen, however the canvas is scaled and shifted.</summary>
public sealed class ScaleImageFullscreen : Component
{
    /// <summary>Leaves out the scaler's top and bottom margins.</summary>
    public bool EnabledCanvasShift { get; set; }

    public bool AutoUpdate { get; set; } = true;

    public void Refresh()
    {
        if (Owner.Find<Visual>() is not { } graphic)
            return;
        var scaler = CanvasScalerCustom.Instance;
        var scale = new Vector2(scaler?._CanvasScaleX ?? 1, scaler?._CanvasScaleY ?? 1);
        var (top, bottom) = EnabledCanvasShift && scaler is not null ? (scaler._ShiftYTop, scaler._ShiftYBottom) : (0, 0);

        // Dividing by the canvas scale undoes what the canvas multiplies in: 1080 pixels over a
        // sprite 540 high, at canvas scale 2, give 1.
        if (graphic is Picture { Sprite: not null } picture)
            (Owner.Size, Owner.Scale) =
                (picture.NaturalSize, new Vector2(Viewport.Width, Viewport.Height - top - bottom) / picture.NaturalSize / scale);
        else
            (Owner.Size, Owner.Scale) = (Viewport.Size / scale, Vector2.One);
        // With _ShiftY at 0, a top margin of 100 alone lowers the centre by 50 pixels.
        Owner.Position = new(0, ((bottom - top) / 2 - (scaler?._ShiftY ?? 0)) / scale.Y);
    }

    protected override void OnWake() => Refresh();

    protected override void OnUpdate()
    {
        if (AutoUpdate)
            Refresh();
    }
}
