/*
 * Checks that a canvas is fitted to the camera's view after each of a run of changes to the
 * camera, the viewport and the canvas's parents, and that it keeps its own place once it no longer
 * follows. The changes add up, each starting from the state the last one left.
 */
namespace Parlour.Engine.Tests.Drawing;

public sealed class CanvasTests
{
    [IsolatedFact]
    public void A_canvas_stays_over_the_view_whatever_moves_and_is_left_alone_while_it_does_not_follow()
    {
        using var game = Driver.StartBare();
        var eye = World.Root.Add(new SceneObject("Eye") { new Camera() });
        var holder = World.Root.Add(new SceneObject("Holder"));
        // The inner canvas comes first, so that it is fitted under a board that has yet to move in the same pass.
        var (board, canvas) = (holder.Add(new SceneObject("Board")), new Canvas());
        var inner = board.Add(new SceneObject("Inner") { new Canvas() });
        board.Add(canvas);
        (string Name, Action Make)[] changes =
        [
            ("nothing", () => { }),
            ("camera moved", () => eye.Position = new(300, -40)),
            ("camera zoomed", () => eye.Get<Camera>().HalfHeight = 960),
            ("landscape", () => Viewport.Landscape = true),
            ("canvas moved", () => board.Position = new(7, 7)),
            ("parent scaled and moved", () => (holder.Scale, holder.Position) = (new(2), new(-50, 20))),
            ("camera under a moving parent", () => eye.SetParent(holder)),
            ("camera switched", () => World.Root.Add(new SceneObject("Other") { new Camera { HalfHeight = 100 } })),
            ("nothing again", () => { }),
        ];

        foreach (var (name, make) in changes)
        {
            make();
            game.Step();
            AssertOver(Camera.View, board.WorldBounds, name);
            // The inner canvas was fitted in the step before, under a board still in its old
            // place, so it needs this second step to be right.
            game.Step();
            AssertOver(Camera.View, inner.WorldBounds, $"{name}, inside");
        }

        canvas.FollowsCamera = false;
        // Two steps leave this position alone only if the canvas is not fitted; following again
        // has to bring it back within one step.
        board.Position = new(1, 2);
        game.Step(2);
        Assert.Equal(new(1, 2), board.Position);
        canvas.FollowsCamera = true;
        game.Step();
        AssertOver(Camera.View, board.WorldBounds, "following again");
    }

    private static void AssertOver(Rect view, Rect bounds, string change)
    {
        // Compares the four numbers with a small tolerance, since positions pass through scaled
        // and moved parents and back, which rounds them.
        float[] wanted = [view.X, view.Y, view.Width, view.Height], found = [bounds.X, bounds.Y, bounds.Width, bounds.Height];
        Assert.True(wanted.Zip(found).All(pair => MathF.Abs(pair.First - pair.Second) < 0.01f),
            $"After \"{change}\" the canvas covers {bounds}, where the view is {view}.");
    }
}
