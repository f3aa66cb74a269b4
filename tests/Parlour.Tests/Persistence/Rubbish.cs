/*
 * Spoils a stored text in a way picked by name, so that a test can state the damage as a plain
 * string. Three kinds replace or cut the raw text; the others go through Change, which asks a
 * function about each token of the JSON tree and keeps a token when the answer is null.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Parlour.Tests.Persistence;

/// <summary>The ways in which a stored text is spoiled, by name.</summary>
internal static class Rubbish
{
    /// <summary>
    /// "wrong type" looks at the first character only, so a plain text such as polygon3 becomes a
    /// list, just as an object does.
    /// </summary>
    public static Dictionary<string, Func<string, string>> Kinds { get; } = new()
    {
        ["cut off"] = text => text[..(text.Length / 2)],
        ["null"] = _ => "null",
        ["wrong type"] = text => text.StartsWith('[') ? """{"Value":"x"}""" : "[null,{}]",
        ["negative"] = text => Change(text, token => IsNumber(token) ? -7 : null),
        ["lowest"] = text => Change(text, token => Extreme(token, int.MinValue, long.MinValue, -1e300)),
        ["highest"] = text => Change(text, token => Extreme(token, int.MaxValue, long.MaxValue, 1e300)),
        ["absurd"] = text => Change(text, Absurd),
        ["hollow"] = text => Change(text, token => token is JContainer { Parent: JArray } ? new JObject() : null),
        ["doubled"] = text => Change(text, token => token is JArray list ? new JArray(list.Concat(list)) : null),
    };

    private static bool IsNumber(JToken token) => token.Type is JTokenType.Integer or JTokenType.Float;

    /// <summary>
    /// An integer above int.MaxValue is taken for a 64-bit value: under "highest", 5 becomes
    /// 2147483647 but 3000000000 becomes long.MaxValue.
    /// </summary>
    private static JToken? Extreme(JToken token, int whole, long ticks, double real) => token.Type switch
    {
        JTokenType.Integer => (long)token > int.MaxValue ? ticks : whole,
        JTokenType.Float => real,
        _ => null,
    };

    /// <summary>
    /// A date text is swapped for another date text, so that it still reads as a date.
    /// </summary>
    private static JToken? Absurd(JToken token) => token.Type switch
    {
        JTokenType.Boolean => !(bool)token,
        JTokenType.String when !((string)token!).StartsWith("/Date", StringComparison.Ordinal) => "<size=900>{0} ../-1,,",
        JTokenType.String => "/Date(253402300799000)/",
        _ => IsNumber(token) ? 977 : null,
    };

    /// <summary>Keeps the shape of a JSON text, and replaces the parts for which there is a replacement.</summary>
    private static string Change(string text, Func<JToken, JToken?> replacement)
    {
        var isJson = text is ['{' or '[', ..];
        // Parsed dates would no longer be string tokens, and Absurd would pass them over.
        var datesAsText = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
        var root = isJson ? JsonConvert.DeserializeObject<JToken>(text, datesAsText)! : text;
        // Replace needs a parent, so the property makes the root replaceable too.
        var holder = new JProperty("root", root);
        // Inner tokens come first, so "doubled" turns [[1]] into [[1,1],[1,1]]. The list is fixed
        // beforehand because replacing alters the tree.
        foreach (var token in holder.Descendants().Reverse().ToList())
        {
            if (token is not JProperty && replacement(token) is { } other)
                token.Replace(other);
        }
        return isJson ? holder.Value.ToString(Formatting.None) : holder.Value.ToString();
    }
}
