namespace Parlour.UI.Fitting;

/// <summary>Stretches its object's picture along one axis until it has the screen's proportions.</summary>
public sealed class FullscreenSpriteScaler : Component
{
    public void ScaleSprite()
    {
        if (Owner.Find<Picture>()?.Sprite is not { } sprite)
            return;
        var wider = sprite.Size.X / sprite.Size.Y / (Viewport.Size.X / Viewport.Size.Y);
        Owner.Scale = wider > 1 ? new(1, wider) : new(1 / wider, 1);
    }

    protected override void OnStart() => ScaleSprite();
}
