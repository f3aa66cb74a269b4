namespace Parlour.UI.Extras;

/// <summary>Makes objects that are in their place by the time they wake.</summary>
internal static class Spawning
{
    public static SceneObject SpawnAt(this Template template, Vector2 world) =>
        World.Root.Add(template.Build().Set(made => made.Position = World.Root.ToLocal(world)));
}
