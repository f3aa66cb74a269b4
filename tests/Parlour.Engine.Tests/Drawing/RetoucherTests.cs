using Parlour.Engine.Particles;
using Parlour.Engine.Text;
using SkiaSharp;

namespace Parlour.Engine.Tests.Drawing;

public class RetoucherTests
{
    [IsolatedFact]
    public void After_every_kind_of_change_the_kept_picture_equals_one_drawn_afresh()
    {
        var red = new SceneObject("red", Place.Center(-100, 0, 80, 80)) { new Box(new Color(1, 0, 0)) };
        var blue = new SceneObject("blue", Place.Center(-70, 0, 80, 80)) { new Box(new Color(0, 0, 1)) };
        var inside = new SceneObject("inside", Place.Sized(300, 300)) { new Box() };
        var window = new SceneObject("window", Place.Center(0, 300, 100, 100)) { new Mask(), inside };
        var (label, line) = (new Label("a long text"), new Polyline { Width = 30 });
        var square = Sprite.Paint("square", new(8), canvas => canvas.DrawColor(SKColors.White));
        var sparks = new Emitter(square) { Size = 60, Rotation = 45, AlphaOverLife = null };
        var rest = new SceneObject("rest", Place.Center(100, -300, 200, 40)) { label, line, sparks };
        World.Root.Add(new SceneObject("all") { red, blue, window, rest });
        (string Name, Action Make)[] changes =
        [
            ("first frame", () => { }),
            ("order", () => red.SortOrder = 1),
            ("move", () => red.X += 200),
            ("size", () => blue.Size = new(20)),
            ("opacity", () => window.Opacity = 0.5f),
            ("mask", () => window.Size = new(60)),
            ("text", () => label.Text = "short"),
            ("line", () => line.SetPoints(new Vector2(-300, 100), new Vector2(0, 100))),
            ("emit", () => sparks.Emit(3)),
            ("clear", sparks.Clear),
            ("removal", blue.DestroyNow),
            ("camera", () => World.Root.Add(new SceneObject("camera") { new Camera { HalfHeight = 600 } })),
        ];

        var retoucher = new Retoucher();
        using SKBitmap kept = new(540, 960), fresh = new(540, 960);
        using SKCanvas keptCanvas = new(kept), freshCanvas = new(fresh);
        foreach (var (name, make) in changes)
        {
            make();
            Assert.True(retoucher.Draw(keptCanvas), name);
            Renderer.Draw(freshCanvas);
            Assert.True(kept.Bytes.Zip(fresh.Bytes).All(pair => Math.Abs(pair.First - pair.Second) < 48), name);
        }

        red.X = 5000;
        retoucher.Draw(keptCanvas);
        red.X = 6000;
        Assert.False(retoucher.Draw(keptCanvas));
    }
}
