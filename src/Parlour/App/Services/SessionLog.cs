using Parlour.TicTacToe.Match;

namespace Parlour.App.Services;

/// <summary>What the player did during this launch. It is never stored, and nothing collects its reports.</summary>
public sealed class SessionLog
{
    public Dictionary<BoostType, int> _BoostUses { get; } = [];

    public int _LevelsPlayed { get; set; }

    public void AppendBoostUse(BoostType type) => _BoostUses[type] = _BoostUses.GetValueOrDefault(type) + 1;

    public void FlushAndLogBoostUses() => _BoostUses.Clear();

    public void LogCampaignProgress() { }

    public void LogGamesCount() { }

    public void ProcessLogsOnSessionEnd() => FlushAndLogBoostUses();
}
