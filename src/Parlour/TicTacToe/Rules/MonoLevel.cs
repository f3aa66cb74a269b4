namespace Parlour.TicTacToe.Rules;

/// <summary>
/// The base of a level's marker. It keeps its look in line with the level's progress: a lock or the title, and stars once the
/// level is completed.
/// </summary>
/// <typeparam name="T">The kind of level definition.</typeparam>
public abstract class MonoLevel<T> : Component where T : class
{
    /// <summary>The level's id inside its mission.</summary>
    public int _Id;
    public Level _Level = new();
    public T? _LevelDefinition;

    // Set by the marker's layout.
    public Button _LevelButton = null!;
    public SceneObject _LockedPanel = null!;
    public SceneObject _StarsPanel = null!;
    public Label _LevelTitle = null!;
    public SaveMouseDown _SaveMouseDown = null!;

    protected override void OnUpdate()
    {
        _LockedPanel.Active = _Level._IsLocked;
        _LevelTitle.Owner.Active = !_Level._IsLocked;
        _StarsPanel.Active = _Level._Completed;
    }
}
