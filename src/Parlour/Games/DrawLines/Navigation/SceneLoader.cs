namespace Parlour.Games.DrawLines.Navigation;

/// <summary>Scene loads as routines.</summary>
public static class SceneLoader
{
    /// <summary>Loads in the background and ends when the scene is in; at once for an empty name.</summary>
    public static IEnumerator<Wait> LoadSceneAsync(string? sceneName)
    {
        if (string.IsNullOrEmpty(sceneName))
            yield break;
        var load = Scene.LoadInBackground(sceneName);
        yield return Wait.Until(() => load.IsDone);
    }
}
