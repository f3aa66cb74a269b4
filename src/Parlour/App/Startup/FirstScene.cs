namespace Parlour.App.Startup;

/// <summary>The first scene, which starts reading the hub's pictures and loads the loading scene.</summary>
public sealed class FirstScene : Component
{
    protected override void OnStart()
    {
        Sprite.WarmUp([.. Content.List("kit/games", "*.svg").Select(file => Path.ChangeExtension(file, null))]);
        Scene.LoadInBackground(LoaderScene.SceneName);
    }
}
