/*
 * Builds a world's card for the home scene and fills in its progress when the scene starts. Build
 * uses the world it is given for the emblem, name and accent, while OnStart takes the number for
 * progress and clicks from the card's place among its siblings. The two agree only while the list
 * holds the cards in order from world 1, with nothing before them.
 */
using Parlour.Games.HexPuzzle.Levels;

namespace Parlour.Games.HexPuzzle.Menus;

/// <summary>A world's card on the home scene. Its place among its siblings says which world it stands for.</summary>
public sealed class ButtonWorld : MyButton
{
    private Label progressText = null!;
    private Picture _bar = null!;

    public int world { get; private set; }

    public static SceneObject Build(int world)
    {
        var card = new ButtonWorld();
        var accent = HexUi.AccentOf(world);
        return Ui.Card($"World{world}", Place.Sized(492, 120), Color.Lerp(Palette.Card, accent, 0.12f)).Clickable().With(card).With(
            Ui.Image("Emblem", Place.Left(16, 0, 96, 96), $"{HexUi.Art}worlds/{world}"),
            Ui.Text("Name", Place.TopLeft(128, 22, 220, 40), HexUi.CaptionOf(world), TextStyle.Title.Left),
            Ui.Text("Progress", Place.TopRight(64, 28, 80, 32), "", TextStyle.Control.In(Palette.Muted).Right)
                .As(out card.progressText),
            Ui.ProgressBar("Bar", Place.BottomLeft(128, 28, 300, 16), color: accent).As(out card._bar),
            Ui.Icon("Arrow", Place.Right(16, 0, 30, 30), "forward", Palette.Muted));
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        // Set before the scene loads, because the level list takes its accent, caption and gems
        // from the chosen world.
        HexaPuzzleGameState.chosenWorld = world;
        HexaPuzzleUtils.LoadScene(HexPuzzleGame.SelectLevelScene, useScreenFader: true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        world = Owner.SiblingIndex + 1;
        var completed = LevelController.CountCompleted(world);
        progressText.Text = $"{completed}/{Const.MAX_LEVEL}";
        // The cast keeps the fraction: integer division would leave the bar empty until the last
        // level.
        _bar.FillTo((float)completed / Const.MAX_LEVEL, 0.7f);
    }
}
