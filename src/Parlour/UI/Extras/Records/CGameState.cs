namespace Parlour.UI.Extras.Records;

/// <summary>What is known of the player's friends while the program runs.</summary>
public static class CGameState
{
    /// <summary>By the friend's id.</summary>
    public static Dictionary<string, Sprite> avatars { get; } = [];

    public static List<InvitableFriend> invitableFriends { get; } = [];
}
