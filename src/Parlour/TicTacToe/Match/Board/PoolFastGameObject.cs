namespace Parlour.TicTacToe.Match.Board;

/// <summary>The spare cells of the board. Its object stays switched off, which hides them.</summary>
public sealed class PoolFastGameObject(Template template) : Component
{
    /// <summary>The free cells lie from <see cref="m_pointer"/> up.</summary>
    private readonly List<TileView> m_pool = [];
    private int m_pointer;

    public Template _TemplateObject => template;

    /// <summary>How many cells are made whenever none is left.</summary>
    public int _SizeAdd { get; init; } = 25;

    /// <summary>The number of cells made so far.</summary>
    public int _Size => m_pool.Count;

    public TileView GetInstance()
    {
        if (m_pointer == _Size)
            _SizeAdd.Times(() => m_pool.Add(_TemplateObject.Spawn(Owner).Get<TileView>()));

        var cell = m_pool[m_pointer++];
        cell.InPool = false;
        return cell;
    }

    public void SetToPool(TileView obj)
    {
        if (obj.InPool)
            return;

        obj.InPool = true;
        obj.Owner.SetParent(Owner);
        obj.Clean();
        m_pool[--m_pointer] = obj;
    }

    protected override void OnWake() => Owner.Active = false;
}
