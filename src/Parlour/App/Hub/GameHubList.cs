/*
 * Fills the hub with cards and keeps their progress current. Init builds one hidden card for each
 * available game, after which either AnimateItems deals them in through the Reveal routine or
 * ShowAll shows them together. Progress comes from two lookups by game name, one for totals and
 * one for completed levels, and is refreshed whenever the component is enabled.
 */
using Parlour.TicTacToe.Rules;

namespace Parlour.App.Hub;

/// <summary>The hub's column of cards, one for each game, with how far the player has come in it.</summary>
public sealed class GameHubList : Component
{
    private const float CardHeight = 108;
    private const float CardGap = 13;
    /// <summary>
    /// Matches the moving entrances of GameHubItem, numbered 1 to 4.
    /// </summary>
    private const int ShowTypes = 4;

    public List<GameHubItem> _GameItems { get; } = [];

    private static GameState State => GameModel.Instance._GameState;

    private static IEnumerable<Level> CampaignLevels => State._TicTacToeGameState._MissionStats.CampaignLevels();

    /// <summary>
    /// The names must match GameDefinition._Name exactly; a null game or any other name gives 0.
    /// </summary>
    public static int GetAllLevelCount(GameDefinition? game) => game?._Name switch
    {
        "Tic Tac Toe" => CampaignLevels.Count(),
        "Bubble Shooter" => 120,
        "Draw lines" => 1040,
        "Hex Puzzle" => 240,
        "Block Tower" => 65,
        "Find the Difference" => 100,
        _ => 0,
    };

    /// <summary>
    /// Uses the same names as GetAllLevelCount, so a renamed game needs both changed. A result of 0
    /// leaves the card without a bar.
    /// </summary>
    public static int GetCompletedLevelCount(GameDefinition? game) => game?._Name switch
    {
        "Tic Tac Toe" => CampaignLevels.Count(level => level._Completed),
        "Bubble Shooter" => State._Statistics._BubbleShhoterLevelWins,
        "Draw lines" => State._Statistics._DrawLinesLevelWins,
        "Hex Puzzle" => State._Statistics._HexPuzzelLevelWins,
        "Block Tower" => State._Statistics._QuilletWins,
        "Find the Difference" => Games.Difference.Tessik.GetSaveData().CountCompleted(),
        _ => 0,
    };

    /// <summary>Builds the cards, all hidden.</summary>
    public void Init()
    {
        foreach (var game in GameSettings._AvaliableGames)
        {
            // The count is the new card's index, as the card joins the list at the end of the
            // pass: the third card starts at 2 * (108 + 13) = 242.
            var place = Place.TopBand(_GameItems.Count * (CardHeight + CardGap), CardHeight);
            var item = Owner.Add(GameHubItem.Build(place)).Get<GameHubItem>();
            item.Init(game);
            item.HideContent();
            SetItemProgress(item);
            _GameItems.Add(item);
        }
    }

    public void UpdateProgress() => _GameItems.ForEach(SetItemProgress);

    /// <summary>Deals the cards in, one after another.</summary>
    public void AnimateItems() => StartRoutine(Reveal());

    /// <summary>Shows every card at once, building them first if need be.</summary>
    public void ShowAll()
    {
        // Init appends without clearing, so a second run would add every card again.
        if (_GameItems.Count == 0)
            Init();
        _GameItems.ForEach(item => item.ShowContent());
    }

    /// <summary>
    /// Does nothing until Init has built cards, since the list is then empty.
    /// </summary>
    protected override void OnEnable() => UpdateProgress();

    private static void SetItemProgress(GameHubItem item)
    {
        if (GetCompletedLevelCount(item._Game) is > 0 and var completed)
            item.ShowProgress(completed, GetAllLevelCount(item._Game));
        else
            item.HideProgress();
    }

    private IEnumerator<Wait> Reveal()
    {
        foreach (var (index, item) in _GameItems.Index())
        {
            // Cycles through 1 to 4: cards 0 to 5 get 1, 2, 3, 4, 1, 2.
            var showType = index % ShowTypes + 1;
            // The first card comes at once. Cards 1 to 3 each wait 0.59 seconds and card 4 waits
            // 0.5, so it starts after about 2.27 seconds.
            if (index > 0)
                yield return Wait.Seconds(showType == 1 ? 0.5f : 0.59f);
            item.AnimateShowContent(showType);
        }
    }
}
