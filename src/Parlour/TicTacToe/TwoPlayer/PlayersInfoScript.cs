/*
 * Shows two icons with their names and marks the side on turn by moving a single light between
 * them. Build creates the parts and fills the fields, so it has to run before SetPlayer,
 * SetOponent or SetTurn, which only change those parts.
 */
using Parlour.Progression.Profile;

namespace Parlour.TicTacToe.TwoPlayer;

/// <summary>Two players face to face, with a light behind the one to move.</summary>
public sealed class PlayersInfoScript : Component
{
    /// <summary>
    /// Starts at the same place as the player's icon, so the player's side is lit until SetTurn
    /// moves it.
    /// </summary>
    public SceneObject _Light = null!;
    public Label _PlayerName = null!, _OponentName = null!;
    public PlayerIconScript _PlayerIcon = null!, _OponentIcon = null!;

    /// <summary>492 by 148 suits it.</summary>
    public static SceneObject Build(Place place)
    {
        var info = new PlayersInfoScript();
        return new SceneObject("Players", place)
        {
            info,
            Ui.Image("Light", Place.Center(-144, 16, 220, 220), "kit/glow", Palette.Circle.WithAlpha(0.6f)).As(out info._Light),
            PlayerIconScript.Build(Place.Center(-144, 16, 96, 96)).As(out info._PlayerIcon),
            PlayerIconScript.Build(Place.Center(144, 16, 96, 96)).As(out info._OponentIcon),
            TwoPlayerLayout.PlainName("PlayerName", Place.Bottom(-144, 8, 188, 30), TextStyle.Control, out info._PlayerName),
            TwoPlayerLayout.PlainName("OpponentName", Place.Bottom(144, 8, 188, 30), TextStyle.Control, out info._OponentName),
        };
    }

    /// <summary>
    /// The label comes from PlainName, which turns markup and wrapping off, so tags in a name
    /// appear as typed.
    /// </summary>
    public void SetPlayer(string name, int icon)
    {
        _PlayerName.Text = name;
        _PlayerIcon.SetIconOverride(icon);
    }

    public void SetOponent(string name, int icon)
    {
        _OponentName.Text = name;
        _OponentIcon.SetIconOverride(icon);
    }

    /// <param name="player">0 for the opponent's turn.</param>
    public void SetTurn(int player) => _Light.Position = (player != 0 ? _PlayerIcon : _OponentIcon).Owner.Position;
}
