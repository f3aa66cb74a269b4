namespace Parlour.Games.Difference.Pictures;

/// <summary>A level's identity, under which its progress is saved and which therefore never changes, and the place it shows.</summary>
public sealed record CatalogueEntry(string Id, string Setting);

/// <summary>The levels in playing order.</summary>
/// <param name="EarlierIds">For each level of the earlier release, the id of the level that took its place.</param>
public sealed record Catalogue(IReadOnlyList<CatalogueEntry> Levels, IReadOnlyDictionary<string, string> EarlierIds)
{
    public static Catalogue Load() =>
        Content.ReadJson<Catalogue>("difference/catalogue.json")
        ?? throw new InvalidDataException("The catalogue of pictures is empty.");
}
