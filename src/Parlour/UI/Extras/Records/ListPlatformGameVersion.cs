namespace Parlour.UI.Extras.Records;

/// <summary>The newest versions, by platform name.</summary>
public sealed record ListPlatformGameVersion(IReadOnlyDictionary<string, PlatformGameVersion> platforms);
