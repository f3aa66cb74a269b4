namespace Parlour.Games.Bubbles.Decor;

/// <summary>Hands a colour, which an animation may drive, on to its object's label.</summary>
public sealed class MeshAnimationAdapter : Component
{
    public Color color { get; set; } = Color.White;

    protected override void OnUpdate() => Owner.Get<Label>().Color = color;
}
