using Newtonsoft.Json;

namespace Parlour.Progression.Stats;

/// <summary>The player's best results on one kind of board.</summary>
public sealed class WinStatistics
{
    /// <summary>The number of rows: boards that differ only in their columns share an entry.</summary>
    public int _BoardDimension;

    public int _SymbolsToWin;
    public int _Wins;

    [JsonProperty("_BestTime")]
    private long _bestTicks = TimeSpan.FromDays(1000).Ticks;

    public int _LowestTurnsToVictory = int.MaxValue;

    /// <summary>The shortest winning match; stored as ticks.</summary>
    [JsonIgnore]
    public TimeSpan _BestTime
    {
        get => new(_bestTicks);
        set => _bestTicks = value.Ticks;
    }
}
