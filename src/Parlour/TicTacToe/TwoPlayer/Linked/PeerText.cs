using System.Text;

namespace Parlour.TicTacToe.TwoPlayer.Linked;

/// <summary>Makes what another machine sent fit to be shown.</summary>
internal static class PeerText
{
    private const int MaxNameLength = 24;

    /// <summary>One line of bounded length.</summary>
    public static string Name(string? sent) =>
        string.Concat((sent ?? "").EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(MaxNameLength));
}
