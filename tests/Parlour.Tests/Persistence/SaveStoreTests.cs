/*
 * Pins the exact texts in which values are stored, and how the store treats texts that are
 * damaged, missing or changed behind its back. RoundTrip checks the form in both directions, while
 * the other tests put texts into Preferences directly and read them through SaveStore or a
 * record's getter. CountingStore stands in for the persistence service to show how often a text is
 * parsed.
 */
using Parlour.Framework.Services;
using Parlour.Framework.Timing;
using Parlour.Tests.Framework;
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Menus;

namespace Parlour.Tests.Persistence;

public sealed class SaveStoreTests
{
    [Fact]
    public void Records_are_written_in_the_stored_form_and_read_back()
    {
        RoundTrip(new PersistentValue<float>(1), """{"Value":1.0}""");
        RoundTrip(new PersistentValue<float>(float.MaxValue), """{"Value":3.4028235E+38}""");
        // An enum value is stored as its number, whereas an enum used as a dictionary key, further
        // down, is stored by name.
        RoundTrip(new PersistentValue<CampaignType>(CampaignType.Old), """{"Value":1}""");
        // A text that looks like a date must come back letter for letter, not as a parsed date.
        RoundTrip(new PersistentValue<string>("2030-01-01T00:00:00Z"), """{"Value":"2030-01-01T00:00:00Z"}""");
        RoundTrip(new PersistentValue<DateTime>(DateTime.UnixEpoch.AddSeconds(1)), """{"Value":"\/Date(1000)\/"}""");
        RoundTrip(new Dictionary<BoostType, int> { [BoostType.BlackOut] = 1 }, """{"BlackOut":1}""");
        RoundTrip(new LevelStatsVO(3), """{"_LevelId":3,"_Lose":0,"_Draw":0,"_Wins":0,"_Completed":false,"_Locked":true}""");
        RoundTrip(new Sample { _Numbers = [2] }, """{"_Numbers":[2],"Name":null}""");

        // Comparing texts instead of objects spares T an equality of its own.
        static void RoundTrip<T>(T value, string text) =>
            Assert.Equal((text, text), (SaveJson.Write(value), SaveJson.Write(SaveJson.Read<T>(text))));
    }

    [IsolatedFact]
    public void A_damaged_entry_reads_as_a_fresh_record_and_is_left_as_it_is()
    {
        // Each text goes to all three readers, so one that is broken for a list may merely lack
        // the member that a scalar looks for. 1e99 is a valid number but too large for an int.
        foreach (var text in (string[])["", "null", "{\"Value\":5", "[null]", "7", "{\"Value\":1e99}", "{\"_RunningTimer\":null}"])
        {
            Preferences.SetString("key", text);

            // The 3 is stored only for a missing key; an unreadable text gives 0.
            Assert.Equal(0, SaveStore.ReadOrStore("key", 3));
            Assert.Empty(SaveStore.ReadCollection<List<Mission>>("key"));
            Assert.Empty(SaveStore.Service.GetData<TimeManagerVO>("key")._RunningTimer);
            Assert.Equal(text, Preferences.GetString("key"));
        }
    }

    [IsolatedFact]
    public void A_scalar_follows_its_key_however_that_is_changed()
    {
        // The tuple is evaluated from left to right, so HasKey shows that the read before it
        // created nothing.
        Assert.Equal((0, false), (SaveStore.Read<int>("key"), Preferences.HasKey("key")));
        Assert.Equal((3, """{"Value":3}"""), (SaveStore.ReadOrStore("key", 3), Preferences.GetString("key")));
        Preferences.SetString("key", """{"Value":4}""");
        Assert.Equal(4, SaveStore.Read<int>("key"));
        Preferences.Delete("key");
        Assert.Equal(0, SaveStore.Read<int>("key"));
    }

    [IsolatedFact]
    public void A_scalar_getter_parses_a_stored_text_only_when_it_has_changed()
    {
        var store = new CountingStore();
        // The counting store has to be in place before the flags are first written and read.
        GameContext.Current = new TestContext(store);
        var flags = new FrondelGameState { _PromoLaterClicked = 3 };

        Assert.All(Enumerable.Range(0, 100), _ => Assert.Equal(3, flags._PromoLaterClicked));
        Preferences.SetString("Promo_Later_Clicked", """{"Value":4}""");
        Assert.Equal((4, 4), (flags._PromoLaterClicked, flags._PromoLaterClicked));
        // 102 reads cost two parses, one for the text with 3 and one for the text with 4.
        Assert.Equal(2, store.Parses);
    }

    private sealed class CountingStore : MonoPreferencesPersistenceService
    {
        public int Parses { get; private set; }

        public override T GetData<T>(string key)
        {
            Parses++;
            return base.GetData<T>(key);
        }
    }

    private sealed class Sample
    {
        /// <summary>
        /// Starts filled, so that a reader that appended to the list would give [1,2] instead of
        /// [2].
        /// </summary>
        public List<int> _Numbers = [1];

        public string? Name { get; set; }

        /// <summary>
        /// Has no setter and must be absent from the stored text.
        /// </summary>
        public int Computed => _Numbers.Count;
    }
}
