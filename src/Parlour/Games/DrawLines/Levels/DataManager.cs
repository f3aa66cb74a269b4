namespace Parlour.Games.DrawLines.Levels;

/// <summary>
/// The player's progress: a record for each mission and level, built from the missions screen and overlaid with what is stored.
/// Each lock, star count and best score has a key of its own.
/// </summary>
public static class DataManager
{
    private const string missionPrefix = "Mission";
    private const string levelPrefix = "Level";
    private const string seperator = "_";

    private static bool needsToSaveNewData;

    /// <summary>Only the preferences are in use.</summary>
    public enum SerilizationMethod { BINARY, XML, PLAYER_PREFS }

    public static List<MissionData>? sceneMissionsData { get; private set; }

    public static List<MissionData>? fileMissionsData { get; private set; }

    /// <summary>The records that the game goes by; null until the missions screen has opened.</summary>
    public static List<MissionData>? filterdMissionsData { get; private set; }

    /// <summary>Makes a save write every key, not only those around the selected level.</summary>
    public static bool saveAllPlayerPref { get; set; }

    public static void InitGameData()
    {
        needsToSaveNewData = false;
        if ((sceneMissionsData = LoadMissionsDataFromScene()) is null)
            return;
        fileMissionsData = LoadMissions();
        filterdMissionsData = GetFilterdMissionsData();
        if (needsToSaveNewData)
            SaveEverything();
    }

    /// <summary>Fresh records for the scene's missions, with only the very first level open; null if it has none.</summary>
    public static List<MissionData>? LoadMissionsDataFromScene()
    {
        Log.Debug("Loading Missions Data from Scene");
        var missions = DrawLinesUtil.FindGameObjectsOfTag(Mission.Tag)
            .Select(each => each.Get<Mission>())
            .OrderBy(mission => mission.ID)
            .Select(mission => new MissionData { ID = mission.ID, levelsData = GetLevelData(mission.levelsManagerComponent.levels) })
            .ToList();
        foreach (var (position, mission) in missions.Index())
            mission.SetLocked(position > 0);
        return missions.Count > 0 ? missions : null;
    }

    public static List<LevelData> GetLevelData(List<Level> levels) =>
        [.. Enumerable.Range(1, levels.Count).Select(id => new LevelData { ID = id, isLocked = id != 1 })];

    public static List<MissionData>? LoadMissions() => LoadDataFromPreferences();

    /// <summary>Writes the stored values into the scene's records, and returns those.</summary>
    public static List<MissionData>? LoadDataFromPreferences()
    {
        Log.Debug("Loading Data from Preferences");
        foreach (var mission in sceneMissionsData ?? [])
        {
            mission.isLocked = SaveStore.Read(LockKey(mission), mission.isLocked);
            foreach (var level in mission.levelsData)
            {
                level.isLocked = SaveStore.Read(LockKey(mission, level), level.isLocked);
                level.starsNumber = DrawLinesUtil.IntNumberToLevelStarsNumberEnum(SaveStore.Read(StarsKey(mission, level), 0));
                level.bestScore = SaveStore.Read(BestScoreKey(mission, level), float.PositiveInfinity) is var best && best >= 0
                    ? best
                    : float.PositiveInfinity;
            }
        }

        // Nothing else would ever open the first level of a damaged save.
        if (sceneMissionsData is [{ levelsData: [var opening, ..] } first, ..])
            first.isLocked = opening.isLocked = false;
        return sceneMissionsData;
    }

    /// <summary>For each of the scene's missions, the loaded record if it still has the same number of levels.</summary>
    public static List<MissionData> GetFilterdMissionsData() => (sceneMissionsData ?? []).ConvertAll(fresh =>
    {
        if (FindMissionDataById(fresh.ID, fileMissionsData) is { } loaded && loaded.levelsData.Count == fresh.levelsData.Count)
            return loaded;
        needsToSaveNewData = true;
        return fresh;
    });

    public static MissionData? FindMissionDataById(int ID, List<MissionData>? missions) => missions?.Find(mission => mission.ID == ID);

    public static void SaveMissions(List<MissionData>? missions) => SaveDataToPreferences(missions);

    /// <summary>Stores what solving the selected level can change: its own keys, and the locks of the next level and mission.</summary>
    public static void SaveDataToPreferences(List<MissionData>? missions)
    {
        if (missions is null)
            return;
        Log.Debug("Saving Data to Preferences");
        foreach (var mission in missions)
        {
            if (saveAllPlayerPref || mission.ID == Mission.selectedMission?.ID)
            {
                SavePPMissionLockedData(mission);
                SaveLevels(mission);
            }
            else if (mission.ID == Mission.selectedMission?.ID + 1)
            {
                SavePPMissionLockedData(mission);
                SavePPLevelLockedData(mission, mission.levelsData[0]);
            }
        }
    }

    public static void SavePPMissionLockedData(MissionData mission) => SaveStore.Write(LockKey(mission), mission.isLocked);

    public static void SavePPLevelLockedData(MissionData mission, LevelData level) =>
        SaveStore.Write(LockKey(mission, level), level.isLocked);

    /// <summary>The levels solved in order. The last open one still waits to be solved, unless it is the very last and has stars.</summary>
    public static int GetCompletedLevelsCount()
    {
        var levels = filterdMissionsData?.SelectMany(mission => mission.levelsData).ToList() ?? [];
        var open = levels.TakeWhile(level => !level.isLocked).Count();
        var isAllSolved = open == levels.Count && levels is [.., { starsNumber: not TableLevel.StarsNumber.ZERO }];
        return isAllSolved ? open : Math.Max(0, open - 1);
    }

    /// <summary>Tells the collection how many levels are solved in order: the hub and the leaderboard count them.</summary>
    public static void ReportCompletedLevels()
    {
        var completed = GameModel.Instance._GameState._Statistics._DrawLinesLevelWins = GetCompletedLevelsCount();
        Analytics.Service.SetUserProperty(AnalyticsNames.DrawLinesProgress, $"{completed}");
    }

    /// <summary>Takes every mission back to its start, as the reset confirmation promises.</summary>
    public static void ResetGameData()
    {
        ResetGameUsingPreferences();
        Log.Debug("Game Data has been reset successfully");
    }

    /// <summary>Writes the keys of every shipped mission as they are at the very start: only the first level open, no stars.</summary>
    public static void ResetGameUsingPreferences()
    {
        var fresh = MissionDesign.All.Select(design => new MissionData
        {
            ID = design.Id,
            levelsData = [.. Enumerable.Range(1, MissionDesign.LevelCount).Select(id => new LevelData { ID = id })],
        }).ToList();
        foreach (var (position, mission) in fresh.Index())
            mission.SetLocked(position > 0);
        sceneMissionsData = fileMissionsData = filterdMissionsData = fresh;
        SaveEverything();
        ReportCompletedLevels();
    }

    /// <summary>Takes all progress back to the first level. The missions screen must be open.</summary>
    public static void ResetGameUsingSerilization()
    {
        if (LoadMissionsDataFromScene() is not { } fresh)
            return;
        sceneMissionsData = fileMissionsData = filterdMissionsData = fresh;
        SaveEverything();
        ReportCompletedLevels();
    }

    private static void SaveEverything()
    {
        saveAllPlayerPref = true;
        SaveMissions(filterdMissionsData);
    }

    private static void SaveLevels(MissionData mission)
    {
        foreach (var level in mission.levelsData)
        {
            var isSavedWhole = saveAllPlayerPref || level.ID == TableLevel.selectedLevel?.ID;
            if (isSavedWhole || level.ID == TableLevel.selectedLevel?.ID + 1)
                SavePPLevelLockedData(mission, level);
            if (isSavedWhole)
                SaveScores(mission, level);
        }
    }

    private static void SaveScores(MissionData mission, LevelData level)
    {
        SaveStore.Write(StarsKey(mission, level), DrawLinesUtil.LevelStarsNumberEnumToIntNumber(level.starsNumber));
        if (float.IsFinite(level.bestScore))
            SaveStore.Write(BestScoreKey(mission, level), level.bestScore);
        else
            SaveStore.Service.Delete(BestScoreKey(mission, level));
    }

    private static string LockKey(MissionData mission, LevelData? level = null) => $"{KeyStem(mission, level)}isLocked";

    private static string StarsKey(MissionData mission, LevelData level) => $"{KeyStem(mission, level)}starsNumber";

    private static string BestScoreKey(MissionData mission, LevelData level) => $"{KeyStem(mission, level)}bestScore";

    private static string KeyStem(MissionData mission, LevelData? level) =>
        $"{missionPrefix}{mission.ID}{seperator}" + (level is null ? "" : $"{levelPrefix}{level.ID}{seperator}");

    public sealed class MissionData
    {
        public int ID { get; init; }

        public bool isLocked { get; set; } = true;

        public List<LevelData> levelsData { get; init; } = [];

        public int Stars => levelsData.Sum(level => (int)level.starsNumber);

        public LevelData? FindLevelDataById(int ID) => levelsData.Find(level => level.ID == ID);

        /// <summary>Locks or opens the mission together with its first level.</summary>
        public void SetLocked(bool locked)
        {
            isLocked = locked;
            FindLevelDataById(1)?.isLocked = locked;
        }
    }

    public sealed class LevelData
    {
        public int ID { get; init; }

        public bool isLocked { get; set; } = true;

        public TableLevel.StarsNumber starsNumber { get; set; }

        /// <summary>The lowest score of a solved attempt; infinite while there is none.</summary>
        public float bestScore { get; set; } = float.PositiveInfinity;

        public static string FormatScore(float score) => float.IsPositiveInfinity(score) ? "-" : $"{score}";
    }
}
