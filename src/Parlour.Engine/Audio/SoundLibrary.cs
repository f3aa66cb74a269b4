using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Parlour.Engine.Audio;

/// <summary>
/// The recipes of every area by name. Each file under */sounds is a JSON object whose members are a recipe, an array of
/// recipes (a group, of which one is picked for each playing), or the name of another sound to use in its place.
/// </summary>
public sealed class SoundLibrary
{
    private static readonly JsonSerializer Strict = new() { MissingMemberHandling = MissingMemberHandling.Error };

    private readonly Dictionary<string, SoundRecipe[]> _recipes = [];
    private readonly Dictionary<string, string> _aliases = [];

    /// <summary>Reads all recipe files. One that cannot be read is logged and left out.</summary>
    public SoundLibrary(string contentFolder)
    {
        var folders = Directory.Exists(contentFolder) ? Directory.GetDirectories(contentFolder) : [];
        var files = folders.Select(area => Path.Combine(area, "sounds")).Where(Directory.Exists)
            .SelectMany(folder => Directory.GetFiles(folder, "*.json"));
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            try
            {
                foreach (var entry in JObject.Parse(File.ReadAllText(file)).Properties())
                    Add(entry.Name, entry.Value);
            }
            catch (Exception e) when (e is JsonException or IOException or FormatException)
            {
                Log.Error($"The sounds in {file} cannot be read: {e.Message}");
            }
        }
    }

    public IEnumerable<string> Names => _recipes.Keys.Concat(_aliases.Keys);

    /// <summary>The recipes that go by a name: one for a single sound, several for a group, none for an unknown name.</summary>
    public IReadOnlyList<SoundRecipe> Find(string name) => _recipes.GetValueOrDefault(_aliases.GetValueOrDefault(name, name), []);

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
