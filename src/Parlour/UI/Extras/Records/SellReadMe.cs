namespace Parlour.UI.Extras.Records;

/// <summary>A note for whoever edits a scene; it does nothing.</summary>
public sealed class SellReadMe(string text = "") : Component
{
    public string Text => text;
}
