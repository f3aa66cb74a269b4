namespace Parlour.TicTacToe.TwoPlayer;

/// <summary>On a lobby: whenever it is shown, asks a player who has no name for one.</summary>
internal sealed class NamePrompt : Component
{
    private const float DelaySeconds = 0.2f;

    protected override void OnEnable()
    {
        if (string.IsNullOrEmpty(GameModel.Instance._GameState._PlayerName))
            After(DelaySeconds, () => ScreenHolder.Instance.ShowScreen(ScreenIds.EnterNamePopup));
    }
}
