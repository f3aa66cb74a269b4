namespace Parlour.Games.Difference;

/// <summary>The one scene of find-the-difference, which alone in the collection lies on its side.</summary>
public static class DifferenceGame
{
    public const string SceneName = "TessikMainScene";

    public static void Register() => Scene.Register(new Scene(SceneName, Tessik.BuildScene) { Landscape = true });
}
