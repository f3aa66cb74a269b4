/*
 * Brings the saved progress onto the missions screen. On waking it loads the game data, matches
 * each record to a Mission object by ID, shows that mission as locked or open, adds its page dot
 * and returns to the page seen last. From then on the slider's OnChangeGroup message keeps the
 * remembered page up to date.
 */
using Parlour.Games.DrawLines.Levels;
using Parlour.Games.DrawLines.Navigation;

namespace Parlour.Games.DrawLines.Lists;

/// <summary>The missions screen. It loads the progress from the mission objects, so it must come after them in the scene.</summary>
public sealed partial class Missions : Component, IMessageReceiver
{
    /// <summary>
    /// Being static, it outlives the scene, so the screen reopens on the same page. It starts at 0,
    /// the first page, with each run of the program.
    /// </summary>
    public static int lastSelectedGroup { get; private set; }

    public bool enableLockFeature { get; set; } = true;

    public bool createGroupsPointers { get; set; } = true;

    public bool saveLastSelectedGroup { get; set; } = true;

    public Template pointerPrefab { get; set; } = new(Pointer.Build);

    public SceneObject? pointersParent { get; set; }

    /// <summary>This and the other two sequences give a level's pairs their looks, by position.</summary>
    public IReadOnlyList<Sprite> spritesSequence { get; set; } = LinesArt.PairSprites(joined: false);

    public IReadOnlyList<Sprite> connectSpritesSequence { get; set; } = LinesArt.PairSprites(joined: true);

    public IReadOnlyList<Color> colorsSequence { get; set; } = LinesArt.PairColors;

    /// <summary>
    /// The table is made on first use. The message must carry a Vector2, whose Y is the group to
    /// remember; null or another type throws.
    /// </summary>
    public IReadOnlyDictionary<string, Action<object?>> Messages => field ??= new Dictionary<string, Action<object?>>
    {
        [nameof(OnChangeGroup)] = change => OnChangeGroup((int)((Vector2)change!).Y),
    };

    public static Mission? FindMissionById(int ID, IEnumerable<Mission> missions) => missions.FirstOrDefault(mission => mission.ID == ID);

    /// <summary>Adds a dot that turns the scene's paged view to a page.</summary>
    internal static void AddPageDot(Group page, Template template, SceneObject? parent) =>
        Pointer.CreatePointer(page.Index, page.Owner, template, parent, () => World.Find<UIEvents>()?.PointerButtonEvent(page));

    public void OnChangeGroup(int group)
    {
        if (saveLastSelectedGroup)
            lastSelectedGroup = group;
    }

    protected override void OnWake()
    {
        // This has to come first, because the loop reads the mission records that it prepares. If
        // there are none, the loop does nothing.
        DataManager.InitGameData();
        var missions = World.FindAll<Mission>();
        foreach (var record in DataManager.filterdMissionsData ?? [])
        {
            // A record whose mission has no object in this scene is skipped, and so gets no dot.
            if (FindMissionById(record.ID, missions) is not { } mission)
                continue;
            // With the lock feature off, each mission is shown as open, whatever its record says.
            ShowLock(mission, enableLockFeature && record.isLocked);
            if (createGroupsPointers && mission.Owner.FindAbove<Group>() is { } page)
                AddPageDot(page, pointerPrefab, pointersParent);
        }

        // When pages are not remembered, the slider's own starting page is left alone.
        if (saveLastSelectedGroup)
            World.Find<ScrollSlider>()?.CurrentGroupIndex = lastSelectedGroup;
        Analytics.ScreenView(AnalyticsNames.DrawLines, AnalyticsNames.DrawLinesCampaignScreen);
    }

    private static void ShowLock(Mission mission, bool isLocked)
    {
        // The flag is stored on the mission as well as shown, since the side panel's tiles read
        // it. The padlock and the star with its score take turns and are never shown together.
        mission.isLocked = mission.Owner.Child("Lock").Active = isLocked;
        mission.Owner.Child("Star").Active = mission.Owner.Child("Score").Active = !isLocked;
    }
}
