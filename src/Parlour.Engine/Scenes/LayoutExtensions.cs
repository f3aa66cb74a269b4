namespace Parlour.Engine.Scenes;

/// <summary>Lets a nested initialiser hand out typed references and adjust parts that a function has built.</summary>
public static class LayoutExtensions
{
    /// <summary>Stores the component in a field or variable and passes it on.</summary>
    public static T As<T>(this T component, out T reference) where T : Component => reference = component;

    public static SceneObject As(this SceneObject part, out SceneObject reference) => reference = part;

    /// <summary>Stores the first component of that type on or below the object, and passes the object on.</summary>
    public static SceneObject As<T>(this SceneObject part, out T reference) where T : Component
    {
        reference = part.FindBelow<T>() ?? throw new InvalidOperationException($"\"{part.Path}\" holds no {typeof(T).Name}.");
        return part;
    }

    public static SceneObject Hidden(this SceneObject part) => part.Set(static hidden => hidden.Active = false);

    public static SceneObject Named(this SceneObject part, string name) => part.Set(named => named.Name = name);

    public static SceneObject Tagged(this SceneObject part, string tag) => part.Set(tagged => tagged.Tag = tag);

    /// <summary>Applies any other setting and passes the object on.</summary>
    public static SceneObject Set(this SceneObject part, Action<SceneObject> setUp)
    {
        setUp(part);
        return part;
    }
}
