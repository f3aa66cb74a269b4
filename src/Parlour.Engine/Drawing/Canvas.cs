using Parlour.Engine.Scenes;

namespace Parlour.Engine.Drawing;

/// <summary>
/// Keeps its object exactly over the camera's view, so that an interface below it stays put while the camera moves. To move or
/// shake the whole interface, move a child that fills it.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Running = [];
    private static long _fittedAt = -1;

    /// <summary>When false, the object is left where other code puts it.</summary>
    public bool FollowsCamera { get; set => World.Revise(ref field, value); } = true;

    /// <summary>
    /// A canvas only moves off the camera's view when something moves, the viewport changes or a switch is thrown, all of which
    /// revise the world; while it stays the same, the canvases are where the last pass put them.
    /// </summary>
    internal static void FitAll()
    {
        var revision = World.Revision;
        if (revision == _fittedAt)
            return;
        foreach (var canvas in Running)
            canvas.Fit();
        WindowReach.FitAll();
        // A canvas that one fit moves may carry another, so only a pass that moves nothing settles them.
        _fittedAt = World.Revision == revision ? revision : -1;
    }

    protected override void OnWake() => Fit();

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private void Fit()
    {
        if (!FollowsCamera)
            return;
        Owner.Size = Viewport.Size;
        Owner.WorldScale = new Vector2(1 / Camera.Zoom);
        Owner.WorldPosition = Camera.Center;
    }
}
