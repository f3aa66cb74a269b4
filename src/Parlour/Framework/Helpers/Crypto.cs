using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Parlour.Framework.Helpers;

/// <summary>
/// Obscures a text under a key of 16, 24 or 32 bytes. The cipher is AES in ECB mode without authentication, and its callers keep
/// the key beside the data: it stops casual editing, and must never be used for secrets.
/// </summary>
public static class Crypto
{
    private const string Marker = "ParlourEncipheredValue";
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789!#$%&()*+-=?@_";
    private const int PaddingLength = 32;
    private const int LongestKey = 32;

    /// <summary>Base64 that differs on every call, because the text is set between a random prefix and a random salt.</summary>
    public static string Encrypt(string toEncrypt, string key)
    {
        var salt = GetSalt(PaddingLength);
        var plain = $"{RandomString(PaddingLength)}{Marker}{{{salt.Length}}}{toEncrypt}{salt}";
        using var cipher = CipherFor(key);
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(plain), PaddingMode.PKCS7));
    }

    /// <summary>Throws for a text that is not Base64 and, nearly always, for a wrong key.</summary>
    public static string Decrypt(string toDecrypt, string key)
    {
        using var cipher = CipherFor(key);
        var rest = Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(toDecrypt), PaddingMode.PKCS7))[PaddingLength..];
        if (!rest.StartsWith(Marker, StringComparison.Ordinal))
        {
            Log.Error("ERROR: could not decrypt properly");
            return rest;
        }

        var headerLength = rest.IndexOf('}') + 1;
        var saltLength = int.Parse(rest[..headerLength].Replace(Marker, "").Trim('{', '}'), CultureInfo.InvariantCulture);
        return rest[headerLength..^Math.Max(saltLength, 0)];
    }

    public static string RandomString(int length) => RandomNumberGenerator.GetString(Alphabet, length);

    /// <summary>Random non-zero bytes read as UTF-8, which gives at most <paramref name="max"/> characters.</summary>
    public static string GetSalt(int max)
    {
        var bytes = new byte[max];
        using var generator = RandomNumberGenerator.Create();
        generator.GetNonZeroBytes(bytes);
        return Encoding.UTF8.GetString(bytes);
    }

    private static Aes CipherFor(string key)
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key.Length > LongestKey ? key[..LongestKey] : key);
        return cipher;
    }
}
