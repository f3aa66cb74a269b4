/*
 * Runs the decorations without the hub, each test on a bare driver of its own that steps or waits
 * while the scene moves. One overfills the static row of squirrels and checks which of them makes
 * room; the other watches a star through one whole fall, with a frame rate label beside it.
 */
using Parlour.Engine.Physics;
using Parlour.Games.Bubbles.Decor;
using Parlour.Games.Bubbles.Levels;

namespace Parlour.Tests.Games.Bubbles;

public class DecorTests
{
    [IsolatedFact]
    public void The_seventh_squirrel_of_an_endless_run_takes_the_first_ones_place()
    {
        using var game = Driver.StartBare();
        game.Show();
        GlobalData.gameMode = GlobalData.GameMode.ENDLESS_MODE;
        var row = LittleSquirrelController.publicList;
        for (var i = 0; i < 7; i++)
        {
            var squirrel = World.Root.Add(LittleSquirrelController.Build(Vector2.Zero));
            game.Step();
            row.Add(squirrel.Get<LittleSquirrelController>());
        }
        Assert.False(LittleSquirrelController.noSquirrelFlying);

        game.Wait(3.1f);

        // The flag is false straight after the seventh joins and true once 3.1 seconds have
        // passed.
        Assert.True(LittleSquirrelController.noSquirrelFlying);
        Assert.Same(row[0], Assert.Single(row, squirrel => squirrel.IsDestroyed));
        Assert.Equal(new(-1.74f, -2.9f), row[6].Owner.WorldPosition);
    }

    [IsolatedFact]
    public void A_star_falls_again_from_the_top_and_the_frame_rate_is_shown()
    {
        using var game = Driver.StartBare();
        var (star, rate) = (new SceneObject("Star") { new Body(), new StarParticle() }, new Label(""));
        game.Show(star, new SceneObject("Rate", Place.Sized(200, 40)) { rate, new FPSDisplayBubble() });

        // The order matters: only a star already seen below -700 proves, by standing above 190,
        // that it went back up.
        game.WaitUntil(() => star.AnchoredPosition.Y < -700, seconds: 30);
        game.WaitUntil(() => star.AnchoredPosition.Y > 190);

        Assert.Equal("60.00 FPS", rate.Text);
    }
}
