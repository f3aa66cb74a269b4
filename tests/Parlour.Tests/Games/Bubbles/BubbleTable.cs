using Parlour.Games.Bubbles.Board;
using Parlour.Games.Bubbles.Levels;
using Parlour.Games.Bubbles.Play;

namespace Parlour.Tests.Games.Bubbles;

/// <summary>The game, entered from the hub, with levels of a test's own in place of the shipped ones.</summary>
internal sealed class BubbleTable : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public BubbleTable()
    {
        MyUtilities.Folder = _folder.Path;
        Directory.CreateDirectory(Path.Combine(_folder.Path, "MapData"));
        Write(GlobalData.ScoreTable, Enumerable.Range(0, 15).Select(count => $"{count} {1000 * count} {100 * Math.Min(count, 10)}"));
        Write(GlobalData.AimTable, ["1 0 1 0 0 0"]);
        Write(GlobalData.StarTable, ["1 10 5000 9000 12000"]);
        Game = StartInHub();
        Game.Click("Bubble Shooter");
        Game.Expect("Endless");
    }

    public Driver Game { get; }

    public static GameplayController Play => GameplayController.Instance;

    public static IReadOnlyList<Bubble> Hanging => Play._bubbleBoard.getBubbleList();

    /// <summary>
    /// Sets level 1 to an odd number of rows, from the top and parted by "/", of ten and nine cells in turn. A shot straight up
    /// lands below the fifth and sixth of a row of ten.
    /// </summary>
    public static void SetMap(string rows, int shots = 10)
    {
        GlobalData.StarTarget[1][0] = shots;
        Write(MapData.PathOf(1), rows.Replace('.', '0').Split(" / ").Reverse().Select((row, index) =>
            index % 2 == 0 ? $"0 {Spread(row)} 0" : $"0 0 {Spread(row)} 0 0"));

        static string Spread(string row) => string.Join(" 0 ", row.Split(' ').Reverse());
    }

    public void Start(string rows, int shots = 10)
    {
        SetMap(rows, shots);
        new BubbleBot(Game, 1).Start(1);
    }

    /// <summary>Shoots a bubble of a given code straight up, and waits for its passes and the next bubble.</summary>
    public void Shoot(int code)
    {
        Game.WaitUntil(() => Play._loadedBubble is { isMoving: false });
        Play._loadedBubble!.SetBubbleColor(code, touched: false);
        Game.Click(BubbleBot.PixelAt(90));
        Game.WaitUntil(() => Play._flyingBubbles.Count == 0);
        Game.Step(4);
    }

    public void Dispose()
    {
        Game.Dispose();
        _folder.Dispose();
    }

    private static void Write(string table, IEnumerable<string> lines) =>
        File.WriteAllLines(MyUtilities.FileOf(table), lines.Select(line => line.Replace(' ', '\t')));
}
