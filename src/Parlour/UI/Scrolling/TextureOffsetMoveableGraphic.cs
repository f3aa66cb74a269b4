namespace Parlour.UI.Scrolling;

/// <summary>
/// A layer that slides its sprite within its rectangle. Its picture needs a material of <see cref="KitShaders.InfiniteMove"/>.
/// </summary>
public sealed class TextureOffsetMoveableGraphic : MoveableGraphic
{
    public override void MoveGraphic(Vector2 moveInterval, float speed, float shift)
    {
        var material = _Graphic.Material ?? throw new InvalidOperationException("Please asign Image texture material");
        if (moveInterval != Vector2.Zero)
            material.TextureOffset = (moveInterval + new Vector2(shift)) * speed;
    }
}
