namespace Parlour.Games.Sudoku.Menus;

/// <summary>Whether, and how much, a <see cref="SnapScrollRect"/> enlarges its current page.</summary>
public sealed record ScaleItem(bool enabled = false, float scaleNormal = 1, float scaleTo = 1.2f, float time = 0.3f);
