namespace Parlour.Framework.Library.Markers;

/// <summary>Names the member of each element that serves as its title.</summary>
public sealed class ArrayElementTitleAttribute(string varname) : Attribute
{
    public string Varname { get; } = varname;
}
