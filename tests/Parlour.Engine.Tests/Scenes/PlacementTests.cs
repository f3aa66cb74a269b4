/*
 * Checks how a Place turns into a rectangle within its parent, and that a change of parent can
 * leave an object where it was in the world.
 */
namespace Parlour.Engine.Tests.Scenes;

public class PlacementTests
{
    /// <summary>
    /// In a parent of 200 by 400 with y upwards, TopLeft(10, 20, 30, 40) has its lower edge at 400
    /// - 20 - 40 = 340, and Fill(1, 2, 3, 4) is 200 - 1 - 3 = 196 wide.
    /// </summary>
    [Fact]
    public void Anchored_rectangles_follow_their_parents_size()
    {
        (Place Place, Rect Bounds)[] cases =
        [
            (Place.TopLeft(10, 20, 30, 40), new(10, 340, 30, 40)),
            (Place.BottomRight(10, 20, 30, 40).Pivoted(0, 1), new(160, 20, 30, 40)),
            (Place.Center(5, -5, 20, 20), new(95, 185, 20, 20)),
            (Place.Fill(1, 2, 3, 4), new(1, 4, 196, 394)),
            (Place.TopBand(10, 50, margin: 8).Pivoted(0.5f, 1), new(8, 340, 184, 50)),
        ];
        foreach (var (place, bounds) in cases)
        {
            var parent = new SceneObject("parent", Place.Sized(50, 50)) { new SceneObject("child", place).As(out var child) };
            // Measured at 50 by 50 first, so bounds kept from before the resize would be noticed.
            Assert.NotEqual(bounds, child.WorldBounds);
            (parent.Pivot, parent.Size) = (Vector2.Zero, new(200, 400));
            Assert.Equal(bounds, child.WorldBounds);
        }
    }

    [Fact]
    public void Reparenting_can_keep_the_place_in_the_world()
    {
        var child = new SceneObject("from", Place.Center(10, 20, 80, 60)).Add(new SceneObject("child", Place.Fill(5)));
        var corner = child.ToWorld(child.Rect.Max);

        child.SetParent(new SceneObject("to", Place.Center(-7, 3, 300, 300)) { Rotation = 30, Scale = new(2) }, keepWorld: true);

        Assert.True(Vector2.Distance(corner, child.ToWorld(child.Rect.Max)) < 1e-3f);
    }
}
