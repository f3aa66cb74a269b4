namespace Parlour.UI.Scrolling;

/// <summary>A layer larger than the canvas, which slides by its excess in the course of one page.</summary>
public sealed class RectTransformMoveableGraphic : MoveableGraphic
{
    public float GetDimension(Vector2 move, float shift) => Along(move, _Graphic.Owner.Size) * (1 - shift);

    public float GetCanvasDimension(Vector2 move) => Along(move, CanvasScalerCustom.Instance?.Settings.Reference ?? Viewport.Size);

    public override void MoveGraphic(Vector2 moveInterval, float speed, float shift) =>
        _Graphic.Owner.AnchoredPosition = -moveInterval * (GetDimension(moveInterval, shift) - GetCanvasDimension(moveInterval));

    private static float Along(Vector2 move, Vector2 size) => move.Y > 0 ? size.Y : size.X;
}
