using Parlour.Games.Bubbles;
using Parlour.Games.Bubbles.Board;
using Parlour.Games.Bubbles.Levels;
using Parlour.Games.Bubbles.Play;

namespace Parlour.Tools.Players;

/// <summary>
/// Plays with the mouse as a good player would: it follows each aim through the real board, judges one shot ahead, and has a
/// slightly unsteady hand. The same seed gives the same game.
/// </summary>
internal sealed class BubbleBot(Driver game, int seed)
{
    private const float FlattestAim = 14;
    private const float AimStep = 1.5f;
    private const float Unsteadiness = 1.2f;
    private const float SquirrelWorth = 12;

    private readonly Random _random = new(seed);

    private static GameplayController Play => GameplayController.Instance;

    private static GridBoard Board => Play._bubbleBoard;

    private static bool IsReady => Play.gameEnded || (Play is { gameStarted: true, _flyingBubbles: [], _loadedBubble.isMoving: false }
        && Play._waitingBubble is not { isMoving: true }
        && Board is { needUpdateBoard: false } and not BubbleBoard { needUpdateMoving: true });

    /// <summary>Opens a level, or with 0 an endless run, and waits for the first shot.</summary>
    public GameplayController Start(int level)
    {
        if (level == 0)
            BubblesGame.PlayEndless();
        else
            BubblesGame.PlayLevel(level);
        game.Step();
        Reseed();
        game.Step(3);
        game.Click(Sight.PixelOf(Camera.View.Center));
        game.WaitUntil(() => IsReady);
        return Play;
    }

    /// <summary>Plays a level to its end.</summary>
    /// <returns>The shots that a win took, with those that blank bubbles cost; null for a defeat.</returns>
    public int? Solve(int level)
    {
        var budget = Start(level).ShotsLeft;
        while (!Play.gameEnded)
            Shoot();
        return Play.IsVictoryUnsaved ? budget - Play.ShotsLeft : null;
    }

    /// <summary>Makes the best shot with either bubble, and waits for what comes of it.</summary>
    public void Shoot()
    {
        Reseed();
        var aims = Aims();
        var best = Best(aims, Play._loadedBubble!.ID);
        if (Play._waitingBubble is { } waiting && Best(aims, waiting.ID) is var other && other.Worth > best.Worth)
        {
            best = other;
            game.Click(Sight.PixelOf(GameplayController.WaitingPosition));
            game.WaitUntil(() => IsReady);
        }
        game.Click(PixelAt(best.Degrees + Unsteadiness * (2 * _random.NextSingle() - 1)));
        game.WaitUntil(() => IsReady, seconds: 20);
    }

    /// <summary>A point of the window that aims at an angle.</summary>
    public static Vector2 PixelAt(float degrees) => Sight.PixelOf(GameplayController.LoadedPosition + 2.1f * Maths.Direction(degrees));

    /// <summary>For each cell that can be reached, the middle of the widest fan of angles that lead to it.</summary>
    private static List<(float Degrees, int Width, List<Bubble> Touched)> Aims()
    {
        var fans = new List<((int X, int Y)? Cell, float First, int Width)>();
        var lowest = Board.getBubbleList().Min(bubble => bubble.Owner.WorldPosition.Y) - Bubble.BUBBLE_RADIUS;
        for (var degrees = FlattestAim; degrees <= 180 - FlattestAim; degrees += AimStep)
        {
            var cell = Follow(degrees, lowest);
            if (fans.Count > 0 && fans[^1].Cell == cell)
                fans[^1] = fans[^1] with { Width = fans[^1].Width + 1 };
            else
                fans.Add((cell, degrees, 1));
        }
        return [.. fans.Where(fan => fan.Cell is not null).GroupBy(fan => fan.Cell!.Value, (cell, same) =>
        {
            var (_, first, width) = same.MaxBy(fan => fan.Width);
            return (first + (width - 1) * AimStep / 2, width, Board.BubblesAround(cell.X, cell.Y).ToList());
        })];
    }

    private static (int X, int Y)? Follow(float degrees, float lowest)
    {
        var (position, velocity) = (GameplayController.LoadedPosition, Maths.Direction(degrees) / GameplayController._FlyingSpeedDiv);
        while (position.Y < lowest || !Board.Stops(position))
        {
            position.X += velocity.X;
            if (GameplayController.EdgeAt(position) is FieldEdge.Left or FieldEdge.Right)
                (position.X, velocity.X) = (GameplayController.WithinWalls(position.X), -velocity.X);
            position.Y += velocity.Y;

            // Nobody aims at what cannot be seen.
            if (position.Y > GameplayController.TopLimit + 1)
                return null;
        }
        return Board.LandingCell(position, velocity);
    }

    private static (float Degrees, float Worth) Best(List<(float Degrees, int Width, List<Bubble> Touched)> aims, int shot) => aims
        .Select(aim => (aim.Degrees, Worth: Worth(aim.Touched, shot) * (aim.Width > 1 ? 1 : 0.6f) + 0.001f * aim.Width))
        .DefaultIfEmpty((Degrees: 90, Worth: 0)).MaxBy(aim => aim.Worth);

    private static float Worth(List<Bubble> touched, int shot)
    {
        if (shot == BubbleCode.Wild)
            return touched.Where(bubble => bubble.HasColor).Select(bubble => Worth(touched, bubble.ID)).DefaultIfEmpty().Max();

        var all = Board.getBubbleList();
        var group = shot == BubbleCode.Bomb
            ? [.. touched.Concat(touched.SelectMany(bubble => bubble.linkedBubbles))]
            : Spread(touched.Where(Matches), Matches);
        var popped = group.Count >= GridBoard.SmallestGroup - 1 ? group : [];
        foreach (var special in touched)
        {
            if (special.ID == BubbleCode.Thunder)
                popped.UnionWith(all.Where(bubble => bubble._positionY == special._positionY));
            else if (special.ID == BubbleCode.Plasma)
                popped.UnionWith(all.Where(bubble => bubble.ID == shot).Append(special));
        }

        // Failing a pop, it builds a pair for a later shot, or at least stays out of the way.
        if (popped.Count == 0)
            return 0.5f * group.Count + (group.Any(bubble => bubble.HoldsSquirrel) ? 0.4f : 0) - 0.02f * touched.Count;
        var held = Spread(all.Where(bubble => Board.IsAnchor(bubble) && !popped.Contains(bubble)), bubble => !popped.Contains(bubble));
        return all.Where(bubble => !held.Contains(bubble)).Sum(bubble => bubble.HoldsSquirrel ? SquirrelWorth : 1);

        bool Matches(Bubble bubble) => bubble.ID == shot && !bubble.isFreezed;
    }

    private static HashSet<Bubble> Spread(IEnumerable<Bubble> from, Func<Bubble, bool> passes)
    {
        var found = from.ToHashSet();
        var pending = new Stack<Bubble>(found);
        while (pending.TryPop(out var next))
        {
            foreach (var neighbour in next.linkedBubbles.Where(passes).Where(found.Add))
                pending.Push(neighbour);
        }
        return found;
    }

    // Anew for each shot, so that a game does not depend on what else has drawn on chance.
    private void Reseed() => Chance.Seed(_random.Next());
}
