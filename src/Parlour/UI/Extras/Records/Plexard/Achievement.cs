namespace Parlour.UI.Extras.Records.Plexard;

/// <summary>A goal to count up to, and what reaching it gives.</summary>
public sealed record Achievement(string name, int target, Reward reward);
