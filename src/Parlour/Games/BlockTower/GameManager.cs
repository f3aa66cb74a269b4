/*
 * Keeps the star balance in the save store, not in a field, so each read of Stars gives the stored
 * value. addStars also refreshes what is on screen, while subStars only writes. OnWake settles
 * which manager survives and then seeds the starting values. The main menu adds a manager whenever
 * it is built, so the seeding repeats and must not overwrite a player's progress.
 */
using Parlour.Games.BlockTower.Menus;
using Parlour.Games.BlockTower.Tower;

namespace Parlour.Games.BlockTower;

/// <summary>The star wallet, and the stored values that a new player starts with. The first one outlives scene loads.</summary>
public sealed class GameManager : Component
{
    public const string StarsTag = "StarsTxt";
    private const string MainMenuCanvas = "MainMenuCanvas";

    private static GameManager? _instance;

    /// <summary>
    /// Looks in the field, then in the world, then creates a manager; the one found is marked to
    /// outlive scene loads.
    /// </summary>
    public static GameManager Instance => _instance ??= Keep(World.Find<GameManager>() ?? World.Root.Add(Create()).Get<GameManager>());

    public static int Stars => SaveStore.Read<int>(GameConstants.GLOBALSTARS_STRING);

    /// <summary>
    /// Null when the main menu is not in the world, in which case addStars skips the animation.
    /// </summary>
    private static MainMenuScript? Menu => World.FindNamed(MainMenuCanvas)?.Find<MainMenuScript>();

    public static SceneObject Create() => new("BlockTowerManager") { new GameManager() };

    public void addStars(int count)
    {
        // Stored first, because the label and the menu read Stars back: 40 plus 10 is saved and
        // then shown as 50.
        SaveStore.Write(GameConstants.GLOBALSTARS_STRING, Stars + count);
        World.FindTagged(StarsTag)?.Get<Label>().Text = $"{Stars}";
        Menu?.StarAnimSet();
    }

    /// <summary>The caller checks the balance.</summary>
    public void subStars(int count) => SaveStore.Write(GameConstants.GLOBALSTARS_STRING, Stars - count);

    /// <summary>Pays for a watched video.</summary>
    public void RewardPlayer()
    {
        addStars(GameConstants.VIDEOAD_STARS);
        Log.Debug("Ad Finished. Rewarding player...");
        Analytics.AdImpression(AnalyticsNames.BlockTower, AnalyticsNames.Rewarded, AnalyticsNames.BlockTowerStars);
    }

    /// <summary>Opens an invitation to a social page over the main menu, if that is showing.</summary>
    public void createPopup(string title, string description, string popupName, string url)
    {
        if (Menu is { } menu)
            new GenericPopup().create(title, description, GenericPopup.Template, menu.Owner, popupName, url);
    }

    protected override void OnWake()
    {
        Log.Debug("Block tower manager is awake");
        // A duplicate still runs the writes below after asking for its owner's destruction.
        if ((_instance ??= Keep(this)) != this)
            Owner.Destroy();

        SaveStore.Write(Shapes.First, 1);
        // A shape's name is also its ownership key, so the line above grants the first shape. The
        // choice is set only if none is stored, which keeps the player's own.
        if (!SaveStore.Service.HasKey(GameConstants.CURRENTPOLY_STRING))
            Shapes.Chosen = Shapes.First;
        SaveStore.ReadOrStore(GameConstants.GLOBALSTARS_STRING, 0);
        SaveStore.Write(GameConstants.LEVEL_STRING + 1, 1);
    }

    protected override void OnStart() => SaveStore.Write(GameConstants.CURRENTSCORE_STRING, 0);

    private static GameManager Keep(GameManager manager)
    {
        manager.Owner.KeepAcrossScenes();
        return manager;
    }
}
