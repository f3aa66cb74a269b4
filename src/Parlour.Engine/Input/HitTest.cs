using Parlour.Engine.Drawing;
using Parlour.Engine.Scenes;

namespace Parlour.Engine.Input;

/// <summary>Finds what the pointer would meet.</summary>
public static class HitTest
{
    /// <summary>The topmost pointer target at a viewport point. Transparent targets count; those at scale 0 do not.</summary>
    public static SceneObject? At(Vector2 point)
    {
        if (!new Rect(Vector2.Zero, Viewport.Size).Contains(point))
            return null;
        var world = Camera.ToWorld(point);
        var entries = DrawList.Entries;
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            var component = entries[i].Component;
            if (Covers(component, world) && (entries[i].Mask?.Admits(world) ?? true) && TakesInput(component.Owner))
                return component.Owner;
        }
        return null;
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

    private static bool Covers(Component component, Vector2 world) => component switch
    {
        HitArea area => area.Contains(world),
        Visual { TakesPointer: true } visual => visual.Owner.TryToLocal(world, out var local) && visual.Area.Contains(local),
        IPointerHandler => component.Owner.Contains(world) && component.Owner.Find<HitArea>() is null,
        _ => false,
    };

    private static bool TakesInput(SceneObject? owner) => owner is null || (owner.TakesInput && TakesInput(owner.Parent));
}
