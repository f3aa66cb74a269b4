/*
 * Builds and runs one button of the level list. Build creates the parts and names the object by
 * its level, and OnStart reads that name back to set the number, the lock and the stars. A click
 * then plays the level or, if it is locked, shakes the button and shows a message.
 */
namespace Parlour.Games.BlockTower.Menus;

/// <summary>A level in the list. Its object is named by the level's number.</summary>
public sealed class LevelButtonScript : Component
{
    private SceneObject stars = null!, openLevelImg = null!, closeLevelImg = null!;
    private Label levelTxt = null!;
    private const float ShakeSeconds = 0.35f;

    private int myIndex;
    /// <summary>
    /// The clock time at which the running shake ends: a click at 10 seconds blocks another shake
    /// until 10.35, though the message still appears.
    /// </summary>
    private float _shakenUntil;

    public static SceneObject Build(int level)
    {
        var script = new LevelButtonScript();
        return new SceneObject($"{level}")
        {
            script,
            Ui.Card("OpenLevel", Place.Fill(), Palette.BlockTower).As(out script.openLevelImg),
            Ui.Well("LockedLevel", Place.Fill(), radius: 20).As(out script.closeLevelImg)
                .With(Ui.Icon("Lock", Place.TopRight(8, 8, 20, 20), "lock", Palette.Muted)),
            Ui.Text("LevelNo", Place.TopBand(18, 52, 12), "", TextStyle.Display.Sized(38).In(Color.White)).As(out script.levelTxt),
            Ui.Stars("Stars", Place.Bottom(0, 12, 87, 27)).As(out script.stars),
        }.Clickable(script.onOpenLevel);
    }

    /// <summary>A locked level shakes its head and says which level opens it.</summary>
    public void onOpenLevel()
    {
        // The lock picture doubles as the locked flag, which OnStart sets.
        if (!closeLevelImg.Active)
        {
            BlockTowerGame.Play(myIndex);
            return;
        }

        // A shake that starts during another would start from its tilt and end there.
        if (Clock.Time >= _shakenUntil)
        {
            Owner.ShakeRotation(6, ShakeSeconds);
            _shakenUntil = Clock.Time + ShakeSeconds;
        }

        // Names the level before this one: locked level 5 points to level 4.
        Toast.instance?.ShowMessage(Localisation.Get("Tower/LockedLevel", ("LEVEL", myIndex - 1)), 1.6f);
    }

    /// <summary>
    /// The first call adds LevelStarsScript, which clears the stars when it wakes; the stored count
    /// is set after that.
    /// </summary>
    public void refreshStar() => stars.GetOrAdd<LevelStarsScript>().setStars(LevelData.StarsOf(myIndex));

    protected override void OnStart()
    {
        // Needed before refreshStar, which looks the stars up by this number. A name that is not a
        // number gives 0.
        myIndex = int.TryParse(Owner.Name, out var level) ? level : 0;
        levelTxt.Text = Owner.Name;
        // The key joins the prefix and the name, so level 7 reads "level7".
        openLevelImg.Active = SaveStore.Read<int>(GameConstants.LEVEL_STRING + Owner.Name) != 0;
        closeLevelImg.Active = !openLevelImg.Active;
        levelTxt.Alpha = stars.Opacity = openLevelImg.Active ? 1 : 0.55f;
        refreshStar();
    }
}
