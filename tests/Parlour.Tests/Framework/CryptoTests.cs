/*
 * Checks that Crypto restores the text it enciphered, draws a fresh salt each time, and refuses
 * short keys and damaged input.
 */
using System.Security.Cryptography;
using Parlour.Framework.Helpers;

namespace Parlour.Tests.Framework;

public sealed class CryptoTests
{
    private const string Key = "0123456789abcdef0123456789abcdef";

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\":{7}} é😀")]
    public void A_text_comes_back_whatever_salt_is_drawn_and_never_looks_the_same(string text)
    {
        // Enciphering with a longer key and deciphering with its first 32 characters shows that
        // the rest is not used.
        var enciphered = Enumerable.Range(0, 200).Select(_ => Crypto.Encrypt(text, Key + "ignored")).ToHashSet();

        Assert.Equal(200, enciphered.Count);
        Assert.All(enciphered, each => Assert.Equal(text, Crypto.Decrypt(each, Key)));
    }

    [Fact]
    public void Bad_keys_and_damaged_texts_throw()
    {
        Assert.Throws<CryptographicException>(() => Crypto.Encrypt("text", Key[..20]));
        Assert.Throws<FormatException>(() => Crypto.Decrypt("not Base64", Key));
        // Dropping four characters leaves valid Base64, three bytes shorter, so the failure comes
        // from deciphering and not from decoding.
        Assert.Throws<CryptographicException>(() => Crypto.Decrypt(Crypto.Encrypt("text", Key)[4..], Key));
    }
}
