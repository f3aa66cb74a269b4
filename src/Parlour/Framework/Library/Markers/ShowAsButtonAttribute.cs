namespace Parlour.Framework.Library.Markers;

/// <summary>A hint for an editor, with no effect on the running program.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShowAsButtonAttribute : Attribute
{
    public string? Description { get; init; }

    public string? BtnTitle { get; init; }
}
