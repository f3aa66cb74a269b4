/*
 * Invents a lobby opponent close to the player's own standing and shows the board it offers. The
 * lobby calls RandomPlayer, assigns _BoardData and adds a listener; OnStart then fills the board
 * details and animates the card in. GetUsername and GetIcon read back what the card shows, so the
 * match gets the same opponent that the player picked.
 */
using Parlour.Progression.Leaderboard;
using Parlour.Progression.Leagues;
using Parlour.Progression.Profile;
using Parlour.TicTacToe.Match.Panels;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.TwoPlayer.Online;

/// <summary>A generated opponent in the lobby, and the board on which it wants to play.</summary>
public sealed partial class OponentRowScript : Component
{
    /// <summary>The avatar of every generated opponent.</summary>
    public const int BotIcon = 1;

    /// <summary>
    /// How many places above or below the player an invented rank may lie.
    /// </summary>
    private const int RankSpread = 5;
    private const float SymbolSide = 22;

    public Label _OponentName = null!, _BoardText = null!, _RankText = null!;
    public SceneObject _Rank = null!;
    public LeagueImageScript _League = null!;
    public Button _PlayButton = null!;
    public PlayerIconScript _PlayerIcon = null!;
    public StaticSymbolsToWinPanelScript _SymbolsToWin = null!;

    public BoardMetadata _BoardData { get; set; } = new();

    private static LeaderboardVO Leaderboard => GameModel.Instance._LeaderboardState;

    /// <summary>
    /// Relies on the enum listing the leagues in ascending order with Diamond last; at Diamond
    /// there is nothing higher, so it stays.
    /// </summary>
    public static LeaderboardLeague NextLeague() =>
        Leaderboard._League == LeaderboardLeague.Diamond ? LeaderboardLeague.Diamond : Leaderboard._League + 1;

    /// <summary>Makes up someone who stands near the player.</summary>
    public void RandomPlayer()
    {
        _PlayerIcon.SetIconOverride(BotIcon);
        _OponentName.Text = LeaderboardHelper.GetUsername();
        _Rank.Active = GameModel.Instance._GameState._LeaderboardActive;
        // With the leaderboard inactive the rank is hidden, so none is made up.
        if (!_Rank.Active)
            return;

        var rank = Leaderboard._Player._Rank;
        // Keeps the rank within the table: for a player at rank 3 the bounds are 1 and 8, as 3 - 5
        // is raised to 1, and near the foot the number of players caps the other end.
        var worst = Math.Min(rank + RankSpread, LeaderboardConstants.LEADERBOARD_NUMBER_OF_PLAYERS);
        _RankText.Text = $"{Chance.Between(Math.Max(rank - RankSpread, 1), worst)}";
        // Values above 0.95 place the opponent one league higher; otherwise it shares the player's
        // league.
        _League.SetLeague(Chance.Value > 0.95f ? NextLeague() : Leaderboard._League);
    }

    public void AddListener(Action action) => _PlayButton.Clicked.AddListener(action);

    public string GetUsername() => _OponentName.Text;

    public int GetIcon() => _PlayerIcon._IconSelected;

    /// <summary>
    /// The card takes its board details once, here, so a board assigned later would reach the match
    /// but not the card.
    /// </summary>
    protected override void OnStart()
    {
        _BoardText.Text = $"{_BoardData._DimensionX}x{_BoardData._DimensionX}";
        _SymbolsToWin.SetSymbolsToWin(_BoardData._SymbolsToWin, Tile.TYPE_CIRCLE, new Vector2(SymbolSide), animate: false);
        Owner.FadeTo(1, 0.25f).From(0);
        Owner.ScaleFrom(0.85f, 0.35f).Eased(Ease.BackOut);
    }
}
