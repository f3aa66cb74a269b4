/*
 * Puts data in the formats of several earlier games into Preferences and the data folder, runs
 * Migrator.Migrate, and checks what the current store and model then hold. A test of the whole
 * import starts a model first, because Migrate converts nothing without a player state, and then
 * often starts a second model to see what a later run reads. The last four tests leave Migrate out
 * or call only a part of the import, such as the old readers, to pin down formats, fallbacks and
 * ciphers. All tests share the driver and settings made per instance and the record that the
 * constructor stores.
 */
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using Parlour.App.Configuration;
using Newtonsoft.Json.Linq;
using Parlour.Engine.Platform;
using Parlour.Persistence.Legacy;
using Parlour.Progression.Stats;
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Match;

namespace Parlour.Tests.Persistence;

public sealed class LegacyImportTests : IDisposable
{
    /// <summary>
    /// Initializers run from top to bottom and before the constructor's body, so the driver is
    /// started before the settings are loaded and before the first preference is written. The test
    /// framework makes a new instance for each test, so each has its own driver.
    /// </summary>
    private readonly Driver _game = Driver.StartBare();
    private readonly LegacySettings _settings = LegacySettings.Load();

    /// <summary>
    /// Present in every test of this class, so it counts wherever a test counts keys or expects
    /// boosts. It gives two Rewinds and three stars for level 1 of mission 1.
    /// </summary>
    public LegacyImportTests() => Preferences.SetString(
        "GameState_TicTacToeState",
        """{"_Boosts":{"Rewind":2},"_BoostVideosRemaining":1,"_MissionStats":[{"_ID":1,"_Levels":[{"ID":1,"_Stars":3}]}]}""");

    public void Dispose() => _game.Dispose();

    [IsolatedFact]
    public void Every_earlier_game_is_carried_over_once()
    {
        // Two of these values are decided elsewhere: the empty name leaves the model's "Player" in
        // place, and the score of 700 under its own key wins over the Experience of 5 here.
        Preferences.SetString("GameState", """{"UserId":"x","_PlayerName":"","Experience":5,"IsMusicEnabled":false}""");
        Preferences.SetString("GameState_Score", "700");
        Preferences.SetString("GameState_Statistics", """{"_QuilletWins":9}""");
        Preferences.SetString("GameState_LevelStats", """[{"_LevelId":4}]""");
        Preferences.SetString("star_count", "42");
        Preferences.SetString("AciveGoal", "6");
        Preferences.SetInt("level98", 1);
        Preferences.SetFloat("HighScoreHard", 61.5f);
        // Level 65 of mission 18 is open by its stored 0. Mission 1 is stored as locked but is
        // expected to arrive open.
        Preferences.SetInt("Mission18_Level65_isLocked", 0);
        Preferences.SetInt("Mission1_isLocked", 1);
        // A text that the cipher cannot read counts as no value, so "hint" arrives as 3 and the
        // import goes on.
        Preferences.SetString("hint", "does not decipher");
        // These four arrive differently: world 2 is raised from 0 to 1, the 12 moves stay 12, the
        // gift's 2 becomes false, and the level data is copied as it is, without the Value
        // wrapper.
        StoreInSecondLayer(
            ("unlocked_level_world_2", "0"), ("num_move_4_60", "12"), ("received_gift_0_1", "2"), ("level_data_1_1", "a|b"));
        using (var cipher = DES.Create())
        {
            // DES takes a key of exactly eight bytes, so the constant and the first four
            // characters of the device's id must make eight together. The same bytes serve as the
            // initialization vector below. A file written with another device's id therefore does
            // not decipher here.
            cipher.Key = Encoding.ASCII.GetBytes(_settings.DeviceKeyConstant + Device.Id[..4]);
            // Entries are split by " ; " and each is a name, a value and a type split by " : ".
            // The odd spelling "tRue" shows that letter case does not matter for a Boolean.
            var entries = "LevelStar-3 : 2 : System.Int32 ; LevelUnlocked-120 : tRue : System.Boolean\r\n"u8;
            WriteFile("EncipheredPreferences.txt", Convert.ToBase64String(cipher.EncryptCbc(entries, cipher.Key)));
        }

        var model = GameModelTests.StartModel();
        // The second call must change nothing. Then the marker is cut off in the middle of its
        // JSON, and a third call must still leave the imported values as they were, which the
        // checks below see because they come after all three.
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
        // The model was started before the import, so this shows that the score reaches the
        // running game without a restart.
        Assert.Equal(("Player", 700), (model._LeaderboardState._Player._Username, model._LeaderboardState._Player._Score));

        // A second start reads only what the import left in the store. The old record named Rewind
        // alone, and the other two boosts are filled in with 0.
        var nextRun = GameModelTests.StartModel()._GameState;
        Assert.Equal(3, nextRun._TicTacToeGameState._MissionStats.GetLevelStats(1, 1)!._Stars);
        Assert.Equal(4, Assert.Single(nextRun.LevelStats)._LevelId);
        Assert.Equal("""{"Rewind":2,"Inspector":0,"BlackOut":0}""", Preferences.GetString("Boosts"));
    }

    [IsolatedFact]
    public void Every_field_of_the_old_records_arrives_where_it_belongs()
    {
        // Each member holds a value of its own that neither a default nor a repair after the import would give.
        const string Stored = """
            {"_PlayerName":"Ada","_CurrentGameId":3,"SessionCounter":11,"UserGrop":12,"IsSoundEnabled":false,"IsMusicEnabled":false,
            "IsNotificationsEnabled":false,"PromtedForPermission":true,"_IsUndoActive":true,"_GoogleLoged":true,"Experience":13,
            "_LastMultiplayerGridIndex":4,"_LastMultiplayerSymbolsToWinIndex":3,"_LastCustomSingleplayerGridIndex":5,
            "_LastCustomSingleplayerSymbolsToWinIndex":2,"_LastCustomSingleplayerDificultyIndex":6,"_LeaderboardActive":true,
            "_TriggerLeaderboardOnBoarding":true,"_PlayerIcon":7,"_PlayerIconsUnlocked":8,"RateUsDialogShowCount":14,
            "RateUsDialogRated":15,"LevelStats":[{"_LevelId":2,"_Lose":16,"_Draw":17,"_Wins":18,"_Completed":true,"_Locked":false}],
            "_UniqueEvents":["first_rematch"],
            "Configuration":{"DifficultyGroup":19,"FrondelEnabled":true,"CampaingGroup":20},
            "_FrondelGameState":{"_GameEnabled":true,"_ShowPromo":true,"_PromoClicked":true,"_ExitPromoDiplayed":true,
              "_ForceOnboarding":true,"_PromoLaterClicked":21},
            "_Statistics":{"_CustomSingleplayerWins":22,"_CampainSinglePlayerWins":23,"_PlayerWinStreak":24,"_MultiplayerWins":25,
              "_DrawLinesLevelWins":26,"_BubbleShhoterLevelWins":27,"_HexPuzzelLevelWins":28,"_QuilletWins":29,"_UndoCounter":30,
              "_BoardMoves":31,
              "_SingleplayerDifficultyRecord":{"Hard":[{"_Board":{"X":4.0,"Y":5.0},"_SymblsToWin":4,"_Win":32,"_Lose":33,"_Draw":34}]},
              "_MultiplayerDifficultyRecord":{"Easy":[{"_Board":{"X":6.0,"Y":6.0},"_SymblsToWin":5,"_Win":35,"_Lose":36,"_Draw":37}]},
              "_WinStatistics":[{"_BoardDimension":7,"_SymbolsToWin":6,"_Wins":38,"_BestTime":390000000,"_LowestTurnsToVictory":40}],
              "_Achievments":[{"Id":1,"IconIndex":1,"Unlocked":true,"Name":"50 SP Wins","Category":0,"Title":"Win","MiddleCaption":"50",
                "BottomCaption":"Singleplayer Games","Value":41,"ValueToAchieve":50}],
              "_BoostUses":{"Inspector":42}},
            "_TicTacToeGameState":{"_TriggerOnBoardingTutorial":false,"_TriggerMultiplayerTurotial":false,"BoostsUnlocked":[43],
              "_BoostTypesUnlocked":[2],"_BoostVideosRemaining":1,"_Boosts":{"BlackOut":44},
              "_MissionStats":[{"_ID":1,"_Levels":[{"ID":2,"_Stars":2,"_IsLocked":false,"_Completed":true}]}],"_CampaingType":1}}
            """;
        // Parsed with the game's own reader, so that the members to compare come from the same
        // text that is imported.
        var old = SaveJson.Read<GameStateVO>(Stored)!;
        Preferences.SetString("GameState", Stored);
        // Replaces the constructor's different record under this key, so that both places hold the
        // same boosts and missions.
        Preferences.SetString("GameState_TicTacToeState", SaveJson.Write(old._TicTacToeGameState));

        var importing = GameModelTests.StartModel();
        Migrator.Migrate();
        // The promotion is offered in one run only, so its flag is read in the run of the import; the rest in the next, from the store.
        var offeredThisRun = importing._GameState._FrondelGameState._ShowPromo;
        var state = GameModelTests.StartModel()._GameState;
        var (statistics, ticTacToe, promotion, groups) =
            (state._Statistics, state._TicTacToeGameState, state._FrondelGameState, state.Configuration);

        // Collects the names of the compared members. The end of the test matches them with the
        // members that the record types declare, so a forgotten Arrives call fails the test.
        HashSet<string> arrived = [];
        Arrives(old._PlayerName, state._PlayerName);
        Arrives(old.SessionCounter, state.SessionCounter);
        Arrives(old.UserGrop, state.UserGrop);
        Arrives(old.IsSoundEnabled, state.IsSoundEnabled);
        Arrives(old.IsMusicEnabled, state.IsMusicEnabled);
        Arrives(old.IsNotificationsEnabled, state.IsNotificationsEnabled);
        Arrives(old.PromtedForPermission, state.PromtedForPermission);
        Arrives(old._IsUndoActive, state._IsUndoActive);
        Arrives(old._GoogleLoged, state._GoogleLoged);
        Arrives(old.Experience, state.Experience);
        Arrives(old._LastMultiplayerGridIndex, state._LastMultiplayerGridIndex);
        Arrives(old._LastMultiplayerSymbolsToWinIndex, state._LastMultiplayerSymbolsToWinIndex);
        Arrives(old._LastCustomSingleplayerGridIndex, state._LastCustomSingleplayerGridIndex);
        Arrives(old._LastCustomSingleplayerSymbolsToWinIndex, state._LastCustomSingleplayerSymbolsToWinIndex);
        Arrives(old._LastCustomSingleplayerDificultyIndex, state._LastCustomSingleplayerDificultyIndex);
        Arrives(old._LeaderboardActive, state._LeaderboardActive);
        Arrives(old._TriggerLeaderboardOnBoarding, state._TriggerLeaderboardOnBoarding);
        Arrives(old._PlayerIcon, state._PlayerIcon);
        Arrives(old._PlayerIconsUnlocked, state._PlayerIconsUnlocked);
        Arrives(old.RateUsDialogShowCount, state.RateUsDialogShowCount);
        Arrives(old.RateUsDialogRated, state.RateUsDialogRated);
        // The classic campaign adds its other levels beside the old results.
        Arrives(old.LevelStats, state.LevelStats.FindAll(level => level._LevelId == 2));
        Arrives(old._UniqueEvents, state._UniqueEvents);
        Arrives(old.Configuration.DifficultyGroup, groups.DifficultyGroup);
        Arrives(old.Configuration.FrondelEnabled, groups.FrondelEnabled);
        Arrives(old.Configuration.CampaingGroup, groups.CampaingGroup);
        Arrives(old._FrondelGameState._GameEnabled, promotion._GameEnabled);
        Arrives(old._FrondelGameState._ShowPromo, offeredThisRun);
        Arrives(old._FrondelGameState._PromoClicked, promotion._PromoClicked);
        Arrives(old._FrondelGameState._ExitPromoDiplayed, promotion._ExitPromoDiplayed);
        Arrives(old._FrondelGameState._ForceOnboarding, promotion._ForceOnboarding);
        Arrives(old._FrondelGameState._PromoLaterClicked, promotion._PromoLaterClicked);
        Arrives(old._Statistics._CustomSingleplayerWins, statistics._CustomSingleplayerWins);
        Arrives(old._Statistics._CampainSinglePlayerWins, statistics._CampainSinglePlayerWins);
        Arrives(old._Statistics._PlayerWinStreak, statistics._PlayerWinStreak);
        Arrives(old._Statistics._MultiplayerWins, statistics._MultiplayerWins);
        Arrives(old._Statistics._DrawLinesLevelWins, statistics._DrawLinesLevelWins);
        Arrives(old._Statistics._BubbleShhoterLevelWins, statistics._BubbleShhoterLevelWins);
        Arrives(old._Statistics._HexPuzzelLevelWins, statistics._HexPuzzelLevelWins);
        Arrives(old._Statistics._QuilletWins, statistics._QuilletWins);
        Arrives(old._Statistics._UndoCounter, statistics._UndoCounter);
        Arrives(old._Statistics._BoardMoves, statistics._BoardMoves);
        // The imported dictionary may hold other keys beside the stored one, so only the entry for
        // the stored key is compared.
        Arrives(old._Statistics._SingleplayerDifficultyRecord, Part(statistics._SingleplayerDifficultyRecord, Difficulty.Hard));
        Arrives(old._Statistics._MultiplayerDifficultyRecord, Part(statistics._MultiplayerDifficultyRecord, Difficulty.Easy));
        Arrives(old._Statistics._WinStatistics, statistics._WinStatistics);
        // The table's other achievements are added beside the old one.
        Arrives(old._Statistics._Achievments, statistics._Achievments.FindAll(each => each.Id == 1));
        Arrives(old._Statistics._BoostUses, Part(statistics._BoostUses, BoostType.Inspector));
        Arrives(old._TicTacToeGameState._TriggerOnBoardingTutorial, ticTacToe._TriggerOnBoardingTutorial);
        Arrives(old._TicTacToeGameState._TriggerMultiplayerTurotial, ticTacToe._TriggerMultiplayerTurotial);
        Arrives(old._TicTacToeGameState.BoostsUnlocked, ticTacToe.BoostsUnlocked);
        Arrives(old._TicTacToeGameState._BoostTypesUnlocked, ticTacToe._BoostTypesUnlocked);
        Arrives(old._TicTacToeGameState._Boosts, Part(ticTacToe._Boosts, BoostType.BlackOut));
        // The campaign's table fills in its missions around the old progress.
        Arrives(old._TicTacToeGameState._MissionStats[0]._Levels, [ticTacToe._MissionStats.GetLevelStats(1, 2)!], "_MissionStats");
        Arrives(old._TicTacToeGameState._CampaingType, ticTacToe._CampaingType);

        // Two members are set anew by every start: the game being played, and the offers of boosts for a video.
        string[] setAnew = ["_CurrentGameId", "_BoostVideosRemaining"];
        // A record nested in another is not compared as a whole: its type is listed here, so its
        // members are checked singly and the member that holds it is filtered out below. A new
        // nested record type has to be added to this list, or it is treated as one plain value.
        Type[] records =
        [
            typeof(GameStateVO), typeof(StatisticsVO), typeof(TicTacToeGameStateVO), typeof(FrondelGameStateVO),
            typeof(ConfigurationStateVO),
        ];
        // Takes public fields and writable properties, since the records use either. The query is
        // lazy and runs anew for each of the two checks.
        var members = records
            .SelectMany(record => record.GetFields().Select(field => (field.Name, Type: field.FieldType)).Concat(record.GetProperties()
                .Where(property => property.CanWrite).Select(property => (property.Name, Type: property.PropertyType))))
            .Where(member => !records.Contains(member.Type))
            .Select(member => member.Name);
        // The first check fails when a member has no value in the stored text, the second when it
        // was never compared or when a compared name is no member. Someone who adds a member to a
        // record must therefore extend both the text and the list of Arrives calls, or name it in
        // setAnew.
        Assert.Empty(members.Except(JObject.Parse(Stored).Descendants().OfType<JProperty>().Select(member => member.Name)));
        Assert.Equal(members.Except(setAnew).Order(), arrived.Order());

        // Compares the JSON of both sides, so lists and records without an equality of their own
        // are compared by content. The compiler passes the text of the first argument as the
        // member: "old._Statistics._BoardMoves" is recorded as "_BoardMoves".
        void Arrives<T>(T sent, T imported, [CallerArgumentExpression(nameof(sent))] string member = "")
        {
            Assert.Equal(SaveJson.Write(sent), SaveJson.Write(imported));
            arrived.Add(member.Split('.')[^1]);
        }

        // Throws when the key is missing, so an entry that did not arrive fails the test here.
        static Dictionary<TKey, TValue> Part<TKey, TValue>(Dictionary<TKey, TValue> all, TKey key)
            where TKey : notnull => new() { [key] = all[key] };
    }

    [IsolatedFact]
    public void Without_a_player_state_nothing_is_converted_so_a_later_run_can_still_import()
    {
        Preferences.SetInt("Hints", 8);
        Migrator.Migrate();
        // The two keys are Hints and the constructor's record. A has_migrated marker would be a
        // third and would keep the later call from importing.
        Assert.Equal(2, Preferences.Keys.Count);

        // This text is not valid for this device's cipher. The import must pass over it and still
        // finish, keeping the stored 8 instead of the default of 3.
        WriteFile("EncipheredPreferences.txt", "from another machine");
        GameModelTests.StartModel();
        Migrator.Migrate();
        Assert.Equal((8, true), (SaveStore.Read<int>("Hints"), SaveStore.Read<bool>("has_migrated")));
    }

    [IsolatedFact]
    public void The_draw_lines_flags_come_from_their_own_key_only_when_the_main_record_is_damaged()
    {
        Preferences.SetString("GameState_FrondelState", """{"_PromoLaterClicked":2}""");
        // There is no main record at all here, and the separate key is still ignored: the flag
        // reads 0. Only the text cut off below, which cannot be parsed, makes the reader turn to
        // the separate key and find 2.
        Assert.Equal(0, Migrator.LoadOldGameStateData()._FrondelGameState._PromoLaterClicked);
        Preferences.SetString("GameState", "{\"_PlayerName\":");
        Assert.Equal(2, Migrator.LoadOldGameStateData()._FrondelGameState._PromoLaterClicked);
    }

    [IsolatedFact]
    public void Bad_entries_of_the_text_file_cost_only_themselves()
    {
        // One flaw each: no type, a repeated name, a value that is no number, a type other than
        // the one asked for, an unknown type, and a part too many. The last entry escapes a
        // semicolon and a backslash in its name, and has to be found as a;b\c.
        WriteFile("Preferences.txt", string.Join(" ; ",
            "short : 1", "twice : 1 : System.Int32", "twice : 2 : System.Int32", "word : x : System.Int32", "text : 1 : System.String",
            "odd : 1 : System.IO.File", "long : 3 : System.Int32 : more", @"a\;b\\c : 4 : System.Int32") + "\n");
        var old = new BubblePreferences(Device.DataFolder, _settings.DeviceKeyConstant, Device.Id);
        old.BubblePreferencesInit();

        string[] keys = ["short", "twice", "word", "text", "odd", "long", @"a;b\c"];
        // The fallback of -1 occurs in no entry, so it marks those that were refused. The first
        // "twice" wins, and the surplus part of "long" is ignored, which leaves its 3 readable.
        Assert.Equal([-1, 1, -1, -1, -1, 3, 4], keys.Select(key => old.BubbleGetInt(key, -1)));
    }

    [IsolatedFact]
    public void With_a_long_enough_salt_keys_and_values_really_are_enciphered()
    {
        var old = new EncipheredPreferences(_settings);
        // The plain entry proves that the cipher does something. If Encrypt returned its input,
        // the next line would write to this same key and the 1 would be lost.
        Preferences.SetString("score", "1");
        Preferences.SetString(old.Encrypt("score"), old.Encrypt("42"));

        Assert.Equal(("1", 42), (Preferences.GetString("score"), old.GetInt("score", 0)));
    }

    [IsolatedFact]
    public void The_second_layer_also_reads_hashed_keys_and_scrambled_values()
    {
        var old = new SecondLayerPreferences(salt: 3) { UseHashedKeys = true, UseXor = true };
        old.CUseRijndael(false);
        // The lower-case hexadecimal MD5 of the key "a", under which the value is stored when
        // hashed keys are in use.
        const string md5OfA = "0cc175b9c0f1b6a831c399e269772661";
        // The operand is the sum of the 32 character codes plus the salt: 2104 + 3 = 2107.
        var operand = md5OfA.Sum(character => character) + 3;
        // The shift binds tighter than the "and", so the added term is (2107 << 1) & 2107 = 50.
        // Then 42 + 50 = 92, and 92 ^ 2107 = 2151 is stored. Reading goes backwards: 2151 ^ 2107 =
        // 92, less 50 is 42.
        Preferences.SetInt(md5OfA, (42 + (operand << 1 & operand)) ^ operand);

        Assert.Equal(42, old.CGetInt("a"));
    }

    /// <summary>
    /// Creates the data folder when it is missing and replaces a file of the same name.
    /// </summary>
    private static void WriteFile(string name, string text) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Device.DataFolder).FullName, name), text);

    private void StoreInSecondLayer(params (string Key, string Text)[] values)
    {
        using var cipher = Aes.Create();
        foreach (var (key, text) in values)
        {
            // Each entry has a key of its own, made from its name and the salt. SHA-256 gives the
            // 32 bytes of an AES-256 key, so a value copied under another name would not decipher.
            cipher.Key = SHA256.HashData(Encoding.UTF8.GetBytes(SecondLayerPreferences.hashSum(key + _settings.SecondLayerSalt)));
            // The name stays readable. The 16 bytes of the initialization vector go in front of
            // the enciphered text, where a reader can take them off again before deciphering.
            Preferences.SetString(
                key, Convert.ToBase64String([.. cipher.IV, .. cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), cipher.IV)]));
        }
    }
}
