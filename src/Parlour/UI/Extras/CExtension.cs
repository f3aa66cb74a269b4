namespace Parlour.UI.Extras;

/// <summary>Sets texts without minding whether there is a label to take them.</summary>
public static class CExtension
{
    public static void SetText(this SceneObject? target, string? text) => target?.Find<Label>().SetText(text);

    public static void SetText(this Label? label, string? text) => label?.Text = text ?? "";

    /// <summary>Shows seconds as a clock, with or without hours, after a prefix.</summary>
    public static void SetTimeText(this Label? label, string prefix, int seconds, bool showHours = true) => label.SetText(showHours
        ? $"{prefix}{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}"
        : $"{prefix}{seconds / 60:D2}:{seconds % 60:D2}");
}
