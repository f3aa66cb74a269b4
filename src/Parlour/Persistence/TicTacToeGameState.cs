using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Rules;

namespace Parlour.Persistence;

/// <summary>
/// Tic-tac-toe progress: boosts, campaign and tutorials. It is stored in the same two ways as <see cref="GameState"/>.
/// </summary>
public sealed class TicTacToeGameState
{
    private const string BoostsKey = "Boosts";
    private const string BoostsUnlockedKey = "Boosts_Unlocked";
    private const string BoostTypesUnlockedKey = "Boost_Types_Unlocked";
    private const string MissionStatsKey = "Mission_Stats";

    private Dictionary<BoostType, int>? _boosts;
    private List<int>? _boostsUnlocked;
    private List<BoostType>? _boostTypesUnlocked;
    private List<Mission>? _missionStats;

    /// <summary>The campaign level being played. It is never stored.</summary>
    public TicTacToeGameLevelSetup? _PlayLevel { get; set; }

    /// <summary>Whether the first-game tutorial is still to run.</summary>
    public bool _TriggerOnBoardingTutorial
    {
        get => SaveStore.ReadOrStore("Trigger_OnBoarding_Tutorial", true);
        set => SaveStore.Write("Trigger_OnBoarding_Tutorial", value);
    }

    /// <summary>Whether the two-player tutorial is still to run.</summary>
    public bool _TriggerMultiplayerTurotial
    {
        get => SaveStore.ReadOrStore("Trigger_Multiplayer_Tutorial", true);
        set => SaveStore.Write("Trigger_Multiplayer_Tutorial", value);
    }

    public CampaignType _CampaingType
    {
        get => SaveStore.Read<CampaignType>("Campaing_Type");
        set => SaveStore.Write("Campaing_Type", value);
    }

    /// <summary>How many more boosts may be had for a video in this run.</summary>
    public int _BoostVideosRemaining
    {
        get => SaveStore.ReadOrStore("Boost_Videos_Remaining", 3);
        set => SaveStore.Write("Boost_Videos_Remaining", value);
    }

    /// <summary>How many of each boost the player owns.</summary>
    public Dictionary<BoostType, int> _Boosts
    {
        get => _boosts ??= SaveStore.ReadCollection<Dictionary<BoostType, int>>(BoostsKey);
        set => _boosts = value;
    }

    public List<int> BoostsUnlocked
    {
        get => _boostsUnlocked ??= SaveStore.ReadCollection<List<int>>(BoostsUnlockedKey);
        set => _boostsUnlocked = value;
    }

    public List<BoostType> _BoostTypesUnlocked
    {
        get => _boostTypesUnlocked ??= SaveStore.ReadCollection<List<BoostType>>(BoostTypesUnlockedKey);
        set => _boostTypesUnlocked = value;
    }

    /// <summary>The campaign's missions with the progress of their levels.</summary>
    public List<Mission> _MissionStats
    {
        get => _missionStats ??= SaveStore.ReadCollection<List<Mission>>(MissionStatsKey);
        set => _missionStats = value;
    }

    public void Save()
    {
        SaveStore.WriteIfLoaded(BoostsUnlockedKey, _boostsUnlocked);
        SaveStore.WriteIfLoaded(BoostTypesUnlockedKey, _boostTypesUnlocked);
        SaveStore.WriteIfLoaded(BoostsKey, _boosts);
        SaveStore.WriteIfLoaded(MissionStatsKey, _missionStats);
    }
}
