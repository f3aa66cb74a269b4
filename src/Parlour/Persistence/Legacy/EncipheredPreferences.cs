using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Parlour.Persistence.Legacy;

/// <summary>
/// Reads the earlier block-tower release's preferences, whose keys and values are both enciphered: Base64 of the salt followed
/// by DES-CBC of the text, keyed by PBKDF2-SHA1 of the password. Whatever cannot be enciphered or deciphered is taken as plain
/// text, and that release relied on it: its salt is too short, so all of its values are plain.
/// </summary>
public sealed class EncipheredPreferences(LegacySettings settings)
{
    private const int Iterations = 555;
    private const int BlockBytes = 8;

    private string _password = settings.DefaultPassword;
    private byte[] _salt = Encoding.UTF8.GetBytes(settings.DefaultSalt);
    private bool _passwordSet;

    public bool useSecure { get; init; } = true;

    public void Init(string password, string salt)
    {
        _password = password;
        _salt = Encoding.UTF8.GetBytes(salt);
        _passwordSet = true;
    }

    public int GetInt(string key, int fallback) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public string GetString(string key) => Decrypt(GetStoredText(key));

    /// <summary>The value of a key, still enciphered.</summary>
    public string GetStoredText(string key)
    {
        if (!_passwordSet)
            Log.Warning("Set Your Own Password & Salt!!!");
        return Preferences.GetString(Encrypt(key));
    }

    public string Encrypt(string plain) => OrUnchanged(plain, "Encrypt Exception: ", () =>
    {
        using var cipher = CipherFor(_salt);
        return Convert.ToBase64String([.. _salt, .. cipher.EncryptCbc(Encoding.UTF8.GetBytes(plain), _salt.AsSpan(0, BlockBytes))]);
    });

    public string Decrypt(string text) => OrUnchanged(text, "Decrypt Exception: ", () =>
    {
        var bytes = Convert.FromBase64String(text);
        var salt = bytes.Take(_salt.Length).ToArray();
        using var cipher = CipherFor(salt);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(bytes.AsSpan(salt.Length), salt.AsSpan(0, BlockBytes)));
    });

    private string OrUnchanged(string text, string warning, Func<string> transform)
    {
        try
        {
            return useSecure ? transform() : text;
        }
        catch (Exception error) when (error is CryptographicException or FormatException)
        {
            Log.Warning(warning + error.Message);
            return text;
        }
    }

    private DES CipherFor(byte[] salt)
    {
        if (salt.Length < BlockBytes)
            throw new CryptographicException("The salt is shorter than eight bytes.");
        var cipher = DES.Create();
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(_password, salt, Iterations, HashAlgorithmName.SHA1, BlockBytes);
        return cipher;
    }
}
