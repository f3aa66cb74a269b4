/*
 * Immutable entry of CGameState.invitableFriends; records with equal strings compare equal.
 */
namespace Parlour.UI.Extras.Records;

public sealed record InvitableFriend(string id, string name, string avatarUrl);
