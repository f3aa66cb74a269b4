/*
 * Turns the catalogue's levels, one after another, into recipe files in JSON. Make reads the
 * settings and gives Compose each level's setting, the number of its earlier uses and a subtlety.
 * Compose has a Composer furnish the setting and a ChangePicker seek the changes, and starts over
 * with new draws when there are too few things or no room for all changes. Format then lays out
 * the text.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Parlour.Games.Difference.Pictures;

namespace Parlour.Tools.Makers.Difference;

/// <summary>Composes a picture for every level of the catalogue and writes its recipe.</summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.KeptWhole)]
[UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.KeptWhole)]
internal static class DifferenceMaker
{
    public const int FewestThings = 40;

    private const int Seed = 1400;
    private const int Attempts = 200;

    /// <summary>
    /// Leaves out members at their default, such as zero, false or null, so a reader must take a
    /// missing member as that default.
    /// </summary>
    private static readonly JsonSerializerSettings Terse = new() { DefaultValueHandling = DefaultValueHandling.Ignore };

    public static void Make(DirectoryInfo content)
    {
        Content.Folder = content.FullName;
        var settings = JsonConvert.DeserializeObject<Setting[]>(Content.ReadText("difference/settings.json"))!
            .ToDictionary(each => each.Name);
        var levels = Catalogue.Load().Levels;
        for (var index = 0; index < levels.Count; index++)
        {
            var name = levels[index].Setting;
            var visit = levels.Take(index).Count(level => level.Setting == name);
            // The seed depends on the index, so retries at one level do not shift the draws of the
            // next. Subtlety rises evenly: of 5 levels, index 2 gets 2 / 4 = 0.5.
            var recipe = Compose(new Random(Seed + index), settings[name], visit, subtlety: index / (levels.Count - 1f));
            File.WriteAllText(Content.PathOf(PictureRecipe.PathOf(index)), Format(recipe));
            Console.WriteLine($"{index + 1,3} {name,-9} {recipe.Things.Count} things");
        }
    }

    /// <param name="visit">How often the setting came up before: each time it gets the next palette and is turned round.</param>
    private static PictureRecipe Compose(Random random, Setting setting, int visit, float subtlety)
    {
        var palette = setting.Palettes[visit % setting.Palettes.Length];
        var backdrop = new Backdrop(setting.Name, palette.Far, palette.Near, Mirrored: visit % 2 == 1);
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var placed = new Composer(random, setting, backdrop.Mirrored).Compose();
            // Counting first spares the drawing in Pick. A picker keeps the changes it has found,
            // so each attempt needs a new one. Changes refer to things by index, so the recipe
            // must keep the order of placed.
            if (placed.Count >= FewestThings && new ChangePicker(random, backdrop, placed, subtlety).Pick() is { } changes)
                return new(backdrop, [.. placed.Select(spot => spot.Thing)], changes);
        }
        throw new InvalidOperationException($"The setting \"{setting.Name}\" has too little room for a picture.");
    }

    // One line for each thing and change keeps the files short and their differences readable.
    private static string Format(PictureRecipe recipe) => $$"""
        {
          "Backdrop": {{JsonConvert.SerializeObject(recipe.Backdrop, Terse)}},
          "Things": [
        {{Lines(recipe.Things)}}
          ],
          "Changes": [
        {{Lines(recipe.Changes)}}
          ]
        }

        """;

    private static string Lines(IEnumerable<object> items) =>
        string.Join(",\n", items.Select(item => "    " + JsonConvert.SerializeObject(item, Terse)));
}
