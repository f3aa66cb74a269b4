using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Parlour.Persistence.Legacy;

/// <summary>
/// Reads the earlier hex-puzzle release's preferences. A value is Base64 of a 16-byte initialisation vector followed by AES-CBC
/// of its text; the AES key is the SHA-256 of <see cref="CgetEncryptionPassword"/>. A value that does not decipher, or not to
/// what is asked for, is logged and read as absent.
/// </summary>
public sealed class SecondLayerPreferences(int salt)
{
    private const int VectorBytes = 16;

    private bool _useRijndael = true;

    /// <summary>Whether values are stored under the hash of their key.</summary>
    public bool UseHashedKeys { get; init; }

    /// <summary>Whether values were scrambled with the operands of their key before they were stored.</summary>
    public bool UseXor { get; init; }

    public static string hashSum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static int CComputePlusOperand(int xorOperand) => (xorOperand << 1) & xorOperand;

    public void CUseRijndael(bool on) => _useRijndael = on;

    public string CHashedKey(string key) => UseHashedKeys ? hashSum(key) : key;

    public bool HasKey(string key) => Preferences.HasKey(CHashedKey(key));

    public int CGetInt(string key, int fallback = 0) => ReadInt(key) ?? fallback;

    public bool CGetBool(string key, bool fallback) => ReadInt(key) is { } value ? value == 1 : fallback;

    public string CGetString(string key, string fallback = "")
    {
        if (!HasKey(key))
            return fallback;
        var storedKey = CHashedKey(key);
        var text = _useRijndael ? Cdecrypt(storedKey) : Preferences.GetString(storedKey);
        return text is null ? fallback : string.Concat(text.Select(character => (char)Unscramble(character, storedKey)));
    }

    /// <summary>The plain text under a key; null when it does not decipher.</summary>
    public string? Cdecrypt(string storedKey)
    {
        try
        {
            var bytes = Convert.FromBase64String(Preferences.GetString(storedKey));
            using var cipher = Aes.Create();
            cipher.Key = SHA256.HashData(Encoding.UTF8.GetBytes(CgetEncryptionPassword(storedKey)));
            return Encoding.UTF8.GetString(cipher.DecryptCbc(bytes.AsSpan(VectorBytes), bytes.AsSpan(0, VectorBytes)));
        }
        catch (Exception error) when (error is CryptographicException or FormatException or ArgumentException)
        {
            Log.Warning($"The old value of \"{storedKey}\" does not decipher: {error.Message}");
            return null;
        }
    }

    public string CgetEncryptionPassword(string storedKey) => hashSum(storedKey + salt.ToString(CultureInfo.InvariantCulture));

    public int CComputeXorOperand(string storedKey) => storedKey.Sum(character => character) + salt;

    private int? ReadInt(string key)
    {
        if (!HasKey(key))
            return null;
        var storedKey = CHashedKey(key);
        if (!_useRijndael)
            return Unscramble(Preferences.GetInt(storedKey), storedKey);

        var text = Cdecrypt(storedKey);
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var value))
            return Unscramble(value, storedKey);
        if (text is not null)
            Log.Warning($"The old value of \"{key}\" is not a number.");
        return null;
    }

    private int Unscramble(int value, string storedKey)
    {
        var operand = UseXor ? CComputeXorOperand(storedKey) : 0;
        return (value ^ operand) - CComputePlusOperand(operand);
    }
}
