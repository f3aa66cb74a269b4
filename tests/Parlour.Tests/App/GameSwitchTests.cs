using System.Runtime.CompilerServices;
using Parlour.Progression.Energy;
using Parlour.Tools.Monkeys;

namespace Parlour.Tests.App;

/// <summary>What a game leaves behind once the player is back in the hub.</summary>
public sealed class GameSwitchTests
{
    /// <summary>
    /// A scene that stayed reachable after the player left it was let go only when its game was entered again, so every game
    /// kept a whole board, its pictures and its screens alive in the hub.
    /// </summary>
    [IsolatedFact]
    public void Back_in_the_hub_nothing_keeps_the_scene_of_a_game_that_was_left()
    {
        using var game = Driver.StartCollection(CampaignSave.At(12) with { Scene = null });
        var monkey = new Monkey(game, seed: 1, TextWriter.Null);
        Tour.ReachHub(game);

        var kept = new List<string>();
        // The tic-tac-toe screens, which the navigator keeps for the whole run, read their match's core after its scene has gone.
        foreach (var tour in Tour.All.Where(tour => tour.Title != "Tic Tac Toe"))
        {
            var left = VisitAndReturn(game, monkey, tour);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            var alive = left.Select(weak => weak.Target).OfType<SceneObject>().Where(each => each.IsDestroyed).ToList();
            if (alive.Count > 0)
                kept.Add($"{tour.Title}: {alive.Count} of {left.Count}, such as {string.Join(", ", alive.Take(3).Select(each => each.Path))}");
        }
        Assert.Empty(kept);
    }

    // Apart, so that no slot of the test's own frame holds on to what the game showed.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> VisitAndReturn(Driver game, Monkey monkey, Tour tour)
    {
        var hub = new ConditionalWeakTable<SceneObject, object?>();
        foreach (var each in World.Objects(activeOnly: false))
            hub.TryAdd(each, null);
        foreach (var energy in Enum.GetValues<EnergySystemType>())
            MonoEnegrySystem.FillUp(energy);
        tour.Open(game, tour.Finished + 1);
        var shown = World.Objects(activeOnly: false).Where(each => !hub.TryGetValue(each, out _)).Select(each => new WeakReference(each)).ToList();
        monkey.ReturnToHub();
        game.Wait(1);
        return shown;
    }
}
