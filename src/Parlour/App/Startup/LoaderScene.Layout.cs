using Parlour.Progression;

namespace Parlour.App.Startup;

public sealed partial class LoaderScene
{
    /// <summary>The title card, which the first scene shows too while the loading scene wakes.</summary>
    public static SceneObject Splash() => Stage.Build(
        Ui.Image("Glow", Place.Center(0, 80, 460, 460), "kit/glow", Sky.Night.Haze.WithAlpha(0.6f)),
        Ui.Image("Logo", Place.Center(0, 80, 176, 176), "kit/logo"),
        Ui.Text("Title", Place.Center(0, -56, 400, 60), "Parlour", TextStyle.Display),
        Ui.Text("Motto", Place.Center(0, -104, 400, 28), Ui.Term("Loading_Motto"), TextStyle.Note));

    /// <summary>The loading scene, with everything that lasts for the whole run. Objects wake, start and update in this order.</summary>
    public static SceneObject Build(string nextScene, int? gameId) => Splash().With(
        new SceneObject("Application")
        {
            new DynamicSpritesHolder(),
            new GameModel(),
            new ServerModel(Deployment.Configuration),
            new RateUsMediator(),
            new MainContext(),
            new IndependentPopupHandler(),
            new FileWarnings(),
            Services(),
            ProgressionTemplates.Systems(),
            new SceneObject("Pool") { new GameObjectPool() },
            Interface(),
        },
        new SceneObject("Loader") { new LoaderScene(nextScene, gameId) });

    private static SceneObject Services() => new("Services")
    {
        new ServicesRoot(),
        new MonoPreferencesPersistenceService(),
        new InternetCheckerService(),
        new SoundSettingsService(),
        Deployment.Analytics,
        Deployment.Store,
        Deployment.Ads,
    };

    /// <summary>The canvas that outlives scenes. The top bar is drawn over the navigator, yet must hear the back key before it.</summary>
    private static SceneObject Interface() => new("Interface")
    {
        new Canvas(),
        new ScreenEngineBootstrap(),
        Ui.Screens(
            "Window",
            PlayerAndNavigationPanelScript.Build().Set(bar => bar.Depth = -10),
            new SceneObject("Navigator", Place.Fill()) { new ScreenHolder() }),
    };
}
