using Parlour.Games.Bubbles.Levels;

namespace Parlour.Games.Bubbles.Play;

public sealed partial class GameplayController
{
    /// <summary>Every so many popping shots in a row earn a wild or a bomb shot.</summary>
    private const int RewardCombo = 6;

    private bool needUpdateStar = true;

    public int CurrentScore { get; private set; }

    /// <summary>The score with which the last endless stage ended.</summary>
    public int EndlessLastScore { get; private set; }

    public int EndlessTargetScore { get; private set; }

    public int CurrentSquirrel { get; private set; }

    public int RequiredSquirrel { get; private set; } = 1;

    /// <summary>The popping shots in a row.</summary>
    public int ComboCount { get; private set; }

    /// <summary>The scores for one, two and three stars.</summary>
    public int[] StarTargets { get; private set; } = new int[3];

    private int Stars => ScoreRules.Stars(CurrentScore, StarTargets);

    private float StarBarFill => !GlobalData.IsEndless ? (float)CurrentScore / (StarTargets[2] + StarTargets[2] * 10 / 100)
        : CurrentScore >= EndlessTargetScore ? 1
        : (float)(CurrentScore - EndlessLastScore) / (EndlessTargetScore - EndlessLastScore);

    /// <summary>Pays for so many bubbles dropped together, or else for the current combo.</summary>
    /// <returns>The points paid.</returns>
    public int GiveComboReward(bool drop, int count)
    {
        var points = drop ? ScoreRules.ForDrop(count) : ScoreRules.ForCombo(ComboCount);
        GiveBubblePoint(points);
        return points;
    }

    public void GiveBubblePoint(int points)
    {
        CurrentScore += points;
        needUpdateStar = true;
    }

    public void SetComboCount(int count)
    {
        ComboCount = count;
        if (count <= 0 || count % RewardCombo != 0 || _loadedBubble is null)
            return;
        _loadedBubble.SetBubbleColor(Chance.Pick([BubbleCode.Wild, BubbleCode.Bomb]), touched: true);
        Sounds.Play("Bubble_Reward");
    }

    /// <summary>The level's last squirrel brings the whole board down, which wins it.</summary>
    public void IncreaseSquirrel()
    {
        CurrentSquirrel++;
        if (!GlobalData.IsEndless && CurrentSquirrel >= RequiredSquirrel)
            _bubbleBoard.DropEveryThing();
    }

    /// <summary>Takes a shot away, for a blank bubble that was popped.</summary>
    public void ReduceShootTrigger()
    {
        _hud.ShowMinusOne();
        RemainBubbleShoot = Math.Max(0, RemainBubbleShoot - 1);
        UpdateHUD();
    }

    public void UpdateHUD()
    {
        var squirrels = GlobalData.IsEndless ? $"{CurrentSquirrel}" : $"{CurrentSquirrel}/{RequiredSquirrel}";
        _hud.ShowCounts(CurrentScore, ShotsLeft, squirrels);
        if (needUpdateStar)
            _hud.ShowProgress(StarBarFill, StarTargets.Count(target => CurrentScore >= target));
        needUpdateStar = false;
    }
}
