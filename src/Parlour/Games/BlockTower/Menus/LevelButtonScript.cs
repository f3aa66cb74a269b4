namespace Parlour.Games.BlockTower.Menus;

/// <summary>A level in the list. Its object is named by the level's number.</summary>
public sealed class LevelButtonScript : Component
{
    private SceneObject stars = null!, openLevelImg = null!, closeLevelImg = null!;
    private Label levelTxt = null!;
    private int myIndex;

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

    public void onOpenLevel()
    {
        if (closeLevelImg.Active)
            closeLevelImg.ShakeRotation(4, 0.3f);
        else
            BlockTowerGame.Play(myIndex);
    }

    public void refreshStar() => stars.GetOrAdd<LevelStarsScript>().setStars(LevelData.StarsOf(myIndex));

    protected override void OnStart()
    {
        myIndex = int.TryParse(Owner.Name, out var level) ? level : 0;
        levelTxt.Text = Owner.Name;
        openLevelImg.Active = SaveStore.Read<int>(GameConstants.LEVEL_STRING + Owner.Name) != 0;
        closeLevelImg.Active = !openLevelImg.Active;
        levelTxt.Alpha = stars.Opacity = openLevelImg.Active ? 1 : 0.55f;
        refreshStar();
    }
}
