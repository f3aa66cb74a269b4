using System.Security.Cryptography;
using System.Text;
using Parlour.Engine.Platform;
using Parlour.Persistence.Legacy;

namespace Parlour.Tests.Persistence;

public sealed class LegacyImportTests : IDisposable
{
    private readonly Driver _game = Driver.StartBare();
    private readonly LegacySettings _settings = LegacySettings.Load();

    public LegacyImportTests() => Preferences.SetString(
        "GameState_TicTacToeState",
        """{"_Boosts":{"Rewind":2},"_BoostVideosRemaining":1,"_MissionStats":[{"_ID":1,"_Levels":[{"ID":1,"_Stars":3}]}]}""");

    public void Dispose() => _game.Dispose();

    [IsolatedFact]
    public void Every_earlier_game_is_carried_over_once()
    {
        Preferences.SetString("GameState", """{"UserId":"x","_PlayerName":"","Experience":5,"IsMusicEnabled":false}""");
        Preferences.SetString("GameState_Score", "700");
        Preferences.SetString("GameState_Statistics", """{"_QuilletWins":9}""");
        Preferences.SetString("GameState_LevelStats", """[{"_LevelId":4}]""");
        Preferences.SetString("star_count", "42");
        Preferences.SetString("AciveGoal", "6");
        Preferences.SetInt("level98", 1);
        Preferences.SetFloat("HighScoreHard", 61.5f);
        Preferences.SetInt("Mission18_Level65_isLocked", 0);
        Preferences.SetInt("Mission1_isLocked", 1);
        Preferences.SetString("hint", "does not decipher");
        StoreInSecondLayer(
            ("unlocked_level_world_2", "0"), ("num_move_4_60", "12"), ("received_gift_0_1", "2"), ("level_data_1_1", "a|b"));
        using (var cipher = DES.Create())
        {
            cipher.Key = Encoding.ASCII.GetBytes(_settings.DeviceKeyConstant + Device.Id[..4]);
            var entries = "LevelStar-3 : 2 : System.Int32 ; LevelUnlocked-120 : tRue : System.Boolean\r\n"u8;
            WriteFile("EncipheredPreferences.txt", Convert.ToBase64String(cipher.EncryptCbc(entries, cipher.Key)));
        }

        var model = GameModelTests.StartModel();
        Migrator.Migrate();
        Migrator.Migrate();
        Preferences.SetString("has_migrated", "{\"Value\":tr");
        Migrator.Migrate();

        (string Key, string Value)[] expected =
        [
            ("Experience", "700"), ("Music_Enabled", "false"), ("Quillet_Wins", "9"), ("Boost_Videos_Remaining", "5"),
            ("AciveGoal", "6"),
            ("star_count", "42"), ("level98", "1"), ("polygon1", "1"),
            ("HighScoreHard", "61.5"), ("Hints", "3"), ("LastLoaded_Easy", "-1"),
            ("hint", "3"), ("unlocked_level_world_2", "1"), ("num_move_4_60", "12"), ("received_gift_0_1", "false"),
            ("LevelStar-3", "2"), ("LevelUnlocked-120", "true"), ("LevelUnlocked-1", "true"), ("LevelUnlocked-2", "false"),
            ("Mission18_Level65_isLocked", "false"), ("Mission2_Level1_isLocked", "true"), ("Mission1_isLocked", "false"),
        ];
        Assert.All(expected, entry => Assert.Equal($"{{\"Value\":{entry.Value}}}", Preferences.GetString(entry.Key)));
        Assert.Equal("a|b", Preferences.GetString("level_data_1_1"));
        Assert.False(Preferences.HasKey("HelpCount"));
        Assert.Equal(("Player", 700), (model._LeaderboardState._Player._Username, model._LeaderboardState._Player._Score));

        var nextRun = GameModelTests.StartModel()._GameState;
        Assert.Equal(3, nextRun._TicTacToeGameState._MissionStats.GetLevelStats(1, 1)!._Stars);
        Assert.Equal(4, Assert.Single(nextRun.LevelStats)._LevelId);
        Assert.Equal("""{"Rewind":2,"Inspector":0,"BlackOut":0}""", Preferences.GetString("Boosts"));
    }

    [IsolatedFact]
    public void Without_a_player_state_nothing_is_converted_so_a_later_run_can_still_import()
    {
        Preferences.SetInt("Hints", 8);
        Migrator.Migrate();
        Assert.Equal(2, Preferences.Keys.Count);

        WriteFile("EncipheredPreferences.txt", "from another machine");
        GameModelTests.StartModel();
        Migrator.Migrate();
        Assert.Equal((8, true), (SaveStore.Read<int>("Hints"), SaveStore.Read<bool>("has_migrated")));
    }

    [IsolatedFact]
    public void The_draw_lines_flags_come_from_their_own_key_only_when_the_main_record_is_damaged()
    {
        Preferences.SetString("GameState_FrondelState", """{"_PromoLaterClicked":2}""");
        Assert.Equal(0, Migrator.LoadOldGameStateData()._FrondelGameState._PromoLaterClicked);
        Preferences.SetString("GameState", "{\"_PlayerName\":");
        Assert.Equal(2, Migrator.LoadOldGameStateData()._FrondelGameState._PromoLaterClicked);
    }

    [IsolatedFact]
    public void Bad_entries_of_the_text_file_cost_only_themselves()
    {
        WriteFile("Preferences.txt", string.Join(" ; ",
            "short : 1", "twice : 1 : System.Int32", "twice : 2 : System.Int32", "word : x : System.Int32", "text : 1 : System.String",
            "odd : 1 : System.IO.File", "long : 3 : System.Int32 : more", @"a\;b\\c : 4 : System.Int32") + "\n");
        var old = new BubblePreferences(Device.DataFolder, _settings.DeviceKeyConstant, Device.Id);
        old.BubblePreferencesInit();

        string[] keys = ["short", "twice", "word", "text", "odd", "long", @"a;b\c"];
        Assert.Equal([-1, 1, -1, -1, -1, 3, 4], keys.Select(key => old.BubbleGetInt(key, -1)));
    }

    [IsolatedFact]
    public void With_a_long_enough_salt_keys_and_values_really_are_enciphered()
    {
        var old = new EncipheredPreferences(_settings);
        Preferences.SetString("score", "1");
        Preferences.SetString(old.Encrypt("score"), old.Encrypt("42"));

        Assert.Equal(("1", 42), (Preferences.GetString("score"), old.GetInt("score", 0)));
    }

    [IsolatedFact]
    public void The_second_layer_also_reads_hashed_keys_and_scrambled_values()
    {
        var old = new SecondLayerPreferences(salt: 3) { UseHashedKeys = true, UseXor = true };
        old.CUseRijndael(false);
        const string md5OfA = "0cc175b9c0f1b6a831c399e269772661";
        var operand = md5OfA.Sum(character => character) + 3;
        Preferences.SetInt(md5OfA, (42 + (operand << 1 & operand)) ^ operand);

        Assert.Equal(42, old.CGetInt("a"));
    }

    private static void WriteFile(string name, string text) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Device.DataFolder).FullName, name), text);

    private void StoreInSecondLayer(params (string Key, string Text)[] values)
    {
        using var cipher = Aes.Create();
        foreach (var (key, text) in values)
        {
            cipher.Key = SHA256.HashData(Encoding.UTF8.GetBytes(SecondLayerPreferences.hashSum(key + _settings.SecondLayerSalt)));
            Preferences.SetString(
                key, Convert.ToBase64String([.. cipher.IV, .. cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), cipher.IV)]));
        }
    }
}
