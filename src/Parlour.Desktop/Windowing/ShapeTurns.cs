namespace Parlour.Desktop.Windowing;

/// <summary>
/// When a change of the shape that the scenes ask for swaps the window's sides. A window already of the new shape, or one
/// that fills the screen, stays as it is; on the way back to portrait only a window that was turned turns back, so that a
/// landscape window the player made for the hub keeps its shape after a landscape game.
/// </summary>
internal sealed class ShapeTurns
{
    private bool _turned;

    public bool Landscape { get; private set; }

    /// <returns>Whether the window's width and height are to be swapped for the shape asked for.</returns>
    public bool Swaps(bool landscape, int width, int height, bool fillsScreen)
    {
        if (landscape == Landscape)
            return false;
        Landscape = landscape;

        var wasTurned = _turned;
        _turned = !fillsScreen && width > height != landscape && (landscape || wasTurned);
        return _turned;
    }
}
