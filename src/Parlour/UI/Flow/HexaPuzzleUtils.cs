using System.Globalization;
using Parlour.UI.Extras.Adaptation;

namespace Parlour.UI.Flow;

/// <summary>Scene changes, with or without the <see cref="ScreenFader"/>, and small helpers.</summary>
public static class HexaPuzzleUtils
{
    public static void LoadScene(int sceneIndex, bool useScreenFader = false) => LoadScene(Scene.All[sceneIndex].Name, useScreenFader);

    public static void LoadScene(string scene, bool useScreenFader = false)
    {
        if (useScreenFader && ScreenFader.instance is { } fader)
            fader.GotoScene(scene);
        else
            Scene.Load(scene);
    }

    public static void ReloadScene(bool useScreenFader = false) => LoadScene(Scene.Current.Index, useScreenFader);

    /// <summary>The items between separators, converted to a type. Empty items are skipped.</summary>
    public static List<T> BuildListFromString<T>(string? values, char split) =>
    [
        .. (values ?? "").Split(split, StringSplitOptions.RemoveEmptyEntries)
            .Select(item => (T)Convert.ChangeType(item, typeof(T), CultureInfo.InvariantCulture)),
    ];

    /// <summary>Whether a world point lies further than a margin outside the view of a camera at the origin.</summary>
    public static bool IsOutOfScreen(Vector2 position, float margin = 0)
    {
        var reach = UICamera.instance is { } camera ? new Vector2(camera.width, camera.height) : Camera.View.Size / 2;
        return MathF.Abs(position.X) > reach.X + margin || MathF.Abs(position.Y) > reach.Y + margin;
    }
}
