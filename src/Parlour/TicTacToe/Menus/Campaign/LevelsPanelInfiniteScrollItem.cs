using Parlour.Progression.Energy;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Menus.Campaign;

/// <summary>One page of the level list. It is used again and again for whichever run of levels is in view.</summary>
public sealed partial class LevelsPanelInfiniteScrollItem : RecyclingItem
{
    /// <summary>The markers on a page. The campaign's length must be a multiple of it.</summary>
    public const int m_levelItems = Columns * Rows;

    private const int Columns = 3;
    private const int Rows = 4;

    private static readonly float[] RowShifts = [-0.4f, -0.1f, 0.1f, 0.4f];

    /// <summary>The dotted way that leads to each marker from the one before it.</summary>
    private Picture[] _trails = [];

    public TicTacToeLevel[] _TacToeLevels { get; private set; } = [];

    public int _panelIndex => Index;

    /// <summary>Whether <see cref="GetShift"/> goes by rows, with 0 for the page's middle, rather than by levels.</summary>
    public static bool ShiftsByRow =>
        GameModel.Instance._GameState.Configuration.CampaingGroup == SettingsConstats.CAMPAING_GROUP_LEVEL_GRID;

    /// <summary>Where in its page the list comes to rest for a marker, in page heights.</summary>
    public static float GetShift(int position) =>
        ShiftsByRow && position >= 0 ? RowShifts[Math.Min(position / Columns, Rows - 1)] : (float)position / m_levelItems - 0.1f;

    public override void Reload(RecyclingList list, int index)
    {
        base.Reload(list, index);
        foreach (var (position, level) in GameSettings.GetLevels(index * m_levelItems, m_levelItems).Index())
            SetLevel(level, position);
    }

    /// <param name="index">The marker's position within the page.</param>
    public void SetLevel(LevelDefVO level, int index)
    {
        var levelIndex = _panelIndex * m_levelItems + index;
        var mission = GameSettings.GetMissionId(levelIndex);
        var record = MenuFlow.Progress._MissionStats.GetLevelStats(mission, level._LevelId)!;
        var marker = _TacToeLevels[index];
        (marker._LevelDefinition, marker._Level, marker.Owner.Name) = (level, record, $"Level-{levelIndex + 1}");
        marker.Refresh();

        var details = marker.Owner.Get<LevelDetailsScript>();
        details.SetDefinitions(levelIndex + 1, level);
        details.SetWins(level._WinsRequired, record._Completed);

        marker._ModGraphic.Sprite = BadgeOf(levelIndex);
        marker._ModGraphic.Owner.Parent!.Active = marker._ModGraphic.Sprite is not null;
        _trails[index].Color = levelIndex == 0 ? Color.Clear : record._IsLocked ? Palette.Muted.WithAlpha(0.3f) : Palette.Reward;

        marker._LevelButton.Clicked.RemoveAllListeners();
        marker._LevelButton.Clicked.AddListener(() => LevelClick(marker, mission));
    }

    /// <summary>Pays one unit of energy and starts the level. Once a start is under way, further clicks cost nothing.</summary>
    public void LevelClick(TicTacToeLevel marker, int mission)
    {
        if (!marker._Level._IsLocked && Owner.FindAbove<FadeableScreenView>() is not { IsLeaving: true })
            MonoEnegrySystem.TryToPlay(EnergySystemType.Campaing, 1, () => StartLevel(marker, mission));
    }

    private static void StartLevel(TicTacToeLevel marker, int mission) =>
        MenuFlow.Play(MenuFlow.SetupOf(mission, marker._LevelDefinition!));

    private static Sprite? BadgeOf(int levelIndex)
    {
        if (levelIndex == 0)
            return DynamicSpritesHolder._Instance.GetTutorialIcon();

        return GameSettings.GetGameMod(levelIndex + 1) is { } mod ? DynamicSpritesHolder._Instance.GetGameModeIcon((int)mod) : null;
    }
}
