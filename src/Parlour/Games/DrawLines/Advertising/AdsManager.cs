/*
 * Keeps a table of ad events per network and looks up which ad type each enabled network would
 * show for an event. Build fills the table, networks first and then the events of each.
 * ShowAdvertisment walks it and hands each match to ShowNetworkAd, whose body is empty. Waking
 * runs Init, which publishes the shared instance and the two static adapters.
 */
namespace Parlour.Games.DrawLines.Advertising;

/// <summary>
/// A table of which kind of ad each network would show at which moment. No network is connected to it: the game asks for
/// advertising through <see cref="IAdsService"/> alone.
/// </summary>
public sealed class AdsManager : Component
{
    public static AdsManager? instance { get => field.OrNull(); private set; }

    public static FirstNetworkAdapter? firstAdapter { get; private set; }

    public static SecondNetworkAdapter? secondAdapter { get; private set; }

    public List<AdAPI> adAPIS { get; } = [];

    public static bool NeedsToResetAPISList(AdAPI.API[] values, List<AdAPI> list) => values.Length != list.Count;

    public static bool InAdAPISList(List<AdAPI> list, AdAPI.API api) => list.Exists(entry => entry.api == api);

    /// <summary>The first manager outlives its scene; a later one removes itself.</summary>
    public void Init()
    {
        // A later manager returns before it touches the static fields, so the first one's adapters
        // stay in place. Calling Init again on the first manager passes this test and runs
        // through.
        if (instance is not null && instance != this)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.KeepAcrossScenes();
        firstAdapter ??= Owner.Find<FirstNetworkAdapter>();
        secondAdapter ??= Owner.Find<SecondNetworkAdapter>();
    }

    /// <summary>For authoring: gives the table an entry for every network and event.</summary>
    public void Build()
    {
        BuildAdAPIS();
        adAPIS.ForEach(entry => entry.BuildAdEvents());
    }

    public void BuildAdAPIS()
    {
        var networks = Enum.GetValues<AdAPI.API>();
        // With three networks defined, an empty table gets three entries, while a table of two is
        // cleared first and loses the event settings of both.
        if (NeedsToResetAPISList(networks, adAPIS))
            adAPIS.Clear();
        // The filter runs lazily while the loop adds to adAPIS. That works because the loop
        // enumerates the array of enum values, not the list that it grows.
        foreach (var api in networks.Where(api => !InAdAPISList(adAPIS, api)))
            adAPIS.Add(new() { api = api });
    }

    public void ShowAdvertisment(AdAPI.AdEvent.Event evt)
    {
        foreach (var network in adAPIS.Where(network => network.isEnabled))
        {
            // Find takes the first enabled entry for the event, so a network yields at most one ad
            // per call, even if the event is listed twice.
            if (network.adEvents.Find(entry => entry.isEnabled && entry.evt == evt) is { } entry)
                ShowNetworkAd(network.api, entry.type);
        }
    }

    public void ShowNetworkAd(AdAPI.API api, AdAPI.AdEvent.Type type) { }

    public void HideAdvertisment() { }

    protected override void OnWake() => Init();

    public sealed class FirstNetworkAdapter : Component;

    public sealed class SecondNetworkAdapter : Component;

    public sealed class AdAPI
    {
        public enum API { FirstNetwork, SecondNetwork, ThirdNetwork }

        public bool isEnabled { get; set; } = true;

        public List<AdEvent> adEvents { get; } = [];

        public API api { get; set; }

        public static bool NeedsToResetAdEventsList(AdEvent.Event[] values, List<AdEvent> list) => values.Length != list.Count;

        public static bool InAdEventsList(List<AdEvent> list, AdEvent.Event evt) => list.Exists(entry => entry.evt == evt);

        /// <summary>A list of the wrong length is built anew, and loses its settings.</summary>
        public void BuildAdEvents()
        {
            var events = Enum.GetValues<AdEvent.Event>();
            // A new network starts with no events and gets all 15. A second build finds 15, clears
            // nothing and adds nothing, so the authored settings survive.
            if (NeedsToResetAdEventsList(events, adEvents))
                adEvents.Clear();
            foreach (var evt in events.Where(evt => !InAdEventsList(adEvents, evt)))
                adEvents.Add(new() { evt = evt });
        }

        public sealed class AdEvent
        {
            public enum Type { BANNER, INTERSTITIAL, RewardBasedVideo }

            public enum Event
            {
                ON_SHOW_WIN_DIALOG, ON_SHOW_PAUSE_DIALOG, ON_SHOW_RESET_GAME_DIALOG, ON_SHOW_LOCKED_DIALOG, ON_SHOW_NEED_HELP_DIALOG,
                ON_SHOW_EXIT_DIALOG, ON_RENEW_HELP_COUNT, ON_LOAD_LOGO_SCENE, ON_LOAD_MAIN_SCENE, ON_LOAD_OPTIONS_SCENE,
                ON_LOAD_HTP_SCENE, ON_LOAD_MISSIONS_SCENE, ON_LOAD_LEVELS_SCENE, ON_LOAD_GAME_SCENE, ON_LOAD_ABOUT_SCENE,
            }

            public Event evt { get; set; }

            public Type type { get; set; }

            /// <summary>
            /// Starts false, unlike the network's own flag, so a freshly built table matches no
            /// event until an entry is switched on.
            /// </summary>
            public bool isEnabled { get; set; }
        }
    }
}
