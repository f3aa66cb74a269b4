namespace Parlour.Framework.Library.Markers;

/// <summary>A hint for an editor, with no effect on the running program.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ScriptOrderOverrideAttribute(int order) : Attribute
{
    public int order { get; } = order;
}
