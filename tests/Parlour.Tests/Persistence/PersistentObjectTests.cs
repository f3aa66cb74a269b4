/*
 * Checks how persistent objects and components save, load, migrate and report failure through
 * Preferences. Data, Moved and Wallet are small persistent types made for the tests; the first two
 * note each callback in Heard, so a test can compare the order of events as one string.
 * Asynchronous work goes through Await, which starts it inside a game step and keeps stepping
 * until it ends. All Data objects use the key "data", so one instance can read what another has
 * saved.
 */
using Parlour.Framework.Helpers;
using Parlour.Framework.Services;
using Parlour.Persistence.Objects;
using Parlour.Tests.Framework;

namespace Parlour.Tests.Persistence;

public sealed class PersistentObjectTests : IDisposable
{
    /// <summary>
    /// Serves both as the preference key of old data and as the key for enciphering it.
    /// </summary>
    private const string OldKey = "sixteen-byte-key";

    private readonly Driver _game = Driver.StartBare();
    private readonly MonoPreferencesPersistenceService _store = new();

    public void Dispose() => _game.Dispose();

    [IsolatedFact]
    public void Simple_values_are_stored_as_plain_text_and_others_as_json()
    {
        RoundTrip(12, "12");
        RoundTrip<DayOfWeek?>(DayOfWeek.Friday, "Friday");
        RoundTrip<int[]>([1, 2], "[1,2]");

        static void RoundTrip<T>(T value, string text)
        {
            // Saved by one object and loaded by another, so the value can only have come through
            // the store.
            new Data<T> { Value = value }.Save();
            var loaded = new Data<T>();
            loaded.Load();
            Assert.Equal(text, Preferences.GetString(loaded.Key));
            Assert.Equal(value, loaded.Value);
        }
    }

    [IsolatedFact]
    public void Failures_are_logged_and_never_thrown()
    {
        var number = new Data<int>();
        Preferences.SetString(number.Key, "abc");
        number.Load();
        // Has the same key as the number above, so the "abc" that remains shows that neither the
        // failed load nor the saving of null wrote anything.
        new Data<string>().Save();

        Assert.Equal(("failed ", "abc"), (number.Heard, Preferences.GetString(number.Key)));
        Assert.Collection(
            LoggedErrors.Take(),
            error => Assert.StartsWith("Cannot fill data from data int OnLoaded(data) method at ", error.Message),
            error => Assert.Equal("Trying to save data from data but got null", error.Message));
    }

    [IsolatedFact]
    public void The_manager_saves_and_loads_only_what_is_registered()
    {
        var manager = new PersistenceManager(new DefaultPersistenceObjectDefinitionFactory(_store));
        var data = new Data<int> { Value = 5 };
        Assert.StartsWith(
            "data trying to save not correctly registered object", manager.SaveAsync(data).Exception!.InnerException!.Message);

        data.RegisterToManager(manager);
        // Nothing is stored yet, so this gives "failed" and keeps the 5, which the next call
        // saves. The two loads after it add only one "loaded" between them.
        Await(manager.LoadAllAsync);
        Await(manager.SaveAllAsync);
        data.Load();
        data.Load();

        Assert.Equal(("failed loaded ", "5"), (data.Heard, Preferences.GetString(data.Key)));
    }

    [IsolatedTheory]
    [InlineData("plain", "migrated loaded ", "[7]", false)]
    [InlineData("enciphered", "loaded loaded ", "[8]", false)]
    [InlineData("unsavable", "migrated failed ", "", true)]
    [InlineData("damaged", "failed failed ", "", true)]
    [InlineData("absent", "failed failed ", "", false)]
    public void An_old_key_is_deleted_only_when_its_data_has_moved(string old, string heard, string stored, bool oldKeyRemains)
    {
        // An enciphered text already has the new form and is loaded as it is. A plain one has the
        // old form and goes through OnMigratedLoaded, which turns 7 into [7]. The "unsavable" case
        // uses that same plain text.
        if (old != "absent")
            _store.SaveData(
                OldKey, old switch { "enciphered" => Crypto.Encrypt("[8]", OldKey), "damaged" => "{", _ => """{"Value":7}""" });
        var data = new Moved { CanSave = old != "unsavable" };

        // The first word heard comes from reading the old key and the second from loading the new
        // one. When saving is blocked, the second is "failed" and the old key stays, so the data
        // is not lost.
        Await(new MigrationPersistentObjectDefinition<List<int>, PersistentValue<int>>(_store, data).LoadAsync);

        Assert.Equal((heard, stored, oldKeyRemains), (data.Heard, _store.GetData(data.Key), _store.HasKey(OldKey)));
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_component_saves_on_pausing_and_loads_either_form(bool encrypt)
    {
        _game.Show(
            new SceneObject("Wallet") { new Wallet { _Persistent = true, _UniqueDataKey = OldKey, Encrypt = encrypt, Coins = [3] } });
        _game.Pause();
        // Set to the opposite form from the writer, so loading has to recognize the stored form by
        // itself. The text is a bare [3] only when the writer did not encrypt.
        var reader = new Wallet { _Persistent = true, _UniqueDataKey = OldKey, Encrypt = !encrypt };

        Assert.True(reader.Load());
        Assert.Equal((3, !encrypt), (reader.Coins[0], Preferences.GetString(OldKey) == "[3]"));
    }

    /// <summary>Starts a task during a step, as a game would, and steps until it is done.</summary>
    private void Await(Func<Task> start)
    {
        // Stays null until the first step runs the callback, which is why the loop tests for null.
        // A task that has not ended after 30 seconds fails the test.
        Task? task = null;
        World.Root.Add(new SceneObject("Caller")).Add(new Wallet()).After(0, () => task = start());
        Assert.True(SpinWait.SpinUntil(() =>
        {
            _game.Step();
            return task?.IsCompleted == true;
        }, TimeSpan.FromSeconds(30)));
        Assert.True(task!.IsCompletedSuccessfully);
    }

    private class Data<T> : PersistenceScriptableObjectBase<T>
    {
        /// <summary>
        /// Remembers the thread that made the object. A callback from any other adds " on another
        /// thread " to Heard, and the expected strings no longer match.
        /// </summary>
        private readonly int _thread = Environment.CurrentManagedThreadId;

        public T? Value { get; set; }

        public string Heard { get; private set; } = "";

        public override string Key => "data";

        protected override IGameContext m_GameContext { get; } = new TestContext();

        public override void OnLoadSuccessful(T loadedData) => Hear("loaded", loadedData);

        public override void OnLoadUnSuccessful() => Hear("failed", Value);

        public override T? OnSave() => Value;

        protected void Hear(string what, T? value) =>
            (Heard, Value) = (Heard + what + (_thread == Environment.CurrentManagedThreadId ? " " : " on another thread "), value);
    }

    private sealed class Moved : Data<List<int>>, IMigrationPersistentDataObject<List<int>, PersistentValue<int>>
    {
        public bool CanSave { get; init; }

        public string MigrationKey => OldKey;

        public void OnMigratedLoaded(PersistentValue<int> data) => Hear("migrated", [data.Value]);

        /// <summary>
        /// Leaving out the save imitates a store that did not take the data, without throwing or
        /// logging.
        /// </summary>
        public override void Save()
        {
            if (CanSave)
                base.Save();
        }
    }

    private sealed class Wallet : PersistentComponent<List<int>>
    {
        public List<int> Coins { get; set; } = [];

        protected override IGameContext m_GameContext { get; } = new TestContext();

        protected override void OnLoaded(List<int> loadeData) => Coins = loadeData;

        protected override List<int> OnSave() => Coins;
    }
}
