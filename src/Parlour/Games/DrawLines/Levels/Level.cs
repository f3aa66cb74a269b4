namespace Parlour.Games.DrawLines.Levels;

/// <summary>One board as authored. Its cells are numbered row by row from the upper left corner, starting at 0.</summary>
public sealed class Level
{
    public List<ElementsPair> elementsPairs { get; } = [];

    /// <summary>Cells that an author has marked with a bomb. They have no effect in play.</summary>
    public List<int> bombsIndexes { get; } = [];

    public bool showGridOnCreate { get; set; }

    public bool foldOutBombs { get; set; }

    /// <summary>The rows in x and the columns in y.</summary>
    public Vector2 _GridSize { get; set; }

    public int Rows => (int)_GridSize.X;

    public int Columns => (int)_GridSize.Y;

    /// <summary>Whether the help paths join their pairs by legal steps and together use every cell exactly once.</summary>
    public bool IsSolvedByHelpPaths(LevelsManager.Movements movements) =>
        elementsPairs.SelectMany(pair => pair.helpPath).Order().SequenceEqual(Enumerable.Range(0, Rows * Columns))
        && elementsPairs.TrueForAll(pair => pair.IsJoinedByHelpPath
            && pair.helpPath.Zip(pair.helpPath.Skip(1)).All(step => AreNeighbours(step.First, step.Second, movements)));

    public bool AreNeighbours(int first, int second, LevelsManager.Movements movements) =>
        LevelsManager.StepsOf(movements).Contains((second / Columns - first / Columns, second % Columns - first % Columns));

    /// <summary>Two equal elements that the player has to join.</summary>
    public sealed class ElementsPair
    {
        public bool showPair { get; set; }

        public Sprite? sprite { get; set; }

        /// <summary>Shown on both elements while they are joined.</summary>
        public Sprite? connectSprite { get; set; }

        public Color color { get; set; } = new(1, 0, 0);

        public Color lineColor { get; set; }

        public Color numberColor { get; set; }

        public Element firstElement { get; } = new();

        public Element secondElement { get; } = new();

        /// <summary>The pair's part of the solution, from one element's cell to the other's.</summary>
        public List<int> helpPath { get; private set; } = [];

        public bool IsJoinedByHelpPath => helpPath is [var start, .., var end]
            && ((start, end) == (firstElement.index, secondElement.index) || (end, start) == (firstElement.index, secondElement.index));

        /// <summary>Takes a path as the solution and puts the elements on its ends.</summary>
        public void LayAlong(List<int> path) => (helpPath, firstElement.index, secondElement.index) = (path, path[0], path[^1]);
    }

    public sealed class Element
    {
        public int index { get; set; }
    }
}
