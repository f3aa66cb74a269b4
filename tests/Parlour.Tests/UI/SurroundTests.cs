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
        game.Step();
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

    /// <summary>
    /// The top bar's ground runs unbroken from one edge of the window to the other, its pixels at the viewport's edges too, where
    /// the viewport's width is not a whole number of pixels as where it is.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1920, 1080)]
    [InlineData(1680, 1050)]
    [InlineData(2560, 1080)]
    [InlineData(1440, 900)]
    [InlineData(1366, 768)]
    [InlineData(1000, 1000)]
    public void The_top_bar_reaches_both_edges_of_a_wide_window(int width, int height)
    {
        using var game = Sized("app-hub", width, height);
        using var window = game.Draw();

        // Rows above the bar's controls.
        var bar = (SKColor)Color.Hex("#100E33");
        foreach (var y in new[] { 0, (int)(6 * Viewport.PixelScale) })
        {
            var off = Enumerable.Range(0, width).Where(x => window.GetPixel(x, y) != bar).ToList();
            Assert.True(off.Count == 0, $"at {y}, {off.Count} pixels from {off.FirstOrDefault()} to {off.LastOrDefault()} are not the bar's");
        }
    }

    /// <summary>
    /// Under a popup, what lies beside the viewport is blurred as the screen is, and the two meet without a seam: across the
    /// viewport's edge the picture changes no more than from one pixel to the next beside it. The pages take the three ways in which
    /// a popup gets its backdrop: a shade of its own, a screen's background, and a backdrop that a panel shows. The tall window is
    /// one in which the bubble shooter's bar, at the window's top, does not end on the viewport's edge.
    /// </summary>
    [IsolatedTheory]
    [InlineData("bubbles-pause", 1280, 720)]
    [InlineData("bubbles-pause", 405, 810)]
    [InlineData("match-inspector-popup", 1280, 720)]
    [InlineData("menus-map-level", 1280, 720)]
    public void A_popups_blur_goes_on_beside_the_viewport_without_a_seam(string name, int width, int height)
    {
        using var window = Drawn(name, width, height);

        // Along the edge, and along the line beside it, from pixel to pixel outwards.
        var (wide, edge) = (width > height, width > height ? (int)Viewport.WindowOffset.X : (int)Viewport.WindowOffset.Y);
        var (across, beside, count) = (0, 0, 0);
        for (var along = 8; along < (wide ? height : width) - 8; along += 2, count++)
        {
            across += Difference(At(edge), At(edge - 1));
            for (var i = 1; i <= 4; i++)
                beside += Difference(At(edge - i), At(edge - i - 1));

            SKColor At(int outwards) => wide ? window.GetPixel(outwards, along) : window.GetPixel(along, outwards);
        }
        var (seam, grain) = ((float)across / count, beside / (4f * count));
        Assert.True(grain < 1, $"beside the viewport the picture changes by {grain:0.##} from pixel to pixel");
        Assert.True(seam < grain + 3, $"across the viewport's edge it changes by {seam:0.##}, beside it by {grain:0.##}");

        static int Difference(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
    }

    /// <summary>The navigator switches off the screen below a popup, so a new picture of the window must keep the one before.</summary>
    [IsolatedFact]
    public void A_popups_backdrop_keeps_the_screen_below_when_the_window_changes_shape()
    {
        var page = Page.Named("app-options");
        using var game = page.Start();
        page.Reach(game);
        using var before = game.Draw();
        game.Resize(new(1280, 720));
        game.Step();
        using var after = game.Draw();

        // The first two cards of the hub's list, above the popup.
        var (list, sky) = (Mean(before, new(0.1f, 0.1f, 0.8f, 0.1f)), Mean(after, new(0.1f, 0.1f, 0.8f, 0.1f)));
        Assert.True(Vector3.Distance(list, sky) < 12, $"{sky} where the list was {list}");

        static Vector3 Mean(SKBitmap window, Rect part)
        {
            var (offset, size) = (Viewport.WindowOffset, Viewport.Size * Viewport.PixelScale);
            var (sum, count) = (Vector3.Zero, 0);
            for (var y = offset.Y + part.Y * size.Y; y < offset.Y + part.Top * size.Y; y += 2)
            {
                for (var x = offset.X + part.X * size.X; x < offset.X + part.Right * size.X; x += 2, count++)
                {
                    var pixel = window.GetPixel((int)x, (int)y);
                    sum += new Vector3(pixel.Red, pixel.Green, pixel.Blue);
                }
            }
            return sum / count;
        }
    }

    [IsolatedFact]
    public void The_bubble_shooters_bar_goes_on_to_the_windows_edges()
    {
        var page = Page.Named("bubbles-aim");
        using var game = page.Start();
        page.Reach(game);
        game.Resize(new(1280, 720));
        using var window = game.Draw();

        var edge = (int)Viewport.WindowOffset.X;
        foreach (var y in new[] { 4, 40, 80 })
            Assert.Equal(window.GetPixel(edge + 4, y), window.GetPixel(2, y));
    }

    /// <summary>Beside the viewport's left edge, the backdrop is its reflection.</summary>
    [IsolatedTheory]
    [InlineData("bubbles-home", 0.7f)]
    [InlineData("tower-level", 0.4f)]
    [InlineData("bubbles-aim", 0.86f)]
    public void A_games_backdrop_goes_on_beside_the_viewport(string name, float from)
    {
        using var game = Sized(name, 1280, 720);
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

    /// <summary>
    /// Block Tower's sky meets the window beside the viewport without a seam: no line of another colour along the viewport's edges
    /// or their reflections, no fold, where the sky would darken towards an edge from both sides of it, and no step, also once
    /// the sky has gone dark at the end of a run, under the popup's blur.
    /// </summary>
    [IsolatedTheory]
    [InlineData("tower-level", 1280, 720)]
    [InlineData("tower-level", 1920, 1080)]
    [InlineData("tower-game-over", 1920, 1080)]
    public void Block_towers_sky_goes_on_beside_the_viewport_without_a_seam(string name, int width, int height)
    {
        using var window = Drawn(name, width, height);

        // Below the bar and the stars won, each measure the median of the rows', so that stars and clouds count for little.
        var rows = Enumerable.Range(0, height).Where(y => y > height * 0.3f && y % 3 == 0).ToArray();
        var (left, right) = ((int)Viewport.WindowOffset.X, (int)MathF.Ceiling(Viewport.WindowOffset.X + 540 * Viewport.PixelScale));
        var lines = Enumerable.Range(0, width - 1).Where(x => x < left + 8 || x >= right - 8)
            .Select(x => (X: x, Step: Median(y => Math.Abs(Light(x + 1, y) - Light(x, y)))))
            .Where(each => each.Step > 3).ToList();
        Assert.True(lines.Count == 0, $"the sky changes by {lines.FirstOrDefault().Step} at {string.Join(", ", lines.Select(each => each.X))}");
        var sides = new[] { (Edge: left - 1, Out: -1), (Edge: right, Out: 1) };
        var folds = sides.Select(side => Median(y => Light(side.Edge + 30 * side.Out, y) - Light(side.Edge, y))).ToList();
        Assert.True(folds.All(fold => fold < 3), $"30 pixels out from the edges the sky is lighter by {string.Join(" and ", folds)}");
        var steps = sides.Select(side => Median(y => Math.Abs(Light(side.Edge + 12 * side.Out, y) - Light(side.Edge - 13 * side.Out, y))))
            .ToList();
        Assert.True(steps.All(step => step < 6), $"12 pixels either side of the edges the sky differs by {string.Join(" and ", steps)}");

        int Light(int x, int y)
        {
            var pixel = window.GetPixel(x, y);
            return pixel.Red + pixel.Green + pixel.Blue;
        }

        int Median(Func<int, int> ofRow) => rows.Select(ofRow).Order().ElementAt(rows.Length / 2);
    }

    /// <summary>Beside the viewport in a wide window, the bubble map's land goes on, reflected, rather than its sky.</summary>
    [IsolatedFact]
    public void The_bubble_maps_land_goes_on_beside_a_wide_window()
    {
        using var window = Wide("bubbles-map-start");

        var (edge, green, all) = ((int)Viewport.WindowOffset.X, 0, 0);
        for (var y = 100; y < 700; y += 4)
        {
            for (var x = 0; x < edge; x += 4, all++)
            {
                var pixel = window.GetPixel(x, y);
                if (pixel.Green > pixel.Red && pixel.Green > pixel.Blue)
                    green++;
            }
        }
        Assert.True(green > all * 0.7f, $"{green} of {all} pixels beside the viewport are of the land's green");
    }

    /// <summary>What waits beside a screen to slide or fly in is not seen beside the viewport of a wide window.</summary>
    [IsolatedTheory]
    [InlineData("sudoku-board")]
    [InlineData("match-rewind")]
    public void What_waits_beside_a_screen_stays_unseen_in_a_wide_window(string name)
    {
        using var game = Sized(name, 1280, 720);
        game.Step();

        var (left, right) = (Viewport.WindowOffset.X, Viewport.WindowOffset.X + Viewport.Width * Viewport.PixelScale);
        var beside = Sight.Tree().Where(line =>
        {
            var box = line.Split('\t')[1].Split(' ').Select(float.Parse).ToArray();
            return box[0] + box[2] <= left + 1 || box[0] >= right - 1;
        });
        Assert.Empty(beside);
    }

    /// <summary>The bubble map's sky is reflected beside the viewport, but its moon is not: the sky has one moon.</summary>
    [IsolatedFact]
    public void The_bubble_maps_moon_stays_one_in_a_wide_window()
    {
        using var window = Wide("bubbles-map-end");

        var (moon, edge, beside) = ((SKColor)Color.Hex("#F4F1DC"), (int)Viewport.WindowOffset.X, 0);
        for (var y = 0; y < 720; y += 2)
        {
            for (var x = 0; x < 1280; x += 2)
            {
                var pixel = window.GetPixel(x, y);
                if ((x < edge || x >= 1280 - edge)
                    && Math.Abs(pixel.Red - moon.Red) + Math.Abs(pixel.Green - moon.Green) + Math.Abs(pixel.Blue - moon.Blue) < 12)
                    beside++;
            }
        }
        Assert.True(beside < 50, $"{beside} pixels of moon beside the viewport");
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

    /// <summary>
    /// In a window taller than the viewport's shape, what lies at the viewport's top lies at the window's, the top bar or a game's
    /// own, and what meets its bottom goes on to the window's: a world, a tray or a row of controls, not a band of backdrop.
    /// </summary>
    [IsolatedTheory]
    [InlineData("tower-level", 405, 900)]
    [InlineData("tower-endless", 540, 1200)]
    [InlineData("bubbles-intro", 405, 900)]
    [InlineData("lines-level", 405, 900)]
    [InlineData("lines-missions", 540, 1200)]
    [InlineData("sudoku-board", 405, 900)]
    [InlineData("hex-level-first", 405, 810)]
    [InlineData("match-game", 405, 900)]
    public void A_tall_windows_ends_show_what_the_viewports_ends_do(string name, int width, int height)
    {
        var page = Page.Named(name);
        using var game = page.Start();
        page.Reach(game);
        var designed = Ends();
        game.Resize(new(width, height));
        game.Step(2);
        var tall = Ends();

        Assert.True(tall.Top <= designed.Top + 1, $"{tall.Top} units above the highest part, {designed.Top} in the viewport's shape");
        Assert.True(
            tall.Bottom <= designed.Bottom + 1, $"{tall.Bottom} units below the lowest part, {designed.Bottom} in the viewport's shape");

        // How far, in units, the highest and the lowest picture, text or control lie from the window's top and bottom, but for
        // the backdrop that the viewport shows whole.
        static (float Top, float Bottom) Ends()
        {
            var (view, window) = (Viewport.Size * Viewport.PixelScale, Viewport.WindowSize);
            var boxes = Sight.Tree().Select(line => line.Split('\t')[1].Split(' ').Select(float.Parse).ToArray())
                .Where(box => MathF.Abs(box[2] - view.X) > 1 || MathF.Abs(box[3] - view.Y) > 1).ToList();
            var (top, bottom) = (boxes.Min(box => box[1]), window.Y - boxes.Max(box => box[1] + box[3]));
            return (MathF.Max(0, top) / Viewport.PixelScale, MathF.Max(0, bottom) / Viewport.PixelScale);
        }
    }

    /// <summary>
    /// A world's sky that goes on beside the viewport as it lies meets the viewport's without a seam: a picture that lets the
    /// ground show through is not laid over a reflection there, its own or, where its tiles meet on the viewport's edge as when
    /// the endless run starts, its neighbour's.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_worlds_sky_goes_on_above_a_tall_viewport_without_a_seam(bool justStarted)
    {
        using var game = Tall(justStarted ? "tower-menu" : "tower-endless");
        if (justStarted)
        {
            game.ClickText("Play endless");
            game.Wait(3);
        }
        using var window = game.Draw();

        var edge = (int)Viewport.WindowOffset.Y;
        var (across, beside) = (0f, 0f);
        for (var x = 0; x < 405; x++)
        {
            across += Difference(window.GetPixel(x, edge), window.GetPixel(x, edge - 1));
            beside += Difference(window.GetPixel(x, edge - 2), window.GetPixel(x, edge - 3));
        }
        Assert.True(across / 405 < beside / 405 + 2, $"across the viewport's edge the sky changes by {across / 405:0.##}, beside it by {beside / 405:0.##}");

        static int Difference(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
    }

    /// <summary>A block of the tower that a tall window shows below the viewport is tapped away where it is drawn.</summary>
    [IsolatedFact]
    public void A_block_below_a_tall_viewport_is_tapped_away()
    {
        using var game = Tall("tower-level");

        var bottom = Camera.View.Bottom;
        var block = World.FindAll<Parlour.Games.BlockTower.Tower.ClickScript>().Select(script => script.Owner)
            .First(owner => owner.WorldBounds.Top < bottom);
        game.Click(Viewport.ToWindow(Camera.ToViewport(block.WorldBounds.Center)));
        game.Step(2);
        Assert.True(block.IsDestroyed);
    }

    /// <summary>What stays in the middle of a taller window keeps together: the hex puzzle's tray lies around its pieces.</summary>
    [IsolatedFact]
    public void The_hex_trays_card_stays_around_its_pieces_in_a_tall_window()
    {
        using var game = Tall("hex-level-master");

        var card = World.Objects().Single(each => each.Name == "Tray" && each.Find<Picture>() is not null).WorldBounds;
        var pieces = World.FindNamed("TrayPieces")!.Children.Where(piece => piece.Active).ToList();
        Assert.NotEmpty(pieces);
        Assert.All(pieces, piece => Assert.True(card.Contains(piece.WorldPosition), $"{piece.WorldPosition} outside {card}"));
    }

    /// <summary>A bar's controls answer where they are drawn, at the window's top: the top bar's options, the bubble map's way back.</summary>
    [IsolatedTheory]
    [InlineData("app-hub", 375, "Options")]
    [InlineData("bubbles-map", 27, "Endless")]
    public void A_bar_takes_clicks_at_the_top_of_a_tall_window(string name, int x, string opens)
    {
        using var game = Tall(name);

        game.Click(new Vector2(x, 27));
        game.Wait(1);
        game.Expect(opens);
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

    /// <summary>At the window's top, the top bar that a guide's shade leaves bright stays as it is, without a stripe of shade.</summary>
    [IsolatedFact]
    public void A_guides_shade_leaves_the_bar_that_it_spares_whole_above_the_viewport()
    {
        using var game = Tall("match-tutorial");
        using var window = game.Draw();

        var bar = (int)(Parlour.UI.Kit.Ui.HeaderHeight * Viewport.PixelScale) - 2;
        var ground = (SKColor)Color.Hex("#100E33");
        var shaded = Enumerable.Range(0, bar).Select(y => window.GetPixel(200, y))
            .Where(pixel => Math.Abs(pixel.Red - ground.Red) + Math.Abs(pixel.Green - ground.Green) + Math.Abs(pixel.Blue - ground.Blue) > 2);
        Assert.Empty(shaded);
    }

    /// <summary>
    /// A guide's shade over a screen below the top bar goes on to a tall window's bottom and up to the bar: no bright band of the
    /// screen beneath lies across either of the viewport's ends.
    /// </summary>
    [IsolatedTheory]
    [InlineData("match-victory-joined-league")]
    [InlineData("match-rewind-guide")]
    public void A_guides_shade_goes_on_to_a_tall_windows_ends(string name)
    {
        using var game = Tall(name);
        using var window = game.Draw();

        var (top, bottom) = ((int)Viewport.WindowOffset.Y, (int)(Viewport.WindowOffset.Y + Viewport.Height * Viewport.PixelScale));
        foreach (var (inside, beyond) in (ReadOnlySpan<(int, int)>)[(top + 4, top - 4), (bottom - 4, bottom + 4)])
        {
            var (shaded, past) = (Light(inside), Light(beyond));
            Assert.True(past < shaded + 10, $"{past} beyond the viewport's end at {beyond}, {shaded} inside it at {inside}");
        }

        // The mean light of a row, away from the controls at the middle.
        double Light(int y) => Enumerable.Range(0, 60).Select(x => window.GetPixel(x, y)).Average(pixel => pixel.Red + pixel.Green + pixel.Blue);
    }

    private static SKBitmap Wide(string name) => Drawn(name, 1280, 720);

    /// <summary>A page drawn in a window of a size, a step after it was given that size.</summary>
    private static SKBitmap Drawn(string name, int width, int height)
    {
        using var game = Sized(name, width, height);
        game.Step();
        return game.Draw();
    }

    private static Driver Sized(string name, int width, int height)
    {
        var page = Page.Named(name);
        var game = page.Start();
        page.Reach(game);
        game.Resize(new(width, height));
        return game;
    }

    private static Driver Tall(string name)
    {
        var game = Sized(name, 405, 900);
        game.Step(2);
        return game;
    }
}
