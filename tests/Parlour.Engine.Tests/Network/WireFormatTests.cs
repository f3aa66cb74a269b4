/*
 * Pins down the bytes that MessageWriter produces and MessageReader accepts, and which addresses
 * may be typed or used. Bytes are compared as hex through Written and Reader, so a change of
 * format fails here even if writer and reader still agree with each other.
 */
using System.Net;
using Parlour.Engine.Network;

namespace Parlour.Engine.Tests.Network;

public class WireFormatTests
{
    /// <summary>
    /// Up to 240 the value is its own byte. F1 to F8 add one byte: F8FF is 240 + 7 * 256 + 255 =
    /// 2287. F9 adds two, high byte first, counted from 2288. FA and FB carry the plain value in
    /// three or four bytes, low byte first.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(240, "F0")]
    [InlineData(241, "F101")]
    [InlineData(2287, "F8FF")]
    [InlineData(2288, "F90000")]
    [InlineData(67823, "F9FFFF")]
    [InlineData(67824, "FAF00801")]
    [InlineData(16777215, "FAFFFFFF")]
    [InlineData(16777216, "FB00000001")]
    [InlineData(uint.MaxValue, "FBFFFFFFFF")]
    public void Packed_numbers_change_form_at_their_bounds(uint value, string hex)
    {
        Assert.Equal(hex, Written(writer => writer.WritePacked(value)));
        Assert.Equal(value, Reader(hex).ReadPacked());
    }

    [Fact]
    public void Texts_are_counted_in_bytes()
    {
        // The length comes first in two bytes, low byte first: 4, as ë takes two bytes.
        Assert.Equal("04005A6FC3AB", Written(writer => writer.WriteString("Zoë")));
        Assert.Equal("Zoë", Reader("04005A6FC3AB").ReadString());
        Assert.Equal("0000", Written(writer => writer.WriteString(null)));

        // These 16384 characters make 32768 bytes, which is over the limit, yet the message names
        // the characters.
        var refusal = Assert.Throws<ArgumentException>(() => new MessageWriter().WriteString(new string('ë', 16384)));
        Assert.Equal("Serialize(string) too long: 16384", refusal.Message);
    }

    [Fact]
    public void A_reader_takes_only_what_a_writer_can_write()
    {
        Assert.False(Reader("02").ReadBoolean());
        Assert.Throws<InvalidDataException>(() => Reader("FC00000000").ReadPacked());
        Assert.Throws<InvalidDataException>(() => Reader("050041").ReadString());
        // All 32768 announced bytes are present, so the length itself is what is refused.
        Assert.Throws<InvalidDataException>(() => new MessageReader([0x00, 0x80, .. new byte[32768]]).ReadString());
    }

    /// <summary>
    /// Spaces are trimmed and a missing port becomes 47810; a port above 65535 gives null.
    /// </summary>
    [Theory]
    [InlineData(" 127.0.0.2 ", "127.0.0.2:47810")]
    [InlineData("127.0.0.1:5000", "127.0.0.1:5000")]
    [InlineData("127.0.0.1:70000", null)]
    [InlineData("127", null)]
    [InlineData("::ffff:127.0.0.1", null)]
    [InlineData("a.b.c.d", null)]
    public void Typed_addresses_need_four_numbers(string typed, string? meant) =>
        Assert.Equal(meant is null ? null : IPEndPoint.Parse(meant), Addresses.Parse(typed));

    [Fact]
    public void Only_loopback_is_used_until_a_host_allows_more()
    {
        Assert.Equal([IPAddress.Loopback], Addresses.Searched());
        Assert.Equal(IPAddress.Loopback, Addresses.Listening);
        Assert.False(Addresses.IsAllowed(IPAddress.Broadcast));
    }

    private static MessageReader Reader(string hex) => new(Convert.FromHexString(hex));

    private static string Written(Action<MessageWriter> write)
    {
        var writer = new MessageWriter();
        write(writer);
        return Convert.ToHexString(writer.ToArray());
    }
}
