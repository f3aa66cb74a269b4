using Parlour.Engine.Scenes;

namespace Parlour.Engine.Drawing;

/// <summary>
/// Keeps its object exactly over the camera's view, so that an interface below it stays put while the camera moves. To move or
/// shake the whole interface, move a child that fills it.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Running = [];

    /// <summary>When false, the object is left where other code puts it.</summary>
    public bool FollowsCamera { get; set; } = true;

    internal static void FitAll()
    {
        foreach (var canvas in Running)
            canvas.Fit();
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
