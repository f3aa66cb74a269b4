namespace Parlour.App.Hub;

/// <summary>One entry of the game-select popup.</summary>
public sealed partial class GameItemScript(int gameId) : Component
{
    private Button _GameButton = null!;
    private SceneObject _SelectedPanel = null!;

    public int _GameId { get; } = gameId;

    /// <summary>Starts the game with this id, unless it is unknown or the current one.</summary>
    public static void SelectGame(int gameId)
    {
        if (GameSwitch.Find(gameId) is { } target && target != GameModel.Instance.CurrentGame)
            GameSwitch.To(target);
    }

    protected override void OnEnable() => _SelectedPanel.Active = _GameId == GameModel.Instance.CurrentGame._Id;

    protected override void OnStart() => _GameButton.Clicked.AddListener(() => SelectGame(_GameId));
}
