namespace Parlour.TicTacToe.Menus.Classic;

/// <summary>Holds the rows of the classic grid and jumps to one of them.</summary>
public sealed class ItemButtonuScroller : Component
{
    private const float RowPitch = 155;

    private float? m_startingPosition;

    /// <summary>The furthest row that a jump goes to; for any beyond it, the jump ends one row short of this.</summary>
    public int MAX_ITEMS { get; set; } = 12;

    public List<LevelItemButton> _LevelItems { get; } = [];

    /// <summary>The content that scrolls.</summary>
    public required SceneObject panel { get; init; }

    public float _OffsetY { get; set; }

    public static float GetHeight(int level) => RowPitch;

    public Vector2 GetPositionByLevel(int level) => -_LevelItems[level].Owner.Position;

    public void SelectItem(int level)
    {
        m_startingPosition ??= panel.AnchoredPosition.Y;
        var rows = level <= MAX_ITEMS ? level : MAX_ITEMS - 1;
        panel.AnchoredPosition = panel.AnchoredPosition.WithY(m_startingPosition.Value + _OffsetY + rows * GetHeight(level));
    }
}
