/*
 * Starts the whole collection on an empty folder, on an older save, on a save with bad values and
 * on plain rubbish, and checks the texts that are left. Each test supplies its save through
 * DriverOptions, by a Prepare callback or a data folder, and goes through ReachTheHub inside
 * FreshContext.Run, where it can also read Preferences afterwards. AssertStoredForm is the common
 * check over all keys, and KeysAfterAnImport, worked out once, tells the rubbish test what to
 * spoil.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Parlour.TicTacToe.Menus;

namespace Parlour.Tests.Persistence;

/// <summary>The whole collection, started on saves of every kind.</summary>
public sealed class StartUpTests
{
    [Fact]
    public void The_first_launches_leave_the_expected_texts_on_disk()
    {
        // The folder outlives all the launches below, so each one finds what the one before it
        // saved.
        using var folder = new TemporaryFolder();
        var path = folder.Path;

        FreshContext.Run(() =>
        {
            ReachTheHub(new() { DataFolder = path });
            string[] ones = ["Session_Counter", "User_Group", "Difficulty_Group", "Player_Icons_Unlocked"];
            Assert.All(ones, key => Assert.Equal("""{"Value":1}""", Preferences.GetString(key)));
            Assert.All(["has_migrated", "Sound_Enabled"], key => Assert.Equal("""{"Value":true}""", Preferences.GetString(key)));
            Assert.Equal("""{"Value":2}""", Preferences.GetString("Campaing_Group"));
            Assert.Equal("""{"Value":5}""", Preferences.GetString("Boost_Videos_Remaining"));
            Assert.Equal("""{"Rewind":0,"Inspector":0,"BlackOut":0}""", Preferences.GetString("Boosts"));
            Assert.Equal("Player", Preferences.GetString("Player_Name"));
            // Only the start of the list is compared: the first mission is open, with its first
            // level open and its second locked.
            Assert.StartsWith(
                """[{"_ID":1,"_MissionTitle":"Canis Minor","_IsLocked":false,"_Levels":["""
                + """{"ID":1,"_Stars":0,"_IsLocked":false,"_Completed":false},"""
                + """{"ID":2,"_Stars":0,"_IsLocked":true,"_Completed":false}]},""",
                Preferences.GetString("Mission_Stats"));
            // Game_Enabled must be missing here, since it is expected only from the second launch
            // on.
            Assert.False(Preferences.HasKey("Game_Enabled") || Preferences.HasKey("Experience"));
            AssertStoredForm();
        });

        // The draw-lines game is unlocked from the second launch on, and promoted during the fourth only.
        string?[] promoted = [null, "false", "false", "true", "false"];
        // Launch n reads promoted[n - 1], so launch 4 expects "true". The null at index 0 belongs
        // to the first launch, checked above, and is not read.
        for (var launch = 2; launch <= promoted.Length; launch++)
        {
            FreshContext.Run(() =>
            {
                ReachTheHub(new() { DataFolder = path });
                // The counter goes up by exactly one with each start, so it equals the launch
                // number.
                Assert.Equal($"{{\"Value\":{launch}}}", Preferences.GetString("Session_Counter"));
                Assert.Equal("""{"Value":true}""", Preferences.GetString("Game_Enabled"));
                Assert.Equal($"{{\"Value\":{promoted[launch - 1]}}}", Preferences.GetString("Show_Promo"));
            });
        }
    }

    /// <summary>The keys that a start repairs, rewrites or imports end in the stored form, with nothing left in an older one.</summary>
    [Theory]
    [InlineData("imported")]
    [InlineData("repaired")]
    public void A_start_leaves_every_key_in_the_stored_form(string save)
    {
        // The imported values show old plain numbers wrapped as {"Value":…}, with the lock's 0
        // turned into false and the boosts that the old save lacks filled in as 0. In the repaired
        // ones an empty name, a game 99 and an icon 3 fall back to defaults, a negative or null
        // boost becomes 0, and [2,9,2] loses both the 9 and the repeated 2.
        var expected = save == "imported"
            ? new Dictionary<string, string>
            {
                ["Player_Name"] = "Ann",
                ["Experience"] = """{"Value":40}""",
                ["level98"] = """{"Value":2}""",
                ["HighScoreHard"] = """{"Value":61.5}""",
                ["Mission1_Level2_isLocked"] = """{"Value":false}""",
                ["Boosts"] = """{"Rewind":2,"Inspector":0,"BlackOut":0}""",
                ["current_poly"] = "polygon3",
            }
            : new Dictionary<string, string>
            {
                ["Player_Name"] = "Player",
                ["Current_Game_ID"] = """{"Value":0}""",
                ["Player_Icon"] = """{"Value":0}""",
                ["Boosts"] = """{"Rewind":0,"Inspector":0,"BlackOut":0}""",
                ["Boost_Types_Unlocked"] = "[2]",
            };

        FreshContext.Run(() =>
        {
            ReachTheHub(new() { Prepare = save == "imported" ? PrepareAnImport : PrepareARepair });
            Assert.All(expected, entry => Assert.Equal(entry.Value, Preferences.GetString(entry.Key)));
            var missions = SaveStore.ReadCollection<List<Mission>>("Mission_Stats");
            // The repaired save names mission 3 twice, and its second entry stays as it was stored.
            Assert.Equal((save == "imported" ? 11 : 12, 300), (missions.Count, missions.Sum(mission => mission._Levels.Count)));
            AssertStoredForm();
        });

        static void PrepareAnImport()
        {
            // The older form keeps a whole state as one JSON text under a single key.
            Preferences.SetString("GameState_TicTacToeState", """{"_Boosts":{"Rewind":2},"_MissionStats":[{"_ID":1}]}""");
            Preferences.SetString("GameState", """{"_PlayerName":"Ann","Experience":40}""");
            // These are stored as numbers, not texts. Any that the start left alone would fail
            // AssertStoredForm as holding no text.
            Preferences.SetInt("level98", 2);
            Preferences.SetFloat("HighScoreHard", 61.5f);
            Preferences.SetInt("Mission1_Level2_isLocked", 0);
            Preferences.SetString("current_poly", "polygon3");
        }

        static void PrepareARepair()
        {
            Preferences.SetString("Player_Name", "");
            // Written through the store, so that the form is right and only the value is out of
            // range.
            SaveStore.Write("Current_Game_ID", 99);
            SaveStore.Write("Player_Icon", 3);
            SaveStore.Write("Player_Icons_Unlocked", 2);
            Preferences.SetString("Boosts", """{"Rewind":-4,"Inspector":null}""");
            Preferences.SetString("Boost_Types_Unlocked", "[2,9,2]");
            // Holds a null mission, a null level, a mission with a single level and a repeated ID,
            // so that one start has to cope with them all.
            Preferences.SetString("Mission_Stats", """[null,{"_ID":3,"_Levels":[null,{"ID":2,"_Stars":1}]},{"_ID":3}]""");
            Preferences.SetString("TimeManagerId", """{"_RunningTimer":{"a":null},"_ExpiredTimer":null}""");
            Preferences.SetString("Achievments", "[{},null]");
        }
    }

    /// <summary>Every key that a start on an imported save leaves behind, which takes in all the games, is spoiled at once.</summary>
    [Theory]
    [InlineData("{\"Value\":")]
    [InlineData("null")]
    [InlineData("[null,{}]")]
    [InlineData("{\"Value\":2147483647}")]
    [InlineData("{\"Value\":-2147483648}")]
    public void A_save_full_of_rubbish_still_reaches_the_hub(string rubbish)
    {
        // Fetched before the run below, because working out the keys is a run of its own.
        var keys = KeysAfterAnImport.Value;
        // The same text goes under every key, whatever type the key holds. Reaching the hub is the
        // whole check.
        FreshContext.Run(() => ReachTheHub(new() { Prepare = () => Array.ForEach(keys, key => Preferences.SetString(key, rubbish)) }));
    }

    private static Lazy<string[]> KeysAfterAnImport { get; } = new(() => FreshContext.Run(() =>
    {
        const string trigger = "GameState_TicTacToeState";
        ReachTheHub(new() { Prepare = () => Preferences.SetString(trigger, "{}") });
        // The key that sets off the import is taken out again. Union adds three further keys, and
        // lists each once even if the start has written it already.
        return Preferences.Keys.Except([trigger]).Union(["TimeManagerId", "CheckUpdateId", "CrossPromoId"]).ToArray();
    }));

    /// <summary>
    /// Every value is a text. Apart from the few that the games keep plain, each is JSON written compactly, as the store writes
    /// it: reading it and writing it again changes nothing but the escaped slashes of dates.
    /// </summary>
    private static void AssertStoredForm()
    {
        var datesAsText = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
        foreach (var key in Preferences.Keys)
        {
            // The fallback marks a key without a text, such as a leftover number. An empty text
            // differs from it and goes on to the check below.
            var text = Preferences.GetString(key, fallback: "\0");
            Assert.True(text != "\0", $"\"{key}\" holds no text.");
            // Plain texts such as Ann are not JSON, so they have to be skipped before the parse.
            if (key is "Player_Name" or "current_poly" || key.StartsWith("level_data_", StringComparison.Ordinal))
                continue;
            // An empty text parses to null, which equals no text, so it fails the comparison.
            var again = JsonConvert.DeserializeObject<JToken>(text, datesAsText)?.ToString(Formatting.None);
            // The rewriting leaves slashes unescaped: "\/Date(1000)\/" comes back as
            // "/Date(1000)/".
            Assert.True(text.Replace(@"\/", "/") == again, $"\"{key}\" holds {text}");
        }
    }

    /// <summary>
    /// The game is disposed of on return, so callers read Preferences after it has ended. The wait
    /// lets it run on for a while once the hub shows.
    /// </summary>
    private static void ReachTheHub(DriverOptions options)
    {
        using var game = Driver.StartCollection(options);
        game.ExpectScene("SelectGameScene");
        game.Expect("Tic Tac Toe");
        game.Wait(2);
    }
}
