/*
 * Turns one fixed seed into a full set of levels and stores them by world and number. Design
 * retries until Outlines draws an unused map, Cuts yields cuts that Solver finds uniquely
 * solvable, and TrayPacker seats the chosen pieces. One Random and one set of used maps run
 * through all the designs, so each level depends on those designed before it.
 */
using Parlour.Games.HexPuzzle;
using Parlour.Games.HexPuzzle.Levels;

namespace Parlour.Tools.Makers.HexPuzzle;

/// <summary>
/// Draws ever larger boards, cuts each so that it has exactly one solution (a hint is then never at odds with a way that would
/// have worked), and orders them all by the solver's effort.
/// </summary>
internal static class HexPuzzleMaker
{
    private const int Seed = 1600;
    private const int FewestPieces = 3;
    private const int MostPieces = 12;
    private const int CutsCompared = 8;
    private const int CutsTried = 1500;

    private static readonly int Count = Const.WORLD_NAME.Count * Const.MAX_LEVEL;

    private static readonly GameLevel First =
        new() { positions = "0,0|0,1|1,0|1,1|2,0|2,1|", pieces = "0,0-1,0-3,1|0,1-1,1-8,1|2,0-2,1-12,1|" };

    public static void Make(DirectoryInfo content)
    {
        GameLevel.AuthoringFolder = content.FullName;
        var random = new Random(Seed);
        var usedMaps = new HashSet<string>();
        var levels = Enumerable.Range(1, Count - 1).Select(index => Design(index, usedMaps, random))
            .Prepend(First)
            .Select(level => (Level: level, new Solver(level.ReadMap(), level.ReadPieces()).Effort))
            .OrderBy(each => each.Level == First ? 0 : each.Effort);

        // Sorting needs every effort first, so all levels are designed before the first is stored.
        foreach (var (index, (level, effort)) in levels.Index())
        {
            var (world, number) = (index / Const.MAX_LEVEL + 1, index % Const.MAX_LEVEL + 1);
            level.Store(world, number);
            Console.WriteLine($"{world}-{number}: {level.ReadMap().Count} cells, {level.ReadPieces().Count} pieces, effort {effort}");
        }
    }

    private static GameLevel Design(int index, HashSet<string> usedMaps, Random random)
    {
        var progress = (float)index / Count;
        // Progress stays below 1, so the tray holds 3 to 12 pieces. Halfway, 0.5 to the power 0.62
        // is about 0.65, which gives 3 + (int)6.3 = 9.
        var inTray = FewestPieces + (int)((MostPieces - FewestPieces + 0.7f) * MathF.Pow(progress, 0.62f));
        var withDecoy = progress > 0.4f && index % 6 == 0;
        var count = withDecoy ? inTray - 1 : inTray;
        var withStones = progress > 0.12f && index % 3 == 1;
        while (true)
        {
            var cells = (int)(count * (3.3f + 0.5f * MathF.Sqrt(progress) + 0.9f * random.NextSingle()));
            if (Outlines.TryDraw(cells, withStones, random) is not { } map || usedMaps.Contains(GameLevel.Join(map)))
                continue;

            // The further on the level, the harder the cut that is chosen from the board's few.
            var cuts = Cuts(map, count, withDecoy, random).Take(CutsCompared).OrderBy(cut => cut.Effort).ToList();
            if (cuts.Count == 0)
                continue;
            // With 8 cuts and a progress of 0.25 the index is 4, the fifth easiest. Progress below
            // 1 keeps it inside the list.
            if (TrayPacker.TryPack(cuts[(int)(cuts.Count * MathF.Sqrt(progress))].Pieces, random) is not { } pieces)
                continue;
            // Noted only on success, so a map that could not be cut or packed may be drawn again.
            usedMaps.Add(GameLevel.Join(map));
            return new() { positions = GameLevel.Join(map), pieces = GameLevel.Join(pieces.OrderBy(_ => random.Next())) };
        }
    }

    /// <summary>Cuts that have one solution and few pieces of the same shape.</summary>
    private static IEnumerable<(List<PieceRecord> Pieces, int Effort)> Cuts(List<MapCell> map, int count, bool withDecoy, Random random)
    {
        var cells = map.Where(each => !each.IsStone).Select(each => each.Cell).ToList();
        for (var attempt = 0; attempt < CutsTried; attempt++)
        {
            // Integer division sets how many shapes may repeat: none below 6 pieces, one from 6 to
            // 11, two at 12.
            if (Cutter.TryCut(cells, count, random) is not { } pieces || pieces.DistinctBy(Solver.ShapeOf).Count() < count - count / 6)
                continue;
            if (withDecoy)
            {
                if (Cutter.TryCutDecoy(pieces, random) is not { } decoy)
                    continue;
                pieces.Add(decoy);
            }

            // The decoy is in the solver's stock too, so a single solution also rules out covers
            // that use it in place of a real piece.
            if (new Solver(map, pieces) is { Solutions: 1 } solver)
                yield return (pieces, solver.Effort);
        }
    }
}
