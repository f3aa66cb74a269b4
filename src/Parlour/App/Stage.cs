namespace Parlour.App;

/// <summary>What every scene starts from: a camera, and the main canvas with its backdrop.</summary>
public static class Stage
{
    public const string MainCanvasTag = "MainCanvas";

    /// <summary>The current scene's canvas, on which popups and effects are put.</summary>
    public static SceneObject MainCanvas =>
        World.FindTagged(MainCanvasTag) ?? throw new InvalidOperationException($"The scene \"{Scene.Current.Name}\" has no main canvas.");

    /// <summary>The root of a portrait scene under the night sky, with the content on its canvas.</summary>
    public static SceneObject Build(params SceneObject[] content) => Build(Sky.Night, content);

    /// <summary>The root of a scene, with the content on its canvas. Objects of the world can be added to the root.</summary>
    /// <param name="sky">The backdrop, which lies behind the world too; null for none.</param>
    public static SceneObject Build(Sky? sky, SceneObject[] content, bool landscape = false)
    {
        var canvas = new SceneObject(MainCanvasTag) { new Canvas(), CanvasScalerCustom.Exact(landscape) }.Tagged(MainCanvasTag);
        if (sky is not null)
            canvas.Add(Ui.Backdrop(sky, landscape)).SortOrder = Layers.Backdrop;
        if (content.Length > 0)
            canvas.Add(Ui.Screens("Screen", content));
        return new SceneObject("Scene") { new SceneObject("Camera") { new Camera { Background = Palette.Night } }, canvas };
    }
}
