/*
 * Checks the harness that gives code fresh statics: the theory's rows and the runs of FreshContext
 * raise or read the counter _runs, which shows whether a value has leaked from one to the next.
 */
namespace Parlour.Engine.Tests.Harness;

public class IsolationTests
{
    private static int _runs;

    public enum Side { Left, Right }

    public static TheoryData<Move> Moves => [new Move(Side.Right, [Side.Left]), new Move(Side.Right, [Side.Left, Side.Left])];

    [IsolatedTheory]
    [MemberData(nameof(Moves))]
    public void Every_row_starts_with_fresh_statics_and_gets_its_arguments(Move move)
    {
        // Holds for both rows only if neither sees the other's increment.
        Assert.Equal(1, ++_runs);
        Assert.Equal((Side.Right, Side.Left), (move.Side, move.Earlier[0]));
    }

    [Fact]
    public void Runs_in_turn_share_what_they_capture_but_no_statics()
    {
        using var folder = new TemporaryFolder();
        var side = Side.Right;

        FreshContext.Run(() => File.WriteAllText(Path.Combine(folder.Path, "note"), $"{side} {++_runs}"));
        // The second run finds the note "Right 1" through the captured folder, but its own _runs
        // is still 0.
        var seen = FreshContext.Run(() => (File.ReadAllText(Path.Combine(folder.Path, "note")), side, _runs));

        Assert.Equal(("Right 1", Side.Right, 0), seen);
    }

    [Fact]
    public void A_logged_error_fails_the_run()
    {
        var failure = Assert.ThrowsAny<Exception>(() => FreshContext.Run(() => Journal.Error("Swallowed")));

        Assert.Contains("Swallowed", failure.Message);
    }

    public sealed record Move(Side Side, List<Side> Earlier);
}
