using Parlour.Games.HexPuzzle.Board;
using Parlour.UI.Extras.Objects;

namespace Parlour.Games.HexPuzzle.Play;

public sealed partial class MainController
{
    private Localised levelText = null!, _advice = null!;
    private SceneObject _hintButton = null!;

    /// <summary>Where the ghosts of hints lie. The level reaches them through its board.</summary>
    public SceneObject hintPieces { get; private set; } = null!;

    /// <summary>The way to buy hints, which the shop's own button serves.</summary>
    public SceneObject buyHintButton { get; private set; } = null!;

    public static SceneObject BuildScene() => HexUi.Screen(
        HexUi.AccentOf(HexaPuzzleGameState.chosenWorld),
        new DialogController
        {
            baseDialogs =
            {
                [DialogType.Pause] = new(PauseDialog.Build),
                [DialogType.Shop] = new(ShopDialog.Build),
                [DialogType.Complete] = new(CompleteDialog.Build),
                [DialogType.LevelGift] = new(() => GiftDialog.Build("Hex_Gift")),
            },
        },
        new MainController().Layout(HexaPuzzleGameState.chosenWorld));

    /// <summary>
    /// A cell on which the piece in the hand would settle: its gem, faint, where it will lie, and a bright edge drawn over the piece
    /// itself. The piece floats above the pointer and a little off the cells, so this is what tells where a release puts it.
    /// </summary>
    private static SceneObject Highlight() => new SceneObject("Highlight", Place.Sized(Tile.WIDTH, Tile.HEIGHT)) { TakesInput = false }
    .With(
        new SceneObject("Gem", Place.Fill()) { new Picture { KeepAspect = true, Alpha = Piece.GhostAlpha } },
        Ui.Image("Edge", Place.Fill(), HexUi.Art + "highlight").Set(edge => edge.SortOrder = 1));

    private static Emitter Sparkles() => new("kit/sparkle")
    {
        PlaysOnEnable = false,
        IsAdditive = true,
        Radius = 26,
        Lifetime = (0.4f, 0.8f),
        Speed = (10, 80),
        Size = (18, 40),
        Spin = (-90, 90),
        SizeOverLife = Emitter.Twinkling,
    };

    /// <summary>The ways to more hints, each only where its service is available.</summary>
    private SceneObject Offers() => Ui.Column("Offers", Place.TopRight(12, 84, 52, 116), 8).With(
        Ui.RoundButton("Video", Place.Sized(52, 52), "video").With(new RewardedVideoButton())
            .Set(video => video.Active = GameContext.Get<IAdsService>().IsRewardedVideoReady()),
        Ui.RoundButton("Shop", Place.Sized(52, 52), "shop").With(new ButtonOpenDialog { dialogType = DialogType.Shop })
            .Set(shop => shop.Active = GameContext.Get<IPurchaser>().IsInitialized()).Set(shop => buyHintButton = shop));

    private SceneObject Layout(int shownWorld)
    {
        var field = new MonoUtils();
        field.backgroundTilesTransform.TakesInput = false;
        field.hintPiecesTransform.Add(new HintEffect());
        hintPieces = field.hintPiecesTransform;
        tileRegion = new() { Highlights = new Pooler(new(Highlight)), Sparkles = Sparkles() };

        return new("Level", Place.Fill())
        {
            this,
            tileRegion.Highlights,
            // The glow and the tray lie about the middle, as the field does, which stays there in a taller window.
            Ui.Image("Glow", Place.Center(0, 160, 540, 540), "kit/glow", HexUi.AccentOf(shownWorld).WithAlpha(0.3f))
                .Set(glow => glow.SortOrder = Layers.Backdrop),
            HexUi.Header("", HexPuzzleGame.SelectLevelScene).With(
                Ui.Text("Level", Place.TopBand(6, 38, 76), Ui.Term("Hex_Level"), TextStyle.Title).As(out levelText),
                Ui.Text("World", Place.TopBand(41, 24, 76), HexUi.CaptionOf(shownWorld), TextStyle.Note.Sized(16)),
                Ui.FlatButton("Pause", Place.Right(8, 0, 56, 56), "pause").With(new ButtonPause())),
            Ui.Card("Tray", Place.Center(0, -228, 508, 276), radius: 24).With(Ui.Well("Well", Place.Fill(8), radius: 18)),
            Ui.RoundButton("Restart", Place.BottomLeft(Ui.Margin, 22, 72, 72), "restart", Replay).WithSound(null),
            Ui.Text("Advice", Place.BottomBand(28, 60, 112), Ui.Term("Hex_Advice"), TextStyle.Note).As(out _advice),
            Ui.RoundButton("Hint", Place.BottomRight(Ui.Margin, 22, 72, 72), "kit/bulb", ShowHint).Spending()
                .WithBadge(out var stock).Set(_ => stock.Owner.Add(new HintText())).As(out _hintButton),
            Offers(),
            field.Build(tileRegion, y: 28, trayOrigin: new(0, -330)),
            new SceneObject("Sparkles") { tileRegion.Sparkles },
        };
    }
}
