namespace Parlour.Framework.Library.Markers;

/// <summary>Disables or hides a member unless the named flags are set.</summary>
public sealed class ConditionalHideAttribute(string conditionalSourceField) : Attribute
{
    public string ConditionalSourceField { get; } = conditionalSourceField;

    public string ConditionalSourceField2 { get; init; } = "";

    public bool HideInInspector { get; init; }

    public bool Inverse { get; init; }
}
