using Parlour.Tools.Gallery;
using SkiaSharp;

namespace Parlour.Tests.UI;

/// <summary>The window beside the viewport, in windows wider and narrower than the viewport's shape.</summary>
public sealed class SurroundTests
{
    [IsolatedTheory]
    [InlineData(1280, 720)]
    [InlineData(405, 900)]
    public void The_top_bar_and_a_popups_shade_go_on_to_the_windows_edges(int width, int height)
    {
        var page = Page.Named("app-hub");
        using var game = page.Start();
        page.Reach(game);
        game.Resize(new(width, height));
        using var before = game.Draw();
        game.Click("@Bar/Options");
        game.Wait(1);
        using var after = game.Draw();

        // Beside the bar in a wide window, above it in a narrow one; and the far corner, which the shade dims as it dims the screen.
        var bar = width > height ? (X: 2, Y: 20) : (X: width / 2, Y: 2);
        Assert.Equal((SKColor)Color.Hex("#100E33"), before.GetPixel(bar.X, bar.Y));
        var (ground, dimmed) = (before.GetPixel(2, height - 2), after.GetPixel(2, height - 2));
        Assert.True(
            dimmed.Red <= ground.Red * 0.7f + 1 && dimmed.Green <= ground.Green * 0.7f + 1 && dimmed.Blue <= ground.Blue * 0.7f + 1,
            $"{dimmed} over {ground}");
    }

    /// <summary>Beside the viewport's left edge, the backdrop is its reflection.</summary>
    [IsolatedTheory]
    [InlineData("bubbles-home", 0.7f)]
    [InlineData("tower-level", 0.4f)]
    public void A_games_backdrop_goes_on_beside_the_viewport(string name, float from)
    {
        var page = Page.Named(name);
        using var game = page.Start();
        page.Reach(game);
        game.Resize(new(1280, 720));
        using var window = game.Draw();

        var (edge, alike, all) = ((int)Viewport.WindowOffset.X, 0, 0);
        for (var y = (int)(720 * from); y < 720 * 0.9f; y += 4)
        {
            for (var i = 0; i < 16; i++, all++)
            {
                var (outside, inside) = (window.GetPixel(edge - 1 - i, y), window.GetPixel(edge + i, y));
                if (Math.Abs(outside.Red - inside.Red) + Math.Abs(outside.Green - inside.Green) + Math.Abs(outside.Blue - inside.Blue) <= 12)
                    alike++;
            }
        }
        Assert.True(alike > all * 0.9f, $"{alike} of {all} pixels beside the edge are its reflection");
    }

    /// <summary>In a window longer than the viewport's shape, a list or a map shows more of itself there, not a band of sky.</summary>
    [IsolatedTheory]
    [InlineData("tower-levels")]
    [InlineData("progression-leaderboard")]
    [InlineData("menus-list")]
    [InlineData("menus-map-new")]
    [InlineData("bubbles-map")]
    [InlineData("difference-list")]
    public void Lists_and_maps_go_on_to_the_far_end_of_a_tall_window(string name)
    {
        using var game = Tall(name);

        // A picture, text or control wholly below the viewport, or right of it in landscape, where the window turned for the
        // scene is wider than its shape.
        var (offset, pixels) = (Viewport.WindowOffset, Viewport.Size * Viewport.PixelScale);
        var beyond = Sight.Tree().Select(line => line.Split('\t')).Select(line =>
        {
            var box = line[1].Split(' ').Select(float.Parse).ToArray();
            return Viewport.Landscape ? box[0] - offset.X - pixels.X : box[1] - offset.Y - pixels.Y;
        });
        Assert.Contains(beyond, far => far > 0);
    }

    /// <summary>At the map's lower end, the land reaches the window's bottom rather than stopping over a flat band.</summary>
    [IsolatedFact]
    public void The_bubble_maps_land_reaches_the_bottom_of_a_tall_window_at_its_first_level()
    {
        using var game = Tall("bubbles-map-start");
        using var window = game.Draw();

        var row = Enumerable.Range(0, 405).Select(x => window.GetPixel(x, 895)).Distinct().Count();
        Assert.True(row > 20, $"{row} colours along the window's last row");
    }

    /// <summary>Above the viewport, the top bar that a guide's shade leaves bright goes on as it is, without a stripe of shade.</summary>
    [IsolatedFact]
    public void A_guides_shade_leaves_the_bar_that_it_spares_whole_above_the_viewport()
    {
        using var game = Tall("match-tutorial");
        using var window = game.Draw();

        var above = Enumerable.Range(0, (int)Viewport.WindowOffset.Y).Select(y => window.GetPixel(200, y)).Distinct();
        Assert.Equal([(SKColor)Color.Hex("#100E33")], above);
    }

    private static Driver Tall(string name)
    {
        var page = Page.Named(name);
        var game = page.Start();
        page.Reach(game);
        game.Resize(new(405, 900));
        game.Step(2);
        return game;
    }
}
