using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Parlour.Persistence.Legacy;

/// <summary>
/// Reads the earlier bubble shooter's file of entries, <c>key : value : type ; key : value : type</c>. The enciphered form of the
/// file is Base64 of DES-CBC, with the key constant and the first four characters of the device id as both key and vector.
/// Whatever cannot be read is logged and left out.
/// </summary>
public sealed class BubblePreferences(string folder, string keyConstant, string deviceId)
{
    private static readonly string[] Separators = [";", ":"];

    private readonly Dictionary<string, object?> _table = [];

    public static string BubbleDeEscapeNonSeperators(string text, IEnumerable<string> separators) =>
        separators.Aggregate(text, (rest, separator) => rest.Replace(@"\" + separator, separator)).Replace(@"\\", @"\");

    /// <summary>A value of one of the five known types; null for any other type.</summary>
    public static object? BubbleGetTypeValue(string typeName, string text)
    {
        switch (typeName)
        {
            case "System.String": return text;
            case "System.Int32": return int.Parse(text, CultureInfo.InvariantCulture);
            case "System.Boolean": return bool.Parse(text);
            case "System.Single": return float.Parse(text, CultureInfo.InvariantCulture);
            case "System.Int64": return long.Parse(text, CultureInfo.InvariantCulture);
            default:
                Log.Warning("Unsupported type: " + typeName);
                return null;
        }
    }

    /// <summary>Loads the enciphered file or, when there is none, the plain one.</summary>
    public void BubblePreferencesInit()
    {
        var enciphered = Path.Combine(folder, "EncipheredPreferences.txt");
        var plain = Path.Combine(folder, "Preferences.txt");
        try
        {
            var input = File.Exists(enciphered) ? BubbleDecrypt(File.ReadAllText(enciphered))
                : File.Exists(plain) ? File.ReadAllText(plain)
                : "";
            BubbleDeserialize(input.EndsWith("\r\n") ? input[..^2] : input.EndsWith('\n') ? input[..^1] : input);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or CryptographicException or FormatException)
        {
            Log.Warning($"The old bubble shooter's save cannot be read: {error.Message}");
        }
    }

    public int BubbleGetInt(string key, int fallback) => Get(key, fallback);

    public bool BubbleGetBool(string key, bool fallback) => Get(key, fallback);

    public string BubbleDecrypt(string text)
    {
        if (text.Length == 0)
            return "";
        using var cipher = DES.Create();
        cipher.Key = Encoding.ASCII.GetBytes(keyConstant + deviceId[..4]);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(text), cipher.Key));
    }

    public void BubbleDeserialize(string input)
    {
        foreach (var piece in input.Split(" ; ", StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = piece.Split(" : ");
            if (parts.Length != 3)
                Log.Warning($"An old entry has {parts.Length} parts instead of 3: {parts[0]}");
            if (parts is [var key, var value, var typeName, ..])
                Add(BubbleDeEscapeNonSeperators(key, Separators), BubbleDeEscapeNonSeperators(value, Separators), typeName);
        }
    }

    private void Add(string key, string value, string typeName)
    {
        try
        {
            if (!_table.TryAdd(key, BubbleGetTypeValue(typeName, value)))
                Log.Warning($"The old entry \"{key}\" occurs twice; the first is used.");
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Warning($"The old entry \"{key}\" cannot be read: {error.Message}");
        }
    }

    private T Get<T>(string key, T fallback)
    {
        if (_table.TryAdd(key, fallback))
            return fallback;
        if (_table[key] is T value)
            return value;
        Log.Warning($"The old entry \"{key}\" is not of type {typeof(T).Name}.");
        return fallback;
    }
}
