/*
 * Holds plain public fields whose initialisers matter: a fresh instance has both tutorial flags
 * set, three boost videos left and empty collections, so code can add to them without null checks.
 */
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Menus;

namespace Parlour.Persistence.Legacy;

/// <summary>Tic-tac-toe progress as the earlier release stored it.</summary>
public sealed class TicTacToeGameStateVO
{
    public bool _TriggerOnBoardingTutorial = true;
    public bool _TriggerMultiplayerTurotial = true;
    public List<int> BoostsUnlocked = [];
    public List<BoostType> _BoostTypesUnlocked = [];
    public int _BoostVideosRemaining = 3;
    public Dictionary<BoostType, int> _Boosts = [];
    public List<Mission> _MissionStats = [];
    public CampaignType _CampaingType;
}
