using System.Buffers.Binary;
using SkiaSharp;

namespace Parlour.Tools.Makers;

/// <summary>
/// Makes the program's icons for Windows (<c>.ico</c>) and macOS (<c>.icns</c>) from the logo, into the packaging folder.
/// Both files hold PNG pictures, which each system has read since long before the oldest version that the runtime supports.
/// </summary>
internal static class IconMaker
{
    public const string Logo = "kit/logo";
    public const string WindowsIcon = "parlour.ico";
    public const string MacIcon = "parlour.icns";

    private static readonly int[] WindowsSizes = [16, 20, 24, 32, 40, 48, 64, 96, 128, 256];

    /// <summary>The kinds of picture that an icon family holds, by their edge in pixels.</summary>
    public static readonly (string Type, int Size)[] MacKinds =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    public static void Make(DirectoryInfo content)
    {
        var logo = Sprite.Load(Logo);
        var pictures = WindowsSizes.Concat(MacKinds.Select(kind => kind.Size)).Distinct()
            .ToDictionary(size => size, size => Png(logo, size));
        var packaging = Path.Combine(content.Parent!.FullName, "packaging");
        File.WriteAllBytes(Path.Combine(packaging, WindowsIcon), Ico([.. WindowsSizes.Select(size => (size, pictures[size]))]));
        File.WriteAllBytes(Path.Combine(packaging, MacIcon), Icns([.. MacKinds.Select(kind => (kind.Type, pictures[kind.Size]))]));
        Console.WriteLine($"{WindowsIcon}: {WindowsSizes.Length} sizes; {MacIcon}: {MacKinds.Length} pictures");
    }

    /// <summary>A square picture of the sprite, its edge so many pixels.</summary>
    private static byte[] Png(Sprite sprite, int edge)
    {
        using var surface = SKSurface.Create(new SKImageInfo(edge, edge, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(edge / sprite.Size.X, edge / sprite.Size.Y);
        sprite.Draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100)!;
        return png.ToArray();
    }

    /// <summary>An icon directory: a header, one entry for each picture, then the pictures.</summary>
    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        const int header = 6, entry = 16;
        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Count);
        var offset = header + entry * pictures.Count;
        foreach (var (size, png) in pictures)
        {
            // A width or height of 256 is written as 0.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in pictures)
            writer.Write(png);
        return file.ToArray();
    }

    /// <summary>An icon family: its length, then a typed block for each picture. Lengths are big-endian.</summary>
    public static byte[] Icns(IReadOnlyList<(string Type, byte[] Png)> pictures)
    {
        const int blockHeader = 8;
        var file = new MemoryStream();
        Block("icns", blockHeader + pictures.Sum(picture => blockHeader + picture.Png.Length), []);
        foreach (var (type, png) in pictures)
            Block(type, blockHeader + png.Length, png);
        return file.ToArray();

        void Block(string type, int length, byte[] body)
        {
            Span<byte> start = stackalloc byte[blockHeader];
            System.Text.Encoding.ASCII.GetBytes(type, start);
            BinaryPrimitives.WriteInt32BigEndian(start[4..], length);
            file.Write(start);
            file.Write(body);
        }
    }
}
