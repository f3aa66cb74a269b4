namespace Parlour.UI.Extras.Objects;

/// <summary>Keeps spent instances of one template for use again.</summary>
public sealed class Pooler(Template objectPrefab) : Component
{
    private readonly Stack<SceneObject> _spare = [];

    /// <summary>An active instance: a spare one, or else a new child of this object.</summary>
    public SceneObject GetPooledObject()
    {
        while (_spare.TryPop(out var spare))
        {
            if (!spare.IsDestroyed)
                return spare.Set(static it => it.Active = true);
        }

        return objectPrefab.Spawn(Owner);
    }

    public void Push(SceneObject spent)
    {
        spent.Active = false;
        if (!_spare.Contains(spent))
            _spare.Push(spent);
    }
}
