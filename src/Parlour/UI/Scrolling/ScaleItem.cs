namespace Parlour.UI.Scrolling;

/// <summary>Whether and how a <see cref="PageSnap"/> enlarges its current page.</summary>
public sealed record ScaleItem(bool enabled = false, float scaleNormal = 1, float scaleTo = 1.2f, float time = 0.3f);
