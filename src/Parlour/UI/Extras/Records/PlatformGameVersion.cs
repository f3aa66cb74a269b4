namespace Parlour.UI.Extras.Records;

/// <summary>The newest version on one platform, and what to tell a player who has an older one.</summary>
public sealed record PlatformGameVersion(string version, string storeUrl, bool forceUpdate, string message);
