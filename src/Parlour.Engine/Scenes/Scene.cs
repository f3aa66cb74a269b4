using Parlour.Engine.Drawing;
using Parlour.Engine.Input;

namespace Parlour.Engine.Scenes;

/// <summary>A named way to fill the world. <paramref name="build"/> returns the root object, with the scene's objects below it.</summary>
public sealed class Scene(string name, Func<SceneObject> build)
{
    private static readonly List<Scene> Registered = [];
    private static SceneLoad? _pending;
    private static long _enteredAt;

    /// <summary>The step in which the current scene was entered.</summary>
    internal static long EnteredAt => _enteredAt;

    public static IReadOnlyList<Scene> All => Registered;

    /// <summary>An empty, nameless scene until the first load.</summary>
    public static Scene Current { get; private set; } = new("", () => new SceneObject(""));

    /// <summary>Dispatched when the new scene's objects have woken and before any of them starts.</summary>
    public static Signal<Scene> Loaded { get; } = new();

    public static bool IsLoading => _pending is not null;

    /// <summary>How many times a scene has been entered, the same one again included.</summary>
    internal static int Entries { get; private set; }

    public string Name { get; } = name;

    public bool Landscape { get; init; }

    /// <summary>The scene's place in the order of registration.</summary>
    public int Index => Registered.IndexOf(this);

    /// <summary>Registers scenes; one with a name already taken replaces the earlier one.</summary>
    public static void Register(params ReadOnlySpan<Scene> scenes)
    {
        foreach (var scene in scenes)
        {
            if (Find(scene.Name) is { } earlier)
                Registered[earlier.Index] = scene;
            else
                Registered.Add(scene);
        }
    }

    public static Scene? Find(string name) => Registered.Find(scene => scene.Name == name);

    /// <summary>Switches at the end of the step. Of several requests in one step the first holds; it cancels a background load.</summary>
    public static void Load(string name)
    {
        if (_pending is not { InBackground: false })
            _pending = new SceneLoad(Named(name), inBackground: false);
    }

    /// <summary>Switches a few steps from now, or when no longer held. While a load is under way, that one is returned instead.</summary>
    public static SceneLoad LoadInBackground(string name, bool held = false) =>
        _pending ??= new SceneLoad(Named(name), inBackground: true) { Held = held };

    internal static void RunPendingLoad()
    {
        if (_pending is not { } load || !load.Advance())
            return;
        _pending = null;
        Journal.Guard(load.Scene.Enter);
        load.Complete();
    }

    private static Scene Named(string name) => Find(name) ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    private void Enter()
    {
        // Built first, so that a scene whose layout fails leaves the old one playable.
        var root = build();
        root.Name = Name;
        World.Root.DestroyNow();
        Mouse.ForgetDestroyed();
        // What the scene that ends has drawn is kept until the next one has been shown, since a restart will draw it again.
        RasterCache.ForgetBefore(_enteredAt);
        _enteredAt = Clock.Steps;
        Current = this;
        Entries++;
        Viewport.Landscape = Landscape;
        Clock.StepsPerSecond = Clock.DefaultStepsPerSecond;
        Mouse.DragThreshold = Mouse.DefaultDragThreshold;
        World.Enter(root);
        Canvas.FitAll();
        Loaded.Dispatch(this);
    }
}
