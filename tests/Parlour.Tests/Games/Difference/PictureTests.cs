/*
 * Draws both sides of each picture from its recipe and compares the pixels. Each listed area must
 * differ visibly, and is then painted black on both sides, so that a last comparison of the whole
 * picture sees only what lies outside the areas.
 */
using Parlour.Games.Difference.Pictures;
using Parlour.Tools.Makers.Difference;
using SkiaSharp;

namespace Parlour.Tests.Games.Difference;

public sealed class PictureTests
{
    /// <summary>The soft edge of an oval can come out a shade differently from one drawing of it to the next.</summary>
    private const int EdgeNoise = 20;

    private static readonly SKRectI Whole = SKRectI.Create(PictureRecipe.Size, PictureRecipe.Size);

    [IsolatedFact]
    public void Every_level_differs_plainly_in_its_twelve_areas_and_nowhere_else()
    {
        var levels = Catalogue.Load().Levels;
        // Ids are compared as parsed values, so a malformed one throws and two spellings of one id
        // count once.
        Assert.Equal(100, levels.DistinctBy(level => Guid.Parse(level.Id)).Count());

        Assert.All(Enumerable.Range(0, levels.Count), index =>
        {
            var recipe = PictureRecipe.Load(index);
            Assert.True(recipe.Things.Count >= DifferenceMaker.FewestThings);
            Assert.Equal(12, recipe.Changes.Count);
            Assert.True(recipe.Changes.DistinctBy(change => change.Kind).Count() >= 4);

            using var left = Contrast.Render(canvas => recipe.Draw(canvas, Side.Left));
            using var right = Contrast.Render(canvas => recipe.Draw(canvas, Side.Right));
            foreach (var change in recipe.Changes)
            {
                // An area always meets itself, so a single match means that it overlaps no other.
                Assert.Single(recipe.Changes, other => other.Area.IntersectsWith(change.Area));
                Assert.True(Contrast.Between(left, right, change.Area).Visible >= Contrast.LeastVisible, $"{change} hardly shows.");
                left.Erase(SKColors.Black, change.Area);
                right.Erase(SKColors.Black, change.Area);
            }
            Assert.InRange(Contrast.Between(left, right, Whole).Strongest, 0, EdgeNoise);
        });
    }
}
