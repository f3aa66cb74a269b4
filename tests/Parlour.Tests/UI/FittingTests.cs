/*
 * Checks how the 540 by 960 design is fitted to other screens, and the helpers for alignment and
 * colours. The scaler and the margin change the scale and position of Stage.MainCanvas and add
 * border children whose names begin with a tilde, so the tests read the results from the canvas
 * itself.
 */
using Parlour.UI.Fitting;
using Parlour.UI.Materials;

namespace Parlour.Tests.UI;

public sealed class FittingTests : WidgetTestBase
{
    /// <summary>
    /// In the second row 1536 / 2048 = 0.75 is wider than the limit of 0.6, so the design gets 0.6
    /// * 2048 = 1228.8 pixels, a scale of 1228.8 / 540 = 2.2756. The rest is 153.6 pixels a side,
    /// or 67.5 in canvas units. No border object counts as width 0.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1080, 1920, 0.4f, 0.6f, 2, 2, 0)]
    [InlineData(1536, 2048, 0.4f, 0.6f, 2.2756f, 2.1333f, 67.5f)]
    [InlineData(1920, 1080, 0.5625f, 0.5625f, 1.125f, 1.125f, 583.333f)]
    public void The_design_is_stretched_within_its_limits_and_borders_cover_the_rest(
        float width, float height, float min, float max, float scaleX, float scaleY, float border)
    {
        var scaler = CanvasScalerCustom.Instance!;
        (scaler._MinimumAspectRatio, scaler._MaximumAspectRatio) = (min, max);
        scaler.Refresh(new(width, height));

        Assert.Equal(0, Vector2.Distance(new(scaleX, scaleY), Stage.MainCanvas.Scale), 0.001f);
        Assert.Equal(border, Stage.MainCanvas.FindChild("~Left")?.Width ?? 0, 0.01f);
    }

    [IsolatedFact]
    public void A_margin_moves_the_canvas_in_the_next_step_and_taking_it_back_removes_the_borders()
    {
        var cover = Put(new ScaleImageFullscreen(), new Picture(TestArt.White));
        ScreenSizeHelper.SetCanvasShiftBottom(96);
        Game.Step(2);
        // A margin of 96 leaves 864 of 960, a scale of 0.9, and moves the centre up by half of it,
        // 48. The cover and the border must still reach the window's bottom at -480.
        Assert.Equal((new Vector2(0.9f), 48), (ScreenSizeHelper.GetCanvasScale(), Stage.MainCanvas.Y));
        Assert.Equal(-480, cover.Owner.WorldBounds.Bottom, 0.01f);
        Assert.Equal(-480, Stage.MainCanvas.Child("~Bottom").WorldBounds.Bottom, 0.01f);

        ScreenSizeHelper.SetCanvasShiftBottom(0);
        Game.Step(2);
        Assert.Same(cover.Owner, Assert.Single(Stage.MainCanvas.Children));
        Assert.Equal(Vector2.One, Stage.MainCanvas.Scale);
    }

    [IsolatedFact]
    public void Children_are_aligned_in_rows_and_mirrored_for_arabic()
    {
        var items = Enumerable.Range(0, 5).Select(i => new SceneObject($"{i}")).ToArray();
        var align = new AlignHelper { _Enabled = true, _CenterX = true, _ItemsWidth = 3, _SpaceWidth = 100, _SpaceHeight = -120 };
        Localisation.SetLanguage("Arabic", "ar");
        Put(new SceneObject("Row") { items, align, new LeftToRightChildFlipper { _ObjectstToFlip = items[..3] } });
        align.RefreshPosition();

        // Rows hold three items, 100 apart and centred on 0. The flipper has just the first three,
        // so they run from right to left, while the second row keeps its order and begins at the
        // same left edge instead of being centred by itself.
        Assert.Equal([new(100, 0), new(0, 0), new(-100, 0), new(-100, -120), new(0, -120)], items.Select(item => item.Position));
    }

    [IsolatedFact]
    public void Colours_are_read_after_either_prefix()
    {
        Assert.Equal(Color.Bytes(255, 0, 0, 128), ColorHelper.HexToColor("#FF000080"));
        Assert.Equal("00FF00", ColorHelper.ColorToHex(ColorHelper.HexToColor("0x00ff00")));
        // Three-digit shorthand isn't expanded; it is refused.
        Assert.Throws<FormatException>(() => ColorHelper.HexToColor("fff"));
    }
}
