namespace Parlour.Framework.Library;

// Hints on how an editor should show a member. They have no effect on the running program.

[AttributeUsage(AttributeTargets.Method)]
public sealed class ShowAsButtonAttribute : Attribute
{
    public string? Description { get; init; }

    public string? BtnTitle { get; init; }
}

/// <summary>Names the member of each element that serves as its title.</summary>
public sealed class ArrayElementTitleAttribute(string varname) : Attribute
{
    public string Varname { get; } = varname;
}

public class BetterListAttribute : Attribute;

public sealed class BetterListOneLineAttribute : BetterListAttribute;

public sealed class InspectorTypeEnforcerAttribute(Type enforcedType) : Attribute
{
    public Type EnforcedType { get; } = enforcedType;
}

public sealed class DisableInInspectorAttribute : Attribute;

public sealed class ExposePropertyAttribute : Attribute;

public sealed class Add2ToIndexAtributeDecorator : Attribute;

/// <summary>Shows a pair on one row, of which the first takes the given share.</summary>
public sealed class OneRowEditorAttribute(float ratio = 0.5f) : Attribute
{
    public float ratio { get; } = ratio;
}

[AttributeUsage(AttributeTargets.Class)]
public sealed class ScriptOrderOverrideAttribute(int order) : Attribute
{
    public int order { get; } = order;
}

public sealed class UniqueIdAttribute : Attribute;

/// <summary>Disables or hides a member unless the named flags are set.</summary>
public sealed class ConditionalHideAttribute(string conditionalSourceField) : Attribute
{
    public string ConditionalSourceField { get; } = conditionalSourceField;

    public string ConditionalSourceField2 { get; init; } = "";

    public bool HideInInspector { get; init; }

    public bool Inverse { get; init; }
}
