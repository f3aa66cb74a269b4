namespace Parlour.UI.Extras.Records.Plexard;

/// <summary>An amount of some item.</summary>
public sealed record Reward(string item, int amount);
