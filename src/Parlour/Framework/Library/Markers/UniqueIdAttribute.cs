namespace Parlour.Framework.Library.Markers;

/// <summary>A hint for an editor, with no effect on the running program.</summary>
public sealed class UniqueIdAttribute : Attribute;
