namespace Parlour.Games.Difference;

public sealed partial class Tessik
{
    public const string SAVE_KEY = "Save";

    private static SaveData m_SaveData = new();

    /// <summary>The stored record, which becomes the current one; a new record if none is stored. Works from any scene.</summary>
    public static SaveData GetSaveData() =>
        SaveStore.Service.HasKey(SAVE_KEY) ? m_SaveData = SaveStore.Service.GetData<SaveData>(SAVE_KEY).Repaired() : new SaveData();

    public static void Save() => SaveStore.Service.SaveData(SAVE_KEY, m_SaveData);

    /// <summary>Empties the stored record. The loaded record and the levels stay as they are.</summary>
    public static void WipeSave()
    {
        if (SaveStore.Service.HasKey(SAVE_KEY))
            SaveStore.Service.SaveData(SAVE_KEY, new SaveData());
    }

    public static bool LevelSaveExists(string id) => m_SaveData.Find(id) is not null;

    public static void SaveLvl(string id)
    {
        if (GetLevel(id) is not { } level)
            return;
        if (m_SaveData.Find(id) is { } entry)
            entry.progress = level.Revealed;
        else
            m_SaveData.LevelsData.Add(new() { ID = id, progress = level.Revealed });
        Save();
    }

    /// <summary>Hints on show stay spent: so many have done their work, or the player has left their picture.</summary>
    public static void SettleShownHints(int count)
    {
        if (count == 0)
            return;
        m_SaveData.HintsShown = Math.Max(0, m_SaveData.HintsShown - count);
        Save();
    }

    public static string? LoadAdBundleId() => m_SaveData.AdBundle;

    public static void SaveAdBundleId(string id)
    {
        m_SaveData.AdBundle = id;
        Save();
    }

    public void MigrateOldData()
    {
        m_SaveData.Migrate(earlierIds);
        Save();
    }

    /// <summary>
    /// Gives back the hints on show whose differences were not found, when a close or a kill has ended the picture that showed
    /// them: it starts again from none found.
    /// </summary>
    private static void GiveBackShownHints()
    {
        if (m_SaveData.HintsShown == 0)
            return;
        (m_SaveData.Hints, m_SaveData.HintsShown) = (m_SaveData.Hints + m_SaveData.HintsShown, 0);
        Save();
    }

    /// <summary>All that the game keeps. The members' names and order are the stored form.</summary>
    public sealed class SaveData
    {
        private const int OneStar = 5;
        private const int TwoStars = 9;
        private const int ThreeStars = 12;

        /// <summary>What the second star took in the earlier release; anything above it was the third.</summary>
        private const int EarlierTwoStars = 8;

        /// <summary>The version that last wrote the record; empty in records of the earlier release.</summary>
        public string? Version { get; set; }

        public string? AdBundle { get; set; }

        public int Rated { get; set; }

        public List<LevelData> LevelsData { get; set; } = [];

        public int Hints { get; set; } = HITS_PER_RV;

        /// <summary>Only its presence counts: it marks that <see cref="Rated"/> was initialised.</summary>
        public TimeManagerVO? TimeVO { get; set; }

        /// <summary>The levels finished in the earlier release, until they are imported.</summary>
        public List<string> FinishedLevels { get; set; } = [];

        /// <summary>
        /// The hints spent on differences of the picture being played that are not found yet, which the next start gives back to
        /// <see cref="Hints"/> when a close or a kill ended the picture. Records that lack it have none.
        /// </summary>
        public int HintsShown { get; set; }

        public LevelData? Find(string id) => LevelsData.Find(entry => entry.ID == id);

        public int CountCompleted() => LevelsData.Count(entry => entry.progress >= ThreeStars);

        /// <summary>Imports the finished levels of the earlier release, and lifts its progress to today's thresholds.</summary>
        public void Migrate(IReadOnlyDictionary<string, string> earlierIds)
        {
            foreach (var id in FinishedLevels.Where(earlierIds.ContainsKey))
                LevelsData.Add(new() { ID = earlierIds[id], progress = OneStar });
            FinishedLevels.Clear();

            if (!string.IsNullOrEmpty(Version))
                return;
            foreach (var entry in LevelsData.Where(entry => entry.progress >= EarlierTwoStars))
                entry.progress = entry.progress == EarlierTwoStars ? TwoStars : ThreeStars;
            Version = Device.Version;
        }

        // A damaged text can leave null for a list or in it.
        internal SaveData Repaired()
        {
            LevelsData = SaveStore.WithoutNulls(LevelsData ?? []);
            FinishedLevels = SaveStore.WithoutNulls(FinishedLevels ?? []);
            return this;
        }

        public sealed class LevelData
        {
            public string? ID { get; set; }

            /// <summary>The most differences found in one attempt.</summary>
            public int progress { get; set; }
        }
    }
}
