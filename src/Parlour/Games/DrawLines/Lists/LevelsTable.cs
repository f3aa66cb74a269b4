/*
 * Fills the paged view with the selected mission's levels. OnStart runs Init, which sets the title
 * and star count, waits for CreateLevels to build the groups and buttons, and then initialises the
 * slider. While each button is dressed, SettingUpLevel looks for the level to play next, marks it
 * and turns the view to its page. The static list of buttons is shared with MissionLevels, which
 * replaces it when a level is chosen there.
 */
using Parlour.Games.DrawLines.Levels;
using Parlour.Games.DrawLines.Navigation;

namespace Parlour.Games.DrawLines.Lists;

/// <summary>The selected mission's levels as a grid of buttons, spread over the pages of the scene's paged view.</summary>
public sealed class LevelsTable : Component
{
    /// <summary>
    /// A mission with 200 levels is built without the panel, and one with 201 shows it.
    /// </summary>
    private const int LevelsThatNeedLoadingPanel = 201;

    /// <summary>The buttons of the mission opened last, in either kind of list. The game steps through them.</summary>
    public static List<TableLevel> levels { get; set; } = [];

    public bool createGroupsPointers { get; set; } = true;

    public required SceneObject groupsParent { get; init; }

    public SceneObject? pointersParent { get; init; }

    /// <summary>Marks the level to play next.</summary>
    public SceneObject? levelBright { get; init; }

    public Template levelPrefab { get; init; } = new(LevelButton.Build);

    public Template levelsGroupPrefab { get; init; } = new(() => new("Group") { new GridLayout { CellSize = new(96), Spacing = new(32) } });

    public Template pointerPrefab { get; init; } = new(Pointer.Build);

    public int levelsPerGroup { get; init; } = 12;

    public int columnsPerGroup { get; init; } = 3;

    public SceneObject? lastLevel { get; private set; }

    private static int LevelCount => Mission.selectedMission?.levelsManagerComponent.levels.Count ?? 0;

    public static void SetSelectedGroup(Group group) => World.Find<ScrollSlider>()?.CurrentGroupIndex = group.Index;

    public static void SetStarsScore() =>
        World.FindNamed("Score")?.FindChild("StarsCount")?.Get<Label>().Text = Mission.GetStarsCount(Mission.selectedMission);

    public static void ShowLoadingPanel() => SwitchLoadingPanel(true);

    public static void HideLoadingPanel() => SwitchLoadingPanel(false);

    public IEnumerator<Wait> Init()
    {
        World.FindNamed("TopTitle")?.Get<Label>().Text =
            Mission.selectedMission?.missionTitle is { Length: > 0 } title ? title : "Mission Title";
        levels = [];
        SetStarsScore();
        ShowLoadingPanel();
        // The slider is initialised after this wait because the groups it pages through do not
        // exist before.
        yield return Wait.For(CreateLevels());
        World.Find<ScrollSlider>()?.Init();
        HideLoadingPanel();
    }

    public IEnumerator<Wait> CreateLevels()
    {
        // The loop below builds all buttons without pausing, so this step gives the loading panel
        // a chance to appear first.
        yield return Wait.Step;
        levels.Clear();
        // With 12 levels to a group, 25 levels make groups 0, 1 and 2 with 12, 12 and 1 buttons.
        // Without a selected mission the count is 0 and no group is made.
        foreach (var (index, ids) in Enumerable.Range(1, LevelCount).Chunk(levelsPerGroup).Index())
        {
            var group = Group.CreateGroup(levelsGroupPrefab, groupsParent, index, columnsPerGroup).Get<Group>();
            if (createGroupsPointers)
                Missions.AddPageDot(group, pointerPrefab, pointersParent);
            foreach (var id in ids)
            {
                levels.Add(LevelButton.Spawn(levelPrefab, group.Owner, id, button => World.Find<UIEvents>()?.LevelButtonEvent(button)));
                SettingUpLevel(levels[^1], group);
            }
        }

        LevelButton.LogCreation(Mission.selectedMission);
    }

    public void SettingUpLevel(TableLevel button, Group group)
    {
        var mission = Mission.selectedMission?.Record;
        if (LevelButton.RecordOf(button, mission) is not { } record)
            return;
        LevelButton.Show(button, record, button.ID, Mission.selectedMission!.missionColor);
        // The level to play next is open while its successor is locked. If levels 1 to 5 of 12 are
        // open, button 4 returns here and button 5 goes on. Level 12 has no successor's record, so
        // its ID is compared with the level count, and it is marked once it is open.
        if (record.isLocked || !(mission!.FindLevelDataById(button.ID + 1)?.isLocked ?? button.ID == LevelCount))
            return;
        SetLastLevel(button.Owner);
        SetSelectedGroup(group);
    }

    public void SetLastLevel(SceneObject level)
    {
        lastLevel = level;
        levelBright?.WorldPosition = level.WorldPosition;
        levelBright?.Find<Picture>()?.Enabled = true;
        levelBright?.Find<Animator>()?.Trigger("isRunning");
    }

    protected override void OnStart() => StartRoutine(Init());

    protected override void OnUpdate()
    {
        // The marker is placed in world coordinates, so it has to follow its button whenever the
        // page moves.
        if (lastLevel is not null)
            levelBright?.WorldPosition = lastLevel.WorldPosition;
    }

    private static void SwitchLoadingPanel(bool isOn)
    {
        // Only the first child is switched, and the \"Loading\" object that the search by name
        // must find is left as it is.
        if (LevelCount >= LevelsThatNeedLoadingPanel && World.FindNamed("Loading")?.Children is [var panel, ..])
            panel.Active = isOn;
    }
}
