using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Match.Panels;

/// <summary>The cards of the two sides of a match.</summary>
public sealed class PlayerThumbnailsScript : Component
{
    public required PlayerCard Player { get; init; }

    public required PlayerCard Opponent { get; init; }

    public Picture _PlayerIcon => Player.Icon;

    public Picture _OponentIcon => Opponent.Icon;

    public Label _PlayerUsername => Player.Username;

    public Label _OponentUsername => Opponent.Username;

    public static SceneObject Build(Place place) => new("Players", place)
    {
        PlayerCard.Build("Player", left: true).As(out PlayerCard player),
        PlayerCard.Build("Opponent", left: false).As(out PlayerCard opponent),
        new PlayerThumbnailsScript { Player = player, Opponent = opponent },
    };

    /// <summary>Without an icon, the circle stands for the player.</summary>
    public void SetPlayer(string username, Sprite? icon)
    {
        Player.Show(username, icon, DynamicSpritesHolder._Instance.GetPlayerIcon());
        if (icon is null)
            Player.ShowSymbol(Tile.TYPE_CIRCLE);
    }

    /// <summary>Without an icon, the cross stands for the opponent.</summary>
    public void SetOponent(string username, Sprite? icon)
    {
        Opponent.Show(username, icon, Ui.Art("match/art/opponent"));
        if (icon is null)
            Opponent.ShowSymbol(Tile.TYPE_CROSS);
    }

    public void SetPlayer(string username, int payerSymbol)
    {
        SetPlayer(username, icon: null);
        Player.ShowSymbol(payerSymbol);
    }

    public void SetOponent(string username, int payerSymbol)
    {
        SetOponent(username, icon: null);
        Opponent.ShowSymbol(payerSymbol);
    }

    /// <summary>Shows which side plays which symbol, whatever their icons are.</summary>
    public void ShowSymbols(int playerSymbol)
    {
        Player.ShowSymbol(playerSymbol);
        Opponent.ShowSymbol(BoardHelper.ReverseSymbol(playerSymbol));
    }
}
