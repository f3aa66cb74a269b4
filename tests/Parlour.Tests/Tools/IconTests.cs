/*
 * Walks through the bytes of the two icon files in the packaging folder and checks that each
 * directory entry or block leads to a PNG of the stated size. Both tests read lengths and offsets
 * from the file itself and take the real size from PictureSize, so a stated size is compared with
 * the picture's own.
 */
using System.Buffers.Binary;
using Parlour.Tools.Makers;

namespace Parlour.Tests.Tools;

/// <summary>The committed icons are read as Windows and macOS read them: a wrong offset or size shows a blank or blurred icon.</summary>
public class IconTests
{
    [Fact]
    public void The_windows_icon_points_each_of_its_sizes_at_a_picture_of_that_size()
    {
        var file = Read(IconMaker.WindowsIcon);
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(2)));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        // Six bytes of header and 16 for each entry come before the first picture: five entries
        // put it at 86.
        var (end, sizes) = (6 + 16 * count, new List<int>());
        for (var entry = 6; entry < 6 + 16 * count; entry += 16)
        {
            // One byte cannot hold 256, so the format writes it as 0.
            var size = file[entry] == 0 ? 256 : file[entry];
            var length = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(entry + 8));
            var offset = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(entry + 12));
            // Each picture must start where the last one ended, with no gap or overlap, and be
            // square.
            Assert.Equal((end, file[entry]), (offset, file[entry + 1]));
            Assert.Equal((size, size), PictureSize(file.AsSpan(offset, length)));
            (end, sizes) = (end + length, [.. sizes, size]);
        }

        Assert.Equal(file.Length, end);
        Assert.Superset(new HashSet<int> { 16, 24, 32, 48, 256 }, sizes.ToHashSet());
        Assert.Equal(sizes.Count, sizes.Distinct().Count());
    }

    [Fact]
    public void The_mac_icon_holds_every_kind_of_picture_at_its_size()
    {
        var file = Read(IconMaker.MacIcon);
        Assert.Equal("icns", System.Text.Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));

        var found = new List<(string, int)>();
        for (var block = 8; block < file.Length;)
        {
            // The length includes the block's own eight bytes of header. One below eight makes the
            // slice throw, so the loop cannot stand still.
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(block + 4));
            found.Add((System.Text.Encoding.ASCII.GetString(file, block, 4), PictureSize(file.AsSpan(block + 8, length - 8)).Width));
            block += length;
        }

        // The order of the blocks counts as well as their kinds and widths.
        Assert.Equal(IconMaker.MacKinds.Select(kind => (kind.Type, kind.Size)), found);
    }

    private static byte[] Read(string name) => File.ReadAllBytes(Path.Combine(Repository.Root.FullName, "packaging", name));

    private static (int Width, int Height) PictureSize(ReadOnlySpan<byte> png)
    {
        Assert.True(png[..8].SequenceEqual((byte[])[0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]), "Not a PNG picture.");
        // After the eight bytes of signature come the first chunk's length and type, four bytes
        // each, so the width is at 16 and the height at 20.
        return (BinaryPrimitives.ReadInt32BigEndian(png[16..]), BinaryPrimitives.ReadInt32BigEndian(png[20..]));
    }
}
