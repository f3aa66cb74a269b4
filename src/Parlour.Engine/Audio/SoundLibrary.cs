using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Parlour.Engine.Audio;

/// <summary>
/// The recipes of every area by name. Each file under */sounds is a JSON object whose members are a recipe, an array of
/// recipes (a group, of which one is picked for each playing), or the name of another sound to use in its place.
/// </summary>
public sealed class SoundLibrary
{
    private static readonly JsonSerializer Strict = NewStrictSerializer();

    private readonly Dictionary<string, SoundRecipe[]> _recipes = [];
    private readonly Dictionary<string, string> _aliases = [];

    /// <summary>Reads all recipe files. One that cannot be read is logged and left out.</summary>
    public SoundLibrary()
    {
        foreach (var file in Content.List("", "*.json").Where(path => path.Contains("/sounds/")))
        {
            try
            {
                foreach (var entry in JObject.Parse(Content.ReadText(file)).Properties())
                    Add(entry.Name, entry.Value);
            }
            catch (Exception e) when (e is JsonException or IOException or FormatException)
            {
                Journal.Error($"The sounds in {file} cannot be read: {e.Message}");
            }
        }
    }

    public IEnumerable<string> Names => _recipes.Keys.Concat(_aliases.Keys);

    /// <summary>The recipes that go by a name: one for a single sound, several for a group, none for an unknown name.</summary>
    public IReadOnlyList<SoundRecipe> Find(string name) => _recipes.GetValueOrDefault(_aliases.GetValueOrDefault(name, name), []);

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.KeptWhole)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.KeptWhole)]
    private static JsonSerializer NewStrictSerializer() => new() { MissingMemberHandling = MissingMemberHandling.Error };

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.KeptWhole)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.KeptWhole)]
    private void Add(string name, JToken value)
    {
        if (_recipes.ContainsKey(name) || _aliases.ContainsKey(name))
            throw new FormatException($"there is already a sound named \"{name}\".");
        if (value.Type == JTokenType.String)
            _aliases[name] = value.ToString();
        else
            _recipes[name] = value is JArray ? value.ToObject<SoundRecipe[]>(Strict)! : [value.ToObject<SoundRecipe>(Strict)!];
    }
}
