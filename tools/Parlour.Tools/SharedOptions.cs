/*
 * Makes a new option at each call, so that every verb that asks gets its own, with the same name
 * and parsing.
 */
using System.CommandLine;

namespace Parlour.Tools;

/// <summary>The options that several verbs have.</summary>
internal static class SharedOptions
{
    private const int LargestSide = 8192;

    public static Option<int> Seed() => new("--seed") { Description = "The seed of all chance", DefaultValueFactory = _ => 1 };

    public static Option<Vector2?> Size() => new("--size")
    {
        Description = "The window's size in pixels (540x960 unless given)",
        HelpName = "WxH",
        CustomParser = result =>
        {
            var text = result.Tokens[0].Value;
            // "540x960" gives two sides; "540", "1x2x3" or a side that Side refuses falls through
            // to the error.
            if (text.Split('x') is [var width, var height] && Side(width) is { } x && Side(height) is { } y)
                return new Vector2(x, y);
            result.AddError($"\"{text}\" is not a size such as 540x960.");
            return null;
        },
    };

    /// <summary>
    /// Null for text that is no whole number and for sides outside 1 to 8192.
    /// </summary>
    private static int? Side(string text) => int.TryParse(text, out var pixels) && pixels is > 0 and <= LargestSide ? pixels : null;
}
