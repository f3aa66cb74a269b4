using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Parlour.Engine.Text;

/// <summary>
/// The texts shown to the player, by term. A language is a file content/texts/CODE.json of sections, which only order the
/// terms for the reader. A term that the current language lacks is given in English.
/// </summary>
public static class Localisation
{
    private const string English = "en";

    private static readonly Dictionary<string, Dictionary<string, string>> Tables = [];
    private static readonly HashSet<string> Reported = [];

    /// <summary>Dispatched after the language has changed.</summary>
    public static Signal Changed { get; } = new();

    /// <summary>The English name of the current language.</summary>
    public static string CurrentLanguage { get; private set; } = "English";

    public static string CurrentLanguageCode { get; private set; } = English;

    public static void SetLanguage(string name, string code)
    {
        if (name == CurrentLanguage && code == CurrentLanguageCode)
            return;
        (CurrentLanguage, CurrentLanguageCode) = (name, code);
        Changed.Dispatch();
    }

    public static bool Has(string term) => Find(term) is not null;

    /// <summary>The text of a term. An unknown term is logged as an error and stands for itself.</summary>
    /// <param name="parameters">Values for the text's named places: ("LEVEL", 3) fills "{LEVEL}".</param>
    public static string Get(string term, params IEnumerable<(string Name, object Value)> parameters)
    {
        var text = Find(term);
        if (text is null && Reported.Add(term))
            Journal.Error($"There is no text for the term \"{term}\".");
        return parameters.Aggregate(text ?? term, (filled, parameter) =>
            filled.Replace($"{{{parameter.Name}}}", Convert.ToString(parameter.Value, CultureInfo.InvariantCulture)));
    }

    /// <summary>The text of a term with its numbered places ("{0}") filled.</summary>
    public static string Format(string term, params object?[] values) => string.Format(CultureInfo.InvariantCulture, Get(term), values);

    /// <summary>
    /// Translates free text. No translation service is connected, so the answer is the text itself, with an error message
    /// when the two languages differ.
    /// </summary>
    public static void Translate(string text, string fromCode, string toCode, Action<string, string?> ready) =>
        ready(text, fromCode == toCode ? null : "Translation is not available.");

    private static string? Find(string term) =>
        TableOf(CurrentLanguageCode).GetValueOrDefault(term) ?? TableOf(English).GetValueOrDefault(term);

    /// <summary>Reads the English texts now, which every screen needs, so that a start without them is refused by name.</summary>
    /// <exception cref="MissingContentException">The file is not there.</exception>
    /// <exception cref="DamagedContentException">The file cannot be read.</exception>
    public static void RequireEnglish() => Tables[English] = Content.Read(FileOf(English), Parse);

    private static string FileOf(string code) => $"texts/{code}.json";

    private static Dictionary<string, string> TableOf(string code)
    {
        if (Tables.TryGetValue(code, out var table))
            return table;
        var file = FileOf(code);
        return Tables[code] = code != English && !Content.Exists(file) ? [] : Content.Load(file, Parse) ?? [];
    }

    private static Dictionary<string, string> Parse(string json)
    {
        var table = new Dictionary<string, string>();
        foreach (var term in JObject.Parse(json).Descendants().OfType<JProperty>())
        {
            if (term.Value is JValue text)
                table.TryAdd(term.Name, text.ToString(CultureInfo.InvariantCulture));
        }

        return table;
    }
}
