using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Menus.Campaign;

/// <summary>A level's marker in the list and on the map. It looks locked, won or current, as its record says.</summary>
public sealed partial class TicTacToeLevel : MonoLevel<LevelDefVO>
{
    public SceneObject _SelectedStar = null!, _UnlockedStar = null!;

    /// <summary>The picture of a mod or of the tutorial, whose parent is the whole badge. Only the list's markers have one.</summary>
    public Picture _ModGraphic = null!;

    private Vector2? m_BaseScale;

    /// <summary>Dims whatever else the layout shows on a locked marker.</summary>
    private Action<bool>? _showLock;

    /// <summary>Where markers stand close, shows the number on the current one only.</summary>
    private Action<bool>? _showCurrent;

    public Vector2 _CurrentPlayLevelScale { get; set; } = new(1.2f);

    /// <summary>Brings the look in line with the record at once, for a marker that is given another between two updates.</summary>
    public void Refresh()
    {
        base.OnUpdate();
        m_BaseScale ??= Owner.Scale;

        var isOpen = !_Level._IsLocked;
        _UnlockedStar.Active = isOpen && _Level._Completed;
        _SelectedStar.Active = isOpen && !_Level._Completed;
        _showLock?.Invoke(!isOpen);
        _showCurrent?.Invoke(isOpen && !_Level._Completed);
        Owner.TakesInput = isOpen;
        Owner.Scale = !isOpen ? Vector2.One : _Level._Completed ? m_BaseScale.Value : _CurrentPlayLevelScale;
    }

    protected override void OnUpdate() => Refresh();
}
