namespace Parlour.Framework.Debugging;

/// <summary>Logs, on every frame, how many masks clip its object, and the object's own.</summary>
public sealed class MaskDetector : Component
{
    protected override void OnUpdate()
    {
        var count = MasksFrom(Owner);
        Log.Debug(count, count, Owner.Find<Mask>());
    }

    private static int MasksFrom(SceneObject? part) =>
        part is null ? 0 : part.Components.OfType<Mask>().Count() + MasksFrom(part.Parent);
}
