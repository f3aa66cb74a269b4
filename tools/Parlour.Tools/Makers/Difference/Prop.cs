using System.Collections.Concurrent;
using System.Xml.Linq;
using Parlour.Games.Difference.Pictures;

namespace Parlour.Tools.Makers.Difference;

/// <summary>What a prop's drawing allows: the paints that suit it, named by <c>data-paints</c>, and whether it has details.</summary>
internal sealed record Prop(string[] Paints, bool HasDetail)
{
    // Every family runs from light to dark, so that a change of paint can be seen without telling hues apart.
    private static readonly Dictionary<string, string[]> Families = new()
    {
        ["bright"] = ["#ffd24a", "#ff9440", "#35c2b0", "#e8504f", "#3577dc", "#7f4cc4"],
        ["fruit"] = ["#ffd84f", "#a5d94f", "#ff9440", "#d8343f"],
        ["fur"] = ["#f7e3bd", "#f0a04b", "#9aa2b2", "#96603a"],
        ["gourd"] = ["#ffd84f", "#ff9440", "#cf6222"],
        ["leaf"] = ["#a8dc5c", "#4fb356", "#24805c"],
        ["pale"] = ["#fdfaf3", "#f3e4c8", "#aeb8d4"],
        ["stone"] = ["#d3dbe8", "#93a4c0", "#646c9c"],
        ["wood"] = ["#e6b878", "#c0844a", "#8a5634"],
    };

    private static readonly ConcurrentDictionary<string, Prop> Known = [];

    public static Prop Named(string name) => Known.GetOrAdd(name, static name =>
    {
        var root = XElement.Load(Content.PathOf($"{PictureRecipe.ArtFolder}{name}.svg"));
        return new(
            root.Attribute("data-paints") is { } family ? Families[family.Value] : [],
            root.Descendants().Any(element => element.Attribute("class")?.Value == Thing.DetailClass));
    });
}
