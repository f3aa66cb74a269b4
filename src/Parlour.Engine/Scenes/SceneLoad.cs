namespace Parlour.Engine.Scenes;

/// <summary>A scene load under way. Its progress rises to 0.9, stays there while it is held, and is 1 once the scene is in.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;
    private const float ProgressPerStep = 0.3f;

    internal SceneLoad(Scene scene, bool inBackground) => (Scene, InBackground) = (scene, inBackground);

    public Scene Scene { get; }

    public bool Held { get; set; }

    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    internal bool InBackground { get; }

    /// <summary>Moves on by one step; true when the scene is to be entered.</summary>
    internal bool Advance()
    {
        if (!InBackground || (Progress >= ReadyProgress && !Held))
            return true;
        Progress = MathF.Min(ReadyProgress, Progress + ProgressPerStep);
        return false;
    }

    internal void Complete() => Progress = 1;
}
