using Parlour.Tools.Gallery;

namespace Parlour.Tests.Tools;

public sealed class GalleryTests
{
    /// <summary>
    /// A line that fits a window of the design's width but not a narrower one: the gallery's checks must look at the page laid out
    /// at the size that it was asked for, not at the size at which it was played.
    /// </summary>
    [IsolatedTheory]
    [InlineData(540, 960, false)]
    [InlineData(405, 900, true)]
    public void Text_that_does_not_fit_is_looked_for_at_the_size_of_the_picture(int width, int height, bool overflows)
    {
        using var folder = new TemporaryFolder();
        var page = Page.Bare("gallery-follows-window", () => new SceneObject("Line", Place.Center(0, 0, 300, 40))
        {
            new FollowsWindow(),
            new Label("Twelve to find") { FontSize = 24, MinFontSize = 24, Wrap = false },
        });

        var warnings = GalleryCommand.Photograph(page, Path.Combine(folder.Path, "page.png"), new Vector2(width, height));

        Assert.Equal(overflows, warnings.Any(warning => warning.Contains("\"Twelve to find\" does not fit", StringComparison.Ordinal)));
        Assert.True(File.Exists(Path.Combine(folder.Path, "page.png")));
    }

    /// <summary>A part whose width follows the window's, as a layout beyond the viewport's shape does.</summary>
    private sealed class FollowsWindow : Component
    {
        protected override void OnUpdate() => Owner.Width = Viewport.WindowSize.X / 3;
    }
}
