namespace Parlour.Framework.Pools;

/// <summary>A record that a <see cref="PoolFast{T}"/> hands out again and again.</summary>
public class PoolObject
{
    public virtual bool InPool { get; set; }

    /// <summary>Forgets the last use; called on the way back into the pool.</summary>
    public virtual void Clean()
    {
    }
}
