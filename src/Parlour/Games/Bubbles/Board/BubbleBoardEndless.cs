using Parlour.Games.Bubbles.Levels;
using static Parlour.Games.Bubbles.Play.GameplayController;

namespace Parlour.Games.Bubbles.Board;

/// <summary>The board of an endless run: random rows that sink towards the shooter while new ones are added above.</summary>
public sealed class BubbleBoardEndless : GridBoard
{
    /// <summary>Once a bubble is below this line, the board stands still and the danger time runs.</summary>
    public const float BottomLimit = -1;

    public const float DANGER_TIME = 10;

    private const float PULL_DOWN_TIME = 0.2f;
    private const int MostBubbleTypes = 9;
    private const int loadingRowsPerFrame = 1;
    private const int initBubbleRow = 10;

    // One cell in so many is of each kind.
    private const int THUNDER_RATE = 300;
    private const int PLASMA_RATE = 500;
    private const int CHANGING_RATE = 100;
    private const int IRON_RATE = 100;
    private const int SQUIRREL_RATE = 200;

    private float pullDownTime;

    /// <summary>The number of colours in new rows.</summary>
    public int bubbleTypes { get; private set; } = 4;

    /// <summary>The seconds for which the board still backs away upwards.</summary>
    public float moveBackTime { get; set; }

    public bool onWarning { get; private set; }

    public float dangerTimer { get; private set; } = DANGER_TIME;

    public override int TopRow => _currentRowCount - 1;

    protected override int ComboLimit => 15;

    public override void InitBubbleBoard()
    {
        (didFinishLoading, currentLoadState, _currentRowCount) = (false, 0, 0);
        mapData.LoadEndlessMapData();
        Owner.Position = new(Owner.X + Bubble.BUBBLE_RADIUS / 2, 3);
    }

    public override void increaseBubbleType() => bubbleTypes = Math.Min(bubbleTypes + 1, MostBubbleTypes);

    protected override int DrawCode()
    {
        var color = Chance.Between(1, bubbleTypes + 1);
        return !didFinishLoading ? color
            : OneIn(THUNDER_RATE) ? BubbleCode.Thunder
            : OneIn(PLASMA_RATE) ? BubbleCode.Plasma
            : OneIn(CHANGING_RATE) ? BubbleCode.Changing + color
            : OneIn(IRON_RATE) ? BubbleCode.Iron
            : OneIn(SQUIRREL_RATE) ? BubbleCode.Special(color, BubbleCode.Ring)
            : color;

        static bool OneIn(int rate) => Chance.Between(0, rate) == 0;
    }

    protected override bool IsWon() => _gameplayController.CurrentScore >= _gameplayController.EndlessTargetScore;

    protected override void OnUpdate()
    {
        if (_gameplayController.IsPlaying)
            RunPendingPass();
        if (_gameplayController.IsPlaying)
            Play();
        for (var i = 0; i < loadingRowsPerFrame && !didFinishLoading; i++)
        {
            CreateBubbleRow();
            didFinishLoading = ++currentLoadState >= initBubbleRow;
        }
    }

    private void Play()
    {
        RefreshExtremes(TopWall);
        if (highestBubblePos < TopWall)
            CreateBubbleRow();
        Move();
        _gameplayController.needUpdateArrowPosition = true;
        TestFlyingBubbles();

        // There is no ceiling to land on, so a shot that finds a gap all the way up is gone.
        var top = MathF.Max(highestBubblePos, TopWall) + 2 * Bubble.BUBBLE_RADIUS;
        if (_gameplayController._flyingBubbles.Find(shot => shot.Owner.Y > top) is { } lost)
        {
            lost.Owner.Destroy();
            _gameplayController.LoseShot(lost);
        }
    }

    private void Move()
    {
        if (moveBackTime > 0)
        {
            Owner.Y += 0.01f;
            moveBackTime -= Clock.Delta;
            LiftWarning();
        }
        else if (pullDownTime > 0)
        {
            Owner.Y -= 0.02f;
            pullDownTime -= Clock.Delta;
        }
        else if (lowestBubblePos < BottomLimit)
        {
            onWarning = true;
            dangerTimer -= Clock.Delta;
            if (dangerTimer <= 0)
                _gameplayController.AnnounceDefeated();
        }
        else
        {
            if (lowestBubblePos > TopLimit)
                pullDownTime = PULL_DOWN_TIME;
            Owner.Y -= lowestBubblePos < 1 ? 0.001f : 0.005f;
            LiftWarning();
        }
    }

    private void LiftWarning() => (dangerTimer, onWarning) = (DANGER_TIME, false);
}
