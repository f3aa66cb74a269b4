using Parlour.Engine.Drawing;
using Parlour.Engine.Scenes;

namespace Parlour.Engine.Input;

/// <summary>Finds what the pointer would meet.</summary>
public static class HitTest
{
    /// <summary>The topmost pointer target at a viewport point. Transparent targets count; those at scale 0 do not.</summary>
    /// <remarks>
    /// Beside the viewport, only what lies within a <see cref="WindowReach"/> is met, and only where the viewport's edge beside the
    /// point shows such a part on top too: a popup's shade over the viewport covers what goes on beside it.
    /// </remarks>
    public static SceneObject? At(Vector2 point)
    {
        var viewport = new Rect(Vector2.Zero, Viewport.Size);
        if (viewport.Contains(point))
            return Topmost(point, out _);
        if (!Viewport.Reach.Contains(point))
            return null;
        var edge = Vector2.Clamp(point, Vector2.Zero, Viewport.Size - new Vector2(0.01f));
        var hit = Topmost(point, out var reaches);
        var atEdge = Topmost(edge, out var edgeReaches);
        return reaches && (atEdge is null || edgeReaches) ? hit : null;
    }

    /// <summary>The nearest object at or above a target with a running handler of that kind, unless it is not interactable.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? target) where T : IPointerHandler
    {
        for (; target is not null; target = target.Parent)
        {
            for (var i = 0; i < target.Components.Count; i++)
            {
                if (target.Components[i] is { IsRunning: true } and T)
                    return target.InteractableInTree ? target : null;
            }
        }
        return null;
    }

    /// <summary>
    /// Whether something that a press or a click would reach, outside <paramref name="except"/>, lies partly under a rectangle of the
    /// world. A note that floats over a screen asks this, so that it covers none of the screen's controls.
    /// </summary>
    public static bool ReachesAControl(Rect world, SceneObject except)
    {
        foreach (var entry in DrawList.Entries)
        {
            if (entry.Component is { IsRunning: true, Owner: var owner } and (IClickHandler or IPressHandler)
                && !owner.IsWithin(except) && owner.InteractableInTree && TakesInput(owner)
                && owner.LocalToWorld.GetDeterminant() != 0 && owner.WorldBounds.Overlaps(world))
                return true;
        }
        return false;
    }

    private static SceneObject? Topmost(Vector2 point, out bool reaches)
    {
        var world = Camera.ToWorld(point);
        var entries = DrawList.Entries;
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            var component = entries[i].Component;
            if (Covers(component, world) && (entries[i].Mask?.Admits(world) ?? true) && TakesInput(component.Owner))
            {
                reaches = entries[i].Reaches;
                return component.Owner;
            }
        }
        reaches = false;
        return null;
    }

    private static bool Covers(Component component, Vector2 world) => component switch
    {
        HitArea area => area.Contains(world),
        Visual { TakesPointer: true } visual => visual.Owner.TryToLocal(world, out var local) && visual.Area.Contains(local),
        IPointerHandler => component.Owner.Contains(world) && component.Owner.Find<HitArea>() is null,
        _ => false,
    };

    private static bool TakesInput(SceneObject? owner) => owner is null || (owner.TakesInput && TakesInput(owner.Parent));
}
