namespace Parlour.TicTacToe.Match.Board;

/// <summary>Marks an object as the highlight of a cell.</summary>
public sealed class HighlightTile : Component
{
    public int _Id { get; set; }

    /// <summary>A marker has no motion of its own.</summary>
    public void Flicker() { }
}
