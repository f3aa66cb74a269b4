/*
 * Turns price texts into their number or currency part, shortens large numbers, strips punctuation
 * and computes two hashes. The methods are static and keep no state. The price methods share the
 * two patterns, and TrimPunctuation is built on the two methods that return the punctuation at
 * either end.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Parlour.Framework.Helpers;

/// <summary>Price texts, short numbers, punctuation and hashes.</summary>
public static class StringHelper
{
    /// <summary>
    /// Matches what is to be removed: anything but digits, commas and dots, so "$1,299.99" becomes
    /// "1,299.99".
    /// </summary>
    public const string REGEX_PARSE_NUMBER = @"[^\d\,.]";
    public const string REGEX_PARENTHESIS_TEXT = @"\((.*?)\)";

    public static string GetPriceStringFromMarketPriceAndCurrency(string text) => Regex.Replace(text, REGEX_PARSE_NUMBER, "");

    public static string GetCurrencySymbol(string source) => Regex.Replace(source, "[ ,.0123456789]+", "");

    public static string TrimParenthesisText(string source) => Regex.Replace(source, REGEX_PARENTHESIS_TEXT, "");

    public static bool IsCurrencyLeading(string source) => source.TrimStart(' ', ',', '.') is [var first, ..] && !char.IsNumber(first);

    /// <summary>999, 1.3K, 2.5M, 3B.</summary>
    public static string FormatNumberToShortString(double value)
    {
        // Each comma before the decimal point divides by 1000. Negative values reach the last
        // case, so -5000 gives "-5,000".
        var format = value switch
        {
            >= 1e9 => "0,,,.#B",
            >= 1e6 => "0,,.#M",
            >= 1e3 => "0,.#K",
            _ => "#,##0",
        };
        return value.ToString(format, CultureInfo.InvariantCulture);
    }

    public static string TrimPunctuation(string value)
    {
        var rest = value[GetStartingPunctuations(value).Length..];
        // The end is measured on what is left, so a text of punctuation only gives "" instead of
        // being cut twice.
        return rest[..^GetEndingPunctuations(rest).Length];
    }

    public static string GetStartingPunctuations(string text) => text[..text.TakeWhile(char.IsPunctuation).Count()];

    public static string GetEndingPunctuations(string text) => text[^text.Reverse().TakeWhile(char.IsPunctuation).Count()..];

    public static string GetStringSha256Hash(string? text) =>
        string.IsNullOrEmpty(text) ? "" : Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>A hash that, unlike the runtime's, is the same in every run.</summary>
    public static int GetDeterministicHashCode(string str)
    {
        int even = 352654597, odd = even;
        for (var i = 0; i < str.Length; i++)
        {
            // Characters at even and odd positions feed separate hashes, joined at the end;
            // overflow wraps around.
            ref var hash = ref i % 2 == 0 ? ref even : ref odd;
            hash = unchecked(hash * 33) ^ str[i];
        }

        return unchecked(even + odd * 1566083941);
    }
}
