/*
 * Builds one gem of the level list and gives it its number and look once the scene starts. Build
 * only assembles the picture and an empty label. OnStart then works out the level from the gem's
 * position in the object tree and compares it with the stored unlock level, so pages and gems must
 * be added in level order. A click hands that level to HexPuzzleGame.Play.
 */
using System.Globalization;
using Parlour.Games.HexPuzzle.Levels;

namespace Parlour.Games.HexPuzzle.Menus;

/// <summary>A level's gem in the list. Its page, and its place on that page, say which level it stands for.</summary>
public sealed class ButtonLevel : MyButton
{
    private Label levelText = null!;

    public int page { get; private set; }

    public int level { get; private set; }

    public Sprite pass { get; } = Sprite.Load($"{HexUi.Art}levels/pass-{HexaPuzzleGameState.chosenWorld}");

    public Sprite current { get; } = Sprite.Load(HexUi.Art + "levels/current");

    public Sprite locked { get; } = Sprite.Load(HexUi.Art + "levels/locked");

    public static SceneObject Build(Place place)
    {
        var gem = new ButtonLevel();
        return new SceneObject("Level", place)
        {
            new Picture(),
            Ui.Text("Number", Place.Fill(24, 0, 24, 6), "", TextStyle.Display.Sized(34)).As(out gem.levelText),
        }.Clickable().With(gem);
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        HexPuzzleGame.Play(level);
    }

    protected override void OnStart()
    {
        base.OnStart();
        page = Owner.Parent!.SiblingIndex;
        // Both indices count from 0: with 20 gems to a page, the third gem of the second page is 1
        // * 20 + 2 + 1 = 23.
        level = page * SelectLevelController.LevelsPerPage + Owner.SiblingIndex + 1;
        levelText.Text = level.ToString(CultureInfo.InvariantCulture);

        var newest = LevelController.GetUnlockLevel(HexaPuzzleGameState.chosenWorld);
        Owner.Get<Picture>().Sprite = level < newest ? pass : level == newest ? current : locked;
        levelText.Owner.Active = button!.Interactable = level <= newest;
        // When the whole world is done, newest is one past the last level, so no gem matches here
        // and none gets the rays.
        if (level == newest)
        {
            (levelText.Color, levelText.ShadowOffset) = (Palette.InkOn(Palette.Reward), Vector2.Zero);
            Owner.Add(Ui.Rays(Place.Sized(210, 210), Palette.Reward.WithAlpha(0.6f))).Depth = 1;
        }
    }
}
