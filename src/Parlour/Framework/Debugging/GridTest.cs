namespace Parlour.Framework.Debugging;

/// <summary>Logs the last element and the two lengths of a 5 by 3 grid, to show which index is which.</summary>
public sealed class GridTest : Component
{
    protected override void OnStart()
    {
        var grid = new int[5, 3];
        Log.Debug(grid[4, 2]);
        Log.Debug(grid.GetLength(0));
        Log.Debug(grid.GetLength(1));
    }
}
