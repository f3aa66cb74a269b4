namespace Parlour.Games.HexPuzzle.Levels;

/// <summary>One item of a level's map: a cell to cover, "x,y", or a stone on which nothing can lie, "x,y,1".</summary>
public readonly record struct MapCell(Vector2 Cell, bool IsStone = false)
{
    public static MapCell Parse(string item) => new(CellText.Read(item), CellText.Parts(item).Count > 2);

    public override string ToString() => CellText.Write(Cell) + (IsStone ? ",1" : "");
}
