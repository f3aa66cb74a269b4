/*
 * Builds the object tree of a cell and hands its parts to the fields that the rest of TileView
 * works with. The graphics sit under one Art object, so a single scale fits them to any cell size,
 * while the badge for the turns left stays outside it and keeps its own size. Both symbols exist
 * from the start, hidden, and are switched on as needed.
 */
using Parlour.TicTacToe.Match.Panels;

namespace Parlour.TicTacToe.Match.Board;

public sealed partial class TileView
{
    /// <summary>Behind every symbol, also one that flies over other cells.</summary>
    public const float GroundDepth = 1;

    /// <summary>
    /// Larger than the cell's 128, so a symbol reaches 6 units over each edge.
    /// </summary>
    private const float SymbolSide = 140;

    /// <summary>A symbol glints once, while it is drawn in. The added light bleaches it, so at rest it gets none.</summary>
    private const float GlintSeconds = 0.3f;

    /// <summary>An empty cell. All its graphics are drawn for <see cref="_TextureSize"/> and scaled as one.</summary>
    public static SceneObject Build()
    {
        var cell = new TileView();
        cell._button = new Button(cell.OnClick);
        // The highlight depends on the button's state as well as on the content, so a change of
        // either has to call ShowPointer.
        cell._button.StateChanged.AddListener(_ => cell.ShowPointer());
        return new SceneObject("Cell")
        {
            cell,
            cell._button,
            new SceneObject("Art")
            {
                new SceneObject("Ground", Place.Sized(_TextureSize, _TextureSize))
                {
                    new Picture("match/art/cell"),
                    new DynamicMaterial().As(out cell._ground),
                }.Set(ground => ground.Depth = GroundDepth),
                SymbolRevealScript.Build(_TextureSize).As(out cell._reveal),
                Graphic("Blocker", "kit/blocker").As(out cell._BlockGraphic),
                Symbol("Circle", FrameSheets.Circle).As(out cell._SpriteCircle).As(out cell._DynamicMaterialCircle),
                Symbol("Cross", FrameSheets.Cross).As(out cell._SpriteCross).As(out cell._DynamicMaterialCross),
                Graphic("FadingCircle", "kit/circle").As(out cell._SpriteCircleFadeOut),
                Graphic("FadingCross", "kit/cross").As(out cell._SpriteCrossFadeOut),
            }.As(out cell._art),
            WinScorePanelScript.BuildBadge(Place.TopRight(0, 0, 24, 24)).As(out cell._TurnsLeftLabel).Hidden(),
        };
    }

    /// <summary>
    /// The fading symbols are separate pictures, so the cell can take new content while the old
    /// symbol is still fading.
    /// </summary>
    private static SceneObject Graphic(string name, string sprite) =>
        Ui.Image(name, Place.Sized(SymbolSide, SymbolSide), sprite).Hidden();

    /// <summary>
    /// The picture starts without a sprite because the sheet supplies its frames. It plays once and
    /// then rests on the finished drawing. At 40 frames a second the glint covers 12 frames.
    /// </summary>
    private static SceneObject Symbol(string name, Sprite[] frames) => new SceneObject(name, Place.Sized(SymbolSide, SymbolSide))
    {
        new Picture(),
        new SpriteSheet(frames) { _Loop = false, _Fps = 40 },
        new DynamicMaterial(),
        new DynamicMaterialAnimator
        {
            _AutoAnimationBrightness = true,
            _SpeedBrightness = GlintSeconds,
            _DelayBrightness = float.PositiveInfinity,
            _DefautltType = 0,
            _BrightnessOverride = NormalPulse,
        },
    }.Hidden();
}
