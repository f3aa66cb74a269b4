namespace Parlour.UI.Extras.Objects;

/// <summary>The base of a component of which there is to be only one.</summary>
public abstract class SingleComponent : Component
{
    private static readonly Dictionary<Type, SingleComponent> Firsts = [];

    /// <summary>Destroys this component's object if an earlier one of its type still lives, and tells whether it did.</summary>
    protected bool DestroyIfExist()
    {
        if (Firsts.TryGetValue(GetType(), out var first) && first != this && !first.IsDestroyed)
        {
            Owner.Destroy();
            return true;
        }

        Firsts[GetType()] = this;
        return false;
    }
}
