using Parlour.Games.HexPuzzle.Play;

namespace Parlour.Games.HexPuzzle.Menus;

/// <summary>The home scene, where a world is chosen.</summary>
public sealed class WorldController : BaseController
{
    public static SceneObject BuildScene() => HexUi.Screen(
        Palette.HexPuzzle,
        new DialogController { baseDialogs = { [DialogType.DailyGift] = new(() => GiftDialog.Build("Hex_DailyGift")) } },
        new SceneObject("Worlds", Place.Fill())
        {
            new FirstSceneController(),
            new WorldController(),
            HexUi.Header("", GameSwitch.HubScene).With(HexUi.HintStock()),

            // The logo and the worlds go together: in a taller window they stay in its middle, and the header goes to its top.
            new SceneObject("Body", Place.Center(0, 0, Viewport.ShortSide, Viewport.LongSide))
            {
                Ui.Image("Glow", Place.Top(0, 40, 300, 300), "kit/glow", Palette.HexPuzzle.WithAlpha(0.5f)),
                Ui.Image("Logo", Place.Top(0, 96, 320, 176), HexUi.Art + "logo"),
                Ui.Text("Title", Place.TopBand(276, 68, Ui.Margin), Ui.Term("Hex_Title"), TextStyle.Display.Sized(52)),
                Ui.Text("Motto", Place.TopBand(342, 28, Ui.Margin), Ui.Term("Hex_Motto"), TextStyle.Note),
                Ui.Column("List", Place.Fill(Ui.Margin, 400, Ui.Margin, Ui.Margin))
                    .With([.. Enumerable.Range(1, Const.WORLD_NAME.Count).Select(ButtonWorld.Build)]),
            },
        });

    public void OnDailyGiftReached() =>
        Timer.Schedule(this, 0.5f, () => DialogController.instance?.ShowDialog(DialogType.DailyGift, DialogShow.REPLACE_CURRENT));
}
