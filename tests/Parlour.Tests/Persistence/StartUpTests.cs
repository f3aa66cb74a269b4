namespace Parlour.Tests.Persistence;

/// <summary>The whole collection, started on saves of every kind.</summary>
public sealed class StartUpTests
{
    [Fact]
    public void The_first_launches_leave_the_expected_texts_on_disk()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;

        FreshContext.Run(() =>
        {
            ReachTheHub(new() { DataFolder = path });
            string[] ones = ["Session_Counter", "User_Group", "Difficulty_Group", "Player_Icons_Unlocked"];
            Assert.All(ones, key => Assert.Equal("""{"Value":1}""", Preferences.GetString(key)));
            Assert.All(["has_migrated", "Sound_Enabled"], key => Assert.Equal("""{"Value":true}""", Preferences.GetString(key)));
            Assert.False(Preferences.HasKey("Game_Enabled") || Preferences.HasKey("Experience"));
        });
        FreshContext.Run(() =>
        {
            ReachTheHub(new() { DataFolder = path });
            Assert.Equal("""{"Value":2}""", Preferences.GetString("Session_Counter"));
            Assert.Equal("""{"Value":true}""", Preferences.GetString("Game_Enabled"));
        });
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
        var keys = KeysAfterAnImport.Value;
        FreshContext.Run(() => ReachTheHub(new() { Prepare = () => Array.ForEach(keys, key => Preferences.SetString(key, rubbish)) }));
    }

    private static Lazy<string[]> KeysAfterAnImport { get; } = new(() => FreshContext.Run(() =>
    {
        const string trigger = "GameState_TicTacToeState";
        ReachTheHub(new() { Prepare = () => Preferences.SetString(trigger, "{}") });
        return Preferences.Keys.Except([trigger]).Union(["TimeManagerId", "CheckUpdateId", "CrossPromoId"]).ToArray();
    }));

    private static void ReachTheHub(DriverOptions options)
    {
        using var game = Driver.StartCollection(options);
        game.ExpectScene("SelectGameScene");
        game.Expect("Tic Tac Toe");
        game.Wait(2);
    }
}
