namespace Parlour.App.Startup;

/// <summary>The first scene, which only loads the loading scene.</summary>
public sealed class FirstScene : Component
{
    protected override void OnStart() => Scene.LoadInBackground(LoaderScene.SceneName);
}
