namespace Parlour.Framework.Library.Markers;

/// <summary>A hint for an editor, with no effect on the running program.</summary>
public sealed class InspectorTypeEnforcerAttribute(Type enforcedType) : Attribute
{
    public Type EnforcedType { get; } = enforcedType;
}
