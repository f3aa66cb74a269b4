/*
 * Reads each old value game by game and writes it through SaveStore under the same key. The block
 * tower's counters, the hex puzzle and the bubble shooter go through readers of their own; the
 * other values come straight from Preferences. Since a key is overwritten where it stands, Convert
 * relies on Migrator's flag to keep it from running again.
 */
using Parlour.Progression.Goals;

namespace Parlour.Persistence.Legacy;

/// <summary>
/// Rewrites the keys of the earlier stand-alone games, under the same names, in the form that the games read today. A key that
/// is absent is written with its default. The counts are those of the earlier releases, not of today's games.
/// </summary>
internal static class LegacyGameKeys
{
    /// <summary>
    /// The limits are inclusive, and the loops start at 0 except for the tower's shapes, which
    /// start at 1. Worlds 0 to 4 with levels 0 to 60 make 305 hex levels.
    /// </summary>
    private const int LastTowerLevel = 98, LastTowerShape = 16;
    private const int LastHexWorld = 4, LastHexLevel = 60;
    private const int LastBubbleLevel = 120;
    private const int LastLinesMission = 18, LastLinesLevel = 65;

    public static void Convert(LegacySettings settings)
    {
        ConvertBlockTower(settings);
        ConvertSudoku();
        ConvertHexPuzzle(new SecondLayerPreferences(settings.SecondLayerSalt));
        ConvertBubbles(new BubblePreferences(Device.DataFolder, settings.DeviceKeyConstant, Device.Id));
        ConvertDrawLines();
        // The goal was stored as JSON, so it is read with ReadOrNone; an absent or unreadable goal
        // becomes 0.
        SaveStore.Write(MonoGoalSystem.ACTIVE_GOAL_STORAGE, Migrator.ReadOrNone<int>(MonoGoalSystem.ACTIVE_GOAL_STORAGE));
    }

    private static void ConvertBlockTower(LegacySettings settings)
    {
        var enciphered = new EncipheredPreferences(settings);
        // Init has to come before the first read, because the password and salt also encipher the
        // key that is looked up.
        enciphered.Init(settings.BlockTowerPassword, settings.BlockTowerSalt);
        foreach (var key in (string[])["star_count", "best_score", "gameover_count"])
            SaveStore.Write(key, enciphered.GetInt(key, 0));

        for (var level = 0; level <= LastTowerLevel; level++)
            ConvertInts(0, $"level_star_count{level}", $"level{level}");
        for (var shape = 1; shape <= LastTowerShape; shape++)
            ConvertInts(0, $"octa{shape}", $"circle{shape}", $"polygon{shape}");
        // This must follow the loop, which writes 0 here when the key was absent. The next line
        // falls back to polygon1 as the current shape, so its entry has to be 1.
        SaveStore.Write("polygon1", 1);
        SaveStore.Service.SaveData("current_poly", Preferences.GetString("current_poly", "polygon1"));
        ConvertInts(0, "rate_done", "isFacebookDone", "isInstagramDone", "social_count");
    }

    private static void ConvertSudoku()
    {
        ConvertInts(0, "RateCoins", "GameMode");
        ConvertInts(1, "isGamePause", "HighlightDuplicate", "HighlightIdenticalNumbers", "AutoRemoveNotes", "SelectedTheme");
        ConvertInts(3, "Hints");
        ConvertReal(0, "GameTime");
        foreach (var mode in (string[])["Easy", "Medium", "Hard", "Expert"])
        {
            // The default of -1 keeps a missing entry distinct from a stored 0.
            ConvertInts(-1, $"LastLoaded_{mode}");
            // A missing record becomes the largest float, so any ordinary value compares as lower.
            ConvertReal(float.MaxValue, $"HighScore{mode}");
        }
    }

    private static void ConvertHexPuzzle(SecondLayerPreferences old)
    {
        Int("hint", 3);
        for (var world = 0; world <= LastHexWorld; world++)
        {
            for (var level = 0; level <= LastHexLevel; level++)
            {
                Int($"num_move_{world}_{level}", 0);
                Bool($"received_gift_{world}_{level}");
                Text($"level_data_{world}_{level}");
            }

            var unlocked = $"unlocked_level_world_{world}";
            // The fallback covers only a missing key; the maximum also lifts a stored 0 or
            // negative number to 1.
            SaveStore.Write(unlocked, Math.Max(1, old.CGetInt(unlocked, 1)));
        }

        Int("current_level", 1);
        Int("moved_level", 0);
        foreach (var guide in (string[])["SwitchBalls", "TipSkipBall", "TipSwitchBalls"])
            Bool($"is_guide_{guide}_done");

        void Int(string key, int fallback) => SaveStore.Write(key, old.CGetInt(key, fallback));
        void Bool(string key) => SaveStore.Write(key, old.CGetBool(key, false));
        void Text(string key) => SaveStore.Service.SaveData(key, old.CGetString(key));
    }

    private static void ConvertBubbles(BubblePreferences old)
    {
        // The file must be loaded first: on an empty table each lookup returns its fallback, and
        // all results would be written as 0 or locked.
        old.BubblePreferencesInit();
        for (var level = 0; level <= LastBubbleLevel; level++)
        {
            Int($"LevelStar-{level}");
            Int($"LevelHighScore-{level}");
            var unlocked = $"LevelUnlocked-{level}";
            // Level 1 is unlocked whatever the file says; any other level without an entry, level
            // 0 included, stays locked.
            SaveStore.Write(unlocked, level == 1 || old.BubbleGetBool(unlocked, false));
        }

        Int("EndlessHighScore");
        Int("LastVisitedLevel");

        void Int(string key) => SaveStore.Write(key, old.BubbleGetInt(key, 0));
    }

    private static void ConvertDrawLines()
    {
        for (var mission = 0; mission <= LastLinesMission; mission++)
        {
            // The two defaults differ: a mission without an entry is open, a level without one is
            // locked.
            ConvertLock($"Mission{mission}_isLocked", whenAbsent: false);
            for (var level = 0; level <= LastLinesLevel; level++)
            {
                ConvertLock($"Mission{mission}_Level{level}_isLocked", whenAbsent: true);
                ConvertInts(0, $"Mission{mission}_Level{level}_starsNumber");
            }
        }

        // These two writes come after the loops to override them, since Mission1_Level1 would
        // otherwise be locked when it had no entry.
        SaveStore.Write("Mission1_isLocked", false);
        SaveStore.Write("Mission1_Level1_isLocked", false);
        // Unlike the other keys, an absent HelpCount is not written, so its absence can still be
        // told from 0.
        if (Preferences.HasKey("HelpCount"))
            ConvertInts(0, "HelpCount");

        // The old lock is a number: 1 becomes true and any other stored number false. HasKey
        // separates a stored 0 from a missing key, which takes the default.
        static void ConvertLock(string key, bool whenAbsent) =>
            SaveStore.Write(key, Preferences.HasKey(key) ? Preferences.GetInt(key) == 1 : whenAbsent);
    }

    private static void ConvertInts(int fallback, params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            SaveStore.Write(key, Preferences.GetInt(key, fallback));
    }

    private static void ConvertReal(float fallback, string key) => SaveStore.Write(key, Preferences.GetFloat(key, fallback));
}
