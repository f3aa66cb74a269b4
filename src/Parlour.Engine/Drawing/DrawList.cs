using System.Runtime.InteropServices;
using Parlour.Engine.Input;
using Parlour.Engine.Scenes;

namespace Parlour.Engine.Drawing;

/// <summary>The running visuals and pointer targets from back to front. Drawing and hit-testing share it, so they agree.</summary>
internal static class DrawList
{
    private static readonly List<Entry> Sorted = [];
    private static bool _isCurrent;

    public static ReadOnlySpan<Entry> Entries
    {
        get
        {
            if (!_isCurrent)
                Rebuild();
            return CollectionsMarshal.AsSpan(Sorted);
        }
    }

    public static void Invalidate()
    {
        _isCurrent = false;
        Renderer.Invalidate();
    }

    private static void Rebuild()
    {
        _isCurrent = true;
        Sorted.Clear();
        var reaches = Viewport.IsLonger;
        Collect(World.Root, 0, 0, null, false, reaches);
        Collect(World.Kept, 0, 0, null, false, reaches);
        Sorted.Sort(static (a, b) => (a.Order, b.Depth, a.Index).CompareTo((b.Order, a.Depth, b.Index)));
    }

    /// <param name="reachesWindow">Whether the window goes on past the viewport's ends, where what is within any reach goes on.</param>
    private static void Collect(SceneObject owner, int order, float depth, Mask? mask, bool reaches, bool reachesWindow)
    {
        if (!owner.ActiveInTree)
            return;
        order = owner.SortOrder ?? order;
        depth += owner.Depth;
        if (owner.Find<Mask>() is { IsRunning: true } own)
            (own.Outer, mask) = (mask, own);
        reaches |= owner.Find<WindowReach>() is { IsRunning: true } reach && (reachesWindow || reach.GoesOnAcross);

        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true } and (Visual or IPointerHandler or HitArea))
                Sorted.Add(new(components[i], mask, order, depth, Sorted.Count, reaches));
        }
        foreach (var child in owner)
            Collect(child, order, depth, mask, reaches, reachesWindow);
    }

    /// <param name="Reaches">It lies within a <see cref="WindowReach"/>, and goes on beside the viewport as it lies.</param>
    internal readonly record struct Entry(Component Component, Mask? Mask, int Order, float Depth, int Index, bool Reaches);
}
