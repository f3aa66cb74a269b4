namespace Parlour.Framework.Pools;

/// <summary>A stack of free records that grows in steps when it runs out.</summary>
public sealed class PoolFast<T> where T : PoolObject, new()
{
    private readonly Stack<T> m_pool = [];
    private readonly int m_sizeAdd;

    public PoolFast(int size, int addSize)
    {
        m_sizeAdd = addSize;
        Grow(size);
    }

    /// <summary>How many records have been created, handed out or not.</summary>
    public int Size { get; private set; }

    public T GetInstance()
    {
        if (m_pool.Count == 0)
            Grow(m_sizeAdd);
        var instance = m_pool.Pop();
        instance.InPool = false;
        return instance;
    }

    public void SetToPool(T obj)
    {
        if (obj.InPool)
            return;
        obj.InPool = true;
        obj.Clean();
        m_pool.Push(obj);
    }

    private void Grow(int count)
    {
        for (var i = 0; i < count; i++)
            m_pool.Push(new T { InPool = true });
        Size += count;
    }
}
