using Parlour.Engine.Physics;
using Parlour.Engine.Storage;
using Parlour.Games.BlockTower;
using Parlour.Games.BlockTower.Play;
using Parlour.Games.BlockTower.Tower;

namespace Parlour.Tools.Players;

/// <summary>Plays the real block tower with the mouse, taking blocks from near the top whenever the shape has settled.</summary>
internal sealed class TowerBot(Driver game, Random random)
{
    private const int LongestWait = 180;

    /// <summary>A press at a window pixel, and the steps to let pass after it.</summary>
    public readonly record struct Tap(Vector2 Pixel, int Pause);

    /// <summary>
    /// Searches for taps that take all of a level's stars. The game repeats itself exactly, so after a fall the bot starts
    /// again with all but the last few of its taps, and takes back more the longer it is stuck.
    /// </summary>
    public (List<Tap> Taps, int Attempts)? Solve(int level, int mostAttempts)
    {
        var (taps, furthest, stuckFor) = (new List<Tap>(), 0, 0);
        for (var attempt = 1; attempt <= mostAttempts; attempt++)
        {
            var play = Start(level);
            foreach (var tap in taps)
            {
                game.Click(tap.Pixel);
                game.Step(tap.Pause);
            }
            while (IsUnderWay(play) && TapNext(play) is { } tap)
                taps.Add(tap);
            game.TryWaitUntil(() => play.isGameOver);
            if (play.starCount == LevelData.StarsPerLevel)
                return (taps, attempt);

            (furthest, stuckFor) = taps.Count > furthest ? (taps.Count, 0) : (furthest, stuckFor + 1);
            var kept = Math.Max(0, taps.Count - 2 - random.Next(3 + stuckFor));
            taps.RemoveRange(kept, taps.Count - kept);
        }
        return null;
    }

    /// <summary>
    /// Plays found taps again from the start of a level, and gives the shape's place after every step until the run is over.
    /// No tap follows once the last star is in hand, as a player waits then.
    /// </summary>
    public IEnumerable<Vector2> Replay(int level, IReadOnlyList<Tap> taps)
    {
        var play = Start(level);
        foreach (var tap in taps)
        {
            if (play.isGameOver || play.IsLastStarPending)
                break;
            game.Click(tap.Pixel);
            for (var step = 0; step < tap.Pause; step++)
            {
                game.Step();
                if (!play.currentShape.IsDestroyed)
                    yield return play.currentShape.Position;
            }
        }
        for (var step = 0; step < LongestWait * 2 && !play.isGameOver; step++)
        {
            game.Step();
            if (!play.currentShape.IsDestroyed)
                yield return play.currentShape.Position;
        }
    }

    /// <summary>Whether the level is over with all its stars taken.</summary>
    public bool HasAllStars => game.Expect<GamePlay>() is { isGameOver: true, starCount: LevelData.StarsPerLevel };

    /// <summary>Enters a level as if for the first time, or with 0 an endless run.</summary>
    public GamePlay Start(int level)
    {
        Preferences.Delete(GameConstants.LEVELSTARS_STRING + level);
        BlockTowerGame.Play(level);
        game.Wait(0.5f);
        return game.Expect<GamePlay>();
    }

    /// <summary>Takes one block and waits for what follows; null if no block is in reach.</summary>
    public Tap? TapNext(GamePlay play)
    {
        var shape = play.currentShape;
        var reachable = World.FindAll<ClickScript>()
            .Select(block => (Pixel: PixelOn(block.Owner), Appeal: Appeal(block.Owner, shape)))
            .Where(block => block.Pixel is not null).ToList();
        if (reachable.Count == 0)
            return null;

        var pixel = reachable.MaxBy(block => block.Appeal).Pixel!.Value;
        game.Click(pixel);
        var pause = 12;
        game.Step(pause);
        // Now and then the next tap follows at once, as when a player takes both halves from under the shape.
        var isQuick = random.Next(5) == 0;
        for (; !isQuick && pause < LongestWait && IsUnderWay(play) && IsMoving(shape.Get<Body>()); pause++)
            game.Step();
        return new(pixel, pause);
    }

    private static bool IsUnderWay(GamePlay play) =>
        !play.isGameOver && !play.IsLastStarPending && !play.currentShape.IsDestroyed && MathF.Abs(play.currentShape.X) < 1.7f;

    private static bool IsMoving(Body body) => body.Velocity.Length() > 0.05f || MathF.Abs(body.Spin) > 5;

    private static Rect BoundsOf(SceneObject block) => block.Get<Picture>().Area.Transformed(block.LocalToWorld);

    private static Vector2? PixelOn(SceneObject block)
    {
        var area = block.Get<Picture>().Area;
        return Enumerable.Range(0, RowPattern.Cells * RowPattern.Cells)
            .Select(cell => new Vector2(cell % RowPattern.Cells + 0.5f, cell / RowPattern.Cells + 0.5f))
            .Select(middle => block.ToWorld(area.Min + middle * Block.CellSize))
            .Where(point => Camera.View.Grown(-0.8f).Contains(point) && Simulation.ColliderAt(point)?.Owner == block)
            .Select(point => (Vector2?)Sight.PixelOf(point))
            .FirstOrDefault();
    }

    // High blocks first, and of those the ones that reach least far down and lie nearest the middle of the tower from the shape.
    private float Appeal(SceneObject block, SceneObject shape)
    {
        var bounds = BoundsOf(block);
        return bounds.Top + 0.3f * bounds.Bottom - 0.5f * bounds.Center.X * shape.X + 0.9f * MathF.Pow(random.NextSingle(), 3);
    }
}
