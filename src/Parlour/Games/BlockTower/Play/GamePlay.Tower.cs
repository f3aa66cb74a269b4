using Parlour.Games.BlockTower.Tower;

namespace Parlour.Games.BlockTower.Play;

// The tower is built as the shape descends: four rows at first, and one more for each row that the camera has sunk.
public sealed partial class GamePlay
{
    private const int FirstRows = 4;
    private const int EndlessStarBlocks = 10;
    private const float StarWakingDistance = 12;

    /// <summary>How far above the view what is left of the tower is let go. The shape never climbs back so far.</summary>
    private const float ForgettingDistance = 2 * RowPattern.Height;

    private readonly Queue<SceneObject> _sleepingStars = [];

    /// <summary>What <see cref="ForgetWhatIsAbove"/> finds. It looks in every step, paused too, and mostly finds nothing.</summary>
    private readonly List<SceneObject> _forgotten = [];
    private SceneObject groundBox = null!;
    private Vector2 lastBoxPosition = new(0, RowPattern.Height);
    private float cameraYPos;
    private int nextStart = 1;

    /// <summary>One more than the number of level rows placed.</summary>
    private int boxCount = 1;

    public void addNewBoxAtBottom(Template row)
    {
        lastBoxPosition.Y -= RowPattern.Height;
        Owner.Add(row.Build().Set(built => built.Position = lastBoxPosition));
        groundBox.Y = lastBoxPosition.Y - RowPattern.Height;
    }

    /// <summary>Clears up to 15 rows from the top, one after another, scoring their blocks.</summary>
    public IEnumerator<Wait> RemoveTopRows()
    {
        foreach (var row in Owner.Children.Where(child => child != groundBox).Take(15).ToArray())
        {
            foreach (var block in row)
                updateScores(PointsPerBlock, block);
            row.Destroy();
            yield return Wait.Seconds(0.2f);
        }
    }

    public IEnumerator<Wait> WaitOneSecond()
    {
        yield return Wait.Seconds(1);
    }

    private void SetUpEndless()
    {
        for (var i = 0; i < FirstRows; i++)
            addNewBoxAtBottom(BoxPattern.getInstance.getRandomBoxPattern());
        PlaceStar(EndlessStarBlocks);
        updateScores(0, null);
    }

    private void SetUpLevel()
    {
        levelData = LevelsReader.getInstance.getDataForLevel(_level);
        for (var i = 0; i < FirstRows; i++)
            AddLevelRow();
        levelStarsPanel.Get<StarRating>().Earned = starCount = levelData.stars;
        for (var star = starCount; star < levelData.starsList.Count; star++)
        {
            PlaceStar(levelData.starsList.Take(star + 1).Sum() * RowPattern.Cells);
            nextStart = 1;
        }
    }

    private void TendTower()
    {
        ForgetWhatIsAbove();
        var rows = Owner.Children;
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].Children.Count == 0)
                rows[i].Destroy();
        }
        while (_sleepingStars.TryPeek(out var star) && star.Y > _camera.Owner.Y - StarWakingDistance)
            _sleepingStars.Dequeue().Active = true;

        if (_camera.Owner.Y >= cameraYPos - RowPattern.Height)
            return;
        // Measuring the next row from the camera would lose a little each time, until a long run reached the ground.
        cameraYPos -= RowPattern.Height;
        if (IsLevel)
        {
            AddLevelRow();
            return;
        }
        addNewBoxAtBottom(BoxPattern.getInstance.getRandomBoxPattern());
        PlaceStar(EndlessStarBlocks);
    }

    // A player who digs down the middle leaves the sides of every row behind, and a long run would pile up bodies without end.
    private void ForgetWhatIsAbove()
    {
        var line = _camera.Owner.Y + _camera.HalfHeight + ForgettingDistance;
        var rows = Owner.Children;
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i] == groundBox)
                continue;
            var blocks = rows[i].Children;
            for (var j = 0; j < blocks.Count; j++)
            {
                if (blocks[j].WorldPosition.Y > line)
                    _forgotten.Add(blocks[j]);
            }
        }

        // A collected star flies to the wallet as its parent's child, and stays in view.
        var stars = starParent.Children;
        for (var i = 0; i < stars.Count; i++)
        {
            if (IsWhollyAbove(stars[i], line))
                _forgotten.Add(stars[i]);
        }
        foreach (var gone in _forgotten)
            gone.Destroy();
        _forgotten.Clear();
    }

    private static bool IsWhollyAbove(SceneObject star, float line)
    {
        var parts = star.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].WorldPosition.Y <= line)
                return false;
        }
        return true;
    }

    private void AddLevelRow()
    {
        if (boxCount <= levelData.boxList.Count)
            addNewBoxAtBottom(BoxPattern.getInstance.getBoxPatternNumber(levelData.boxList[boxCount++ - 1]));
    }

    // Endless stars are made faster than the shape reaches them, so each stays out of the simulation until it is near.
    private void PlaceStar(int blocks) =>
        _sleepingStars.Enqueue(starParent.Add(BuildStar(StarOrigin - Block.CellSize * blocks * nextStart++).Hidden()));
}
