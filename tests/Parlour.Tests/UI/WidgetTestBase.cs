using Parlour.UI.Effects;

namespace Parlour.Tests.UI;

/// <summary>The engine with an empty main canvas and no collection.</summary>
public abstract class WidgetTestBase : IDisposable
{
    protected WidgetTestBase()
    {
        Game.Load(new Scene("Widgets", () => Stage.Build(sky: null, [])));
        EffectTemplates.Register();
    }

    protected Driver Game { get; } = Driver.StartBare();

    protected static Vector2 Middle => new(270, 480);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Put(SceneObject layout) => Stage.MainCanvas.Add(layout);

    /// <summary>Puts a component and its companions on a square of 100 in the middle of the screen.</summary>
    protected static T Put<T>(T component, params ReadOnlySpan<Component> companions) where T : Component
    {
        Put(new SceneObject(typeof(T).Name, Place.Sized(100, 100)).With(companions).With(component));
        return component;
    }
}
