namespace Parlour.Framework.Library.Markers;

/// <summary>Shows a pair on one row, of which the first takes the given share.</summary>
public sealed class OneRowEditorAttribute(float ratio = 0.5f) : Attribute
{
    public float ratio { get; } = ratio;
}
