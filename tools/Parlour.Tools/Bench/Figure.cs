namespace Parlour.Tools.Bench;

/// <summary>One row of the benchmark's table.</summary>
/// <param name="Limit">The most that the value may be; null for a figure without a target.</param>
internal sealed record Figure(string Name, double Value, string Unit, double? Limit = null)
{
    /// <summary>A line that says why figures are missing.</summary>
    public static Figure Note(string text) => new(text, double.NaN, "");

    public override string ToString() => double.IsNaN(Value) && Unit == "" ? Name :
        $"{Name,-66}{Value,9:0.##} {Unit,-10}{(Limit is null ? "" : $"at most {Limit,-6:0.##} {(Value <= Limit ? "ok" : "MISSED")}")}"
            .TrimEnd();
}
