namespace Parlour.Framework.Helpers;

/// <summary>Everyday operations on scene objects and components.</summary>
public static class MonoExtensions
{
    private const float OvershootScale = 1.1f;
    private const float SettleSeconds = 0.2f;

    public static void Activate(this SceneObject? target) => target.OrNull()?.Active = true;

    public static void Deactivate(this SceneObject? target) => target.OrNull()?.Active = false;

    /// <summary>Changes the pivot without moving the rectangle on screen.</summary>
    public static void SetPivot(this SceneObject? rect, Vector2 pivot) => rect?.Place = rect.Place.Pivoted(pivot.X, pivot.Y);

    public static void EnableChildern(this SceneObject? parent) => parent?.Children.ToList().ForEach(Activate);

    public static void DisableChildern(this SceneObject? parent) => parent?.Children.ToList().ForEach(Deactivate);

    /// <summary>The active objects with a tag, by name.</summary>
    public static SceneObject[] FindGameObjectsOfTag(this Component? _, string tag) => ByName(World.FindAllTagged(tag));

    /// <summary>The active objects with a component of a type, by name.</summary>
    public static SceneObject[] FindGameObjectsWithComponent<T>(this Component? _) where T : Component =>
        ByName(World.FindAll<T>().Select(component => component.Owner));

    public static int CompareGameObjects(SceneObject a, SceneObject b) =>
        StringComparer.CurrentCulture.Compare(a.Name, b.Name);

    /// <summary>The first direct child with the tag.</summary>
    public static SceneObject? FindChildByTag(this SceneObject? parent, string? tag) =>
        string.IsNullOrEmpty(tag) ? null : parent?.Children.FirstOrDefault(child => child.Tag == tag);

    /// <summary>The first component of a type, on the object or an active descendant, whose object has the name.</summary>
    public static T? GetComponentInChildrenByName<T>(this SceneObject root, string name) where T : Component =>
        root.FindAllBelow<T>(activeOnly: true).Find(component => component.Owner.Name == name);

    /// <summary>Pops the object in, a little past its full size and back.</summary>
    public static Tween DOAnimateShow(this SceneObject target, float animationTime, Action? callback = null) =>
        target.Sequence().Add(target.ScaleTo(OvershootScale, animationTime)).Add(target.ScaleTo(1, SettleSeconds)).Then(callback);

    /// <summary>Swells the object a little, then shrinks it to nothing.</summary>
    public static Tween DOAnimateHide(this SceneObject target, float animationTime, Action? callback = null) =>
        target.Sequence().Add(target.ScaleTo(OvershootScale, SettleSeconds)).Add(target.ScaleTo(0, animationTime)).Then(callback);

    /// <inheritdoc cref="Execute"/>
    public static void Invoker(this Component owner, Action action, float delay) => owner.Execute(action, delay);

    /// <summary>Runs an action after a delay in game time, unless the component's object is switched off first.</summary>
    public static Routine Execute(this Component owner, Action action, float delay) =>
        owner.StartRoutine(ExecuteAfterTime(action, delay));

    public static IEnumerator<Wait> ExecuteAfterTime(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    private static SceneObject[] ByName(IEnumerable<SceneObject> objects) =>
        [.. objects.Order(Comparer<SceneObject>.Create(CompareGameObjects))];
}
