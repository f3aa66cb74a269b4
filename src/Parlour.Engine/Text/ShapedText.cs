using System.Text;
using Parlour.Engine.Drawing;

namespace Parlour.Engine.Text;

/// <summary>The glyphs that show one or a few characters and are never separated. Its size is that of the font.</summary>
internal sealed record Cluster(int Index, char First, Face Face, float Size, Color? Color, int Level, Glyph[] Glyphs)
{
    public float Width { get; } = First == '\n' ? 0 : Glyphs.Sum(glyph => glyph.Advance) * Size;

    public bool IsSpace => First is ' ' or '\n';
}

/// <summary>A text as clusters in reading order. It is shaped once, and can then be broken into lines of any width.</summary>
internal sealed class ShapedText
{
    private readonly List<Cluster> _clusters = [];
    private readonly float _size;

    public ShapedText(string source, float size, FontWeight weight, bool markup)
    {
        _size = size;
        (Text, var emphases) = markup && source.Contains('<') ? Markup.Parse(source) : (source, new Emphasis[source.Length]);
        var levels = Bidi.Levels(Text);
        for (var start = 0; start < Text.Length;)
        {
            var (end, face) = (start + 1, FaceAt(start, weight));
            while (end < Text.Length && levels[end] == levels[start] && emphases[end] == emphases[start]
                && (char.IsLowSurrogate(Text[end]) || FaceAt(end, weight) == face))
            {
                end++;
            }
            var (emphasis, level) = (emphases[start], levels[start]);
            _clusters.AddRange(face.Shape(Text, start, end - start, rightToLeft: level == 1)
                .GroupBy(glyph => glyph.Cluster)
                .OrderBy(group => group.Key)
                .Select(group => new Cluster(group.Key, Text[group.Key], face, emphasis.Size ?? size, emphasis.Color, level, [.. group])));
            start = end;
        }
    }

    /// <summary>The text without its tags.</summary>
    public string Text { get; }

    /// <summary>Breaks at line ends and between words, and inside a word only when that alone is too wide.</summary>
    public List<TextLine> Break(float width)
    {
        var lines = new List<TextLine>();
        var (start, wordStart, used) = (0, 0, 0f);
        for (var i = 0; i < _clusters.Count; i++)
        {
            var cluster = _clusters[i];
            if (!cluster.IsSpace && i > start && used + cluster.Width > width + 0.01f)
                EndLine(wordStart > start ? wordStart : i, splitsWord: wordStart <= start, resumeAt: i);
            used += cluster.Width;
            if (cluster.IsSpace || cluster.First == '-')
                wordStart = i + 1;
            if (cluster.First == '\n')
                EndLine(i + 1, splitsWord: false, resumeAt: i + 1);
        }
        lines.Add(new(_clusters[start..], _size, SplitsWord: false));
        return lines;

        void EndLine(int end, bool splitsWord, int resumeAt)
        {
            var shown = end;
            while (shown > start && _clusters[shown - 1].IsSpace)
                shown--;
            lines.Add(new(_clusters[start..shown], _size, splitsWord));
            (start, used) = (end, _clusters[end..resumeAt].Sum(carried => carried.Width));
        }
    }

    private Face FaceAt(int index, FontWeight weight) => Face.For(weight, Rune.TryGetRuneAt(Text, index, out var rune) ? rune.Value : '?');
}

internal sealed record TextLine(List<Cluster> Clusters, float PlainSize, bool SplitsWord)
{
    public float Width { get; } = Clusters.Sum(cluster => cluster.Width);

    /// <summary>The largest font size in the line.</summary>
    public float Size { get; } = Clusters.Count == 0 ? PlainSize : Clusters.Max(cluster => cluster.Size);
}
