namespace Parlour.Games.DrawLines.Levels;

/// <summary>
/// A run of levels of one size. Its object is named like "Mission-01". The chosen one stays readable after its scene has
/// gone.
/// </summary>
public sealed class Mission : Component
{
    public const string Tag = "Mission";

    private const string Untitled = "New Mission";

    public static Mission? selectedMission { get; set; }

    public int ID { get; private set; } = -1;

    public Color missionColor { get; set; } = Color.White;

    public string missionTitle { get; set; } = Untitled;

    public int rowsNumber { get; private set; }

    public int colsNumber { get; private set; }

    public LevelsManager levelsManagerComponent => field ??= Owner.Get<LevelsManager>();

    public bool isLocked { get; set; }

    /// <summary>The stars earned out of those to be had; empty while the mission has no record.</summary>
    public static string GetStarsCount(Mission? mission) =>
        mission?.Record is { } record ? $"{record.Stars} / {3 * mission.levelsManagerComponent.levels.Count}" : "";

    public static int GetIntStarsCount(Mission? mission) => mission?.Record?.Stars ?? 0;

    public static int GetGameStarsCount() => DataManager.filterdMissionsData?.Sum(mission => mission.Stars) ?? 0;

    public DataManager.MissionData? Record => DataManager.FindMissionDataById(ID, DataManager.filterdMissionsData);

    /// <summary>The number that the player sees for a level, counted through all missions.</summary>
    public int GlobalNumberOf(int levelId) => levelId + MissionDesign.LevelCount * (ID - 1);

    public void InitMission()
    {
        SetMissionID();
        Log.Debug($"Setting up Mission <b>{missionTitle}</b> of ID {ID}");
        (rowsNumber, colsNumber) = (levelsManagerComponent.numberOfRows, levelsManagerComponent.numberOfCols);
        if (missionTitle is "" or Untitled)
            missionTitle = $"{rowsNumber}x{colsNumber}";
        Owner.FindChild("Title")?.Find<Label>()?.Text = missionTitle;
    }

    public void SetMissionID()
    {
        if (DrawLinesUtil.NumberInName(Owner) is { } number)
            ID = number;
        else
            Log.Error("Invalid Mission Name , Run the scene again...");
    }

    public void SetStarsScore() => Owner.FindChild("Score/StarsCount")?.Get<Label>().Text = GetStarsCount(this);

    protected override void OnWake() => InitMission();

    protected override void OnStart() => SetStarsScore();
}
