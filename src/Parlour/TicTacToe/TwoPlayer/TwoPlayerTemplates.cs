using Parlour.TicTacToe.TwoPlayer.Linked;
using Parlour.TicTacToe.TwoPlayer.Online;
using Parlour.TicTacToe.TwoPlayer.PassAndPlay;

namespace Parlour.TicTacToe.TwoPlayer;

/// <summary>What the two-player modes add to the game: their screens, and the link's session in its scene.</summary>
public static class TwoPlayerTemplates
{
    public static void Register()
    {
        Template.Register(ScreenIds.MultiplayerScreen._ScreenId, MultiplayerSreenView.Build);
        Template.Register(ScreenIds.PlayWithHumanScreen._ScreenId, PlayWithHumanScreenView.Build);
        Template.Register(ScreenIds.HumanGridScreen._ScreenId, HumanGridScreenView.Build);
        Template.Register(ScreenIds.BluetoothMultiplayerLobyScreen._ScreenId, BluetoothMultiplayerLobyScreenView.Build);
        Template.Register(ScreenIds.BluetoothMultiplayerGridScreen._ScreenId, BluetoothMultiplayerGridScreenView.Build);
        Template.Register(ScreenIds.MultiplayerLobyScreen._ScreenId, MultiplayerLobyScreenView.Build);
        Template.Register(ScreenIds.CustomMultiplayerScreen._ScreenId, CustomMultiplayerScreenView.Build);
        Template.Register(ScreenIds.CustomMultiplayerGridScreen._ScreenId, CustomMultiplayerGridView.Build);
        Template.Register(ScreenIds.MultiplayerGameOverPopup._ScreenId, MultiplayerGameOverPopupView.Build);
    }

    /// <summary>It is polled whichever screen is on show, and ends with the scene.</summary>
    public static SceneObject Session()
    {
        var session = new TicTacToeBluetoothNetworkManager();
        return new("LinkSession") { session, new ScreenChangeChecks(_ => session.StopIfAbandoned()) };
    }
}
