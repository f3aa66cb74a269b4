using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Parlour.Engine.Drawing;

/// <summary>An SVG file of the content. Only its root element is read until it is first drawn.</summary>
internal sealed class SvgFile
{
    // The SVG reader keeps shared state, and warming up runs beside the main thread.
    private static readonly Lock Reading = new();

    /// <summary>
    /// The reader's garbage after which the youngest objects are collected. Left to itself, the collector lets about as much gather
    /// as the processor's largest cache holds (some 25 MB where that is 32 MB), and a screen that reads a hundred drawings held that
    /// much more memory for a while; a collection of objects this young costs a millisecond or less.
    /// </summary>
    private const long GarbageBetweenCollections = 4 << 20;

    private static long _garbage;

    private readonly Lazy<SKPicture> _picture;

    public SvgFile(string path, SvgVariant variant = default)
    {
        if (!Content.Exists(path))
            throw new MissingContentException(path);
        using var reader = XmlReader.Create(Content.PathOf(path));
        reader.MoveToContent();
        Size = (Numbers(reader, "width"), Numbers(reader, "height"), Numbers(reader, "viewBox")) switch
        {
            ([var width], [var height], _) => new(width, height),
            (_, _, [_, _, var width, var height]) => new(width, height),
            _ => throw new InvalidDataException($"\"{path}\" gives no size."),
        };
        Bleed = Numbers(reader, "data-bleed").FirstOrDefault();
        Slices = Numbers(reader, "data-slice") is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : null;
        _picture = new(() => Read(path, variant));
    }

    public Vector2 Size { get; }

    public float Bleed { get; }

    public Borders? Slices { get; }

    public bool IsRead => _picture.IsValueCreated;

    public void Read() => _ = _picture.Value;

    public void Draw(SKCanvas canvas)
    {
        canvas.Translate(-Bleed, -Bleed);
        canvas.DrawPicture(_picture.Value);
    }

    // The drawing is recorded anew so that the reader's document, many times its size, can be let go.
    private SKPicture Read(string path, SvgVariant variant)
    {
        lock (Reading)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                using var svg = new SKSvg();
                using var recorder = new SKPictureRecorder();
                var picture = (variant == default ? svg.Load(Content.PathOf(path)) : svg.FromSvg(Varied(path, variant)))
                    ?? throw new InvalidDataException($"\"{path}\" is not a drawing.");
                picture.Playback(recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)));
                return recorder.EndRecording();
            }
            finally
            {
                _garbage += GC.GetAllocatedBytesForCurrentThread() - allocated;
                if (_garbage > GarbageBetweenCollections)
                {
                    _garbage = 0;
                    GC.Collect(0, GCCollectionMode.Forced, blocking: true);
                }
            }
        }
    }

    private static string Varied(string path, SvgVariant variant)
    {
        var root = XElement.Load(Content.PathOf(path));
        if (variant.CurrentColor is { } color)
            root.SetAttributeValue("color", color);
        if (variant.Without is { } hidden)
            root.Descendants().Where(element => element.Attribute("class")?.Value == hidden).Remove();
        return root.ToString(SaveOptions.DisableFormatting);
    }

    private static float[] Numbers(XmlReader reader, string attribute) =>
        [.. (reader.GetAttribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
}
