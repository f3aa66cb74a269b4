namespace Parlour.TicTacToe.Menus.Classic;

/// <summary>Measures the grid's rows and its viewport in one space.</summary>
public static class Ext
{
    public static Rect GetWorldRect(this SceneObject part) => part.WorldBounds;
}
