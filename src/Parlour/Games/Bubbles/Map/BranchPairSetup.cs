using Parlour.Games.Bubbles.Levels;

namespace Parlour.Games.Bubbles.Map;

/// <summary>One stretch of the map's trail. The branches number their buttons in the order in which they start.</summary>
public sealed class BranchPairSetup(IReadOnlyList<SelectLevel> buttons) : Component
{
    public const int MAXLEVEL = BubbleProgress.Levels;

    /// <summary>The buttons numbered so far.</summary>
    public static int BtnCounter { get; private set; }

    /// <summary>The branches set up so far.</summary>
    public static int LoadCounter { get; private set; }

    /// <summary>Whether the numbering has come to a locked level.</summary>
    public static bool allAvailableButtonViewed { get; set; }

    /// <summary>Must come before every load of the map.</summary>
    public static void ResetAllValue()
    {
        (BtnCounter, LoadCounter, allAvailableButtonViewed) = (0, 0, false);
        (LevelSelectController.FinishedSetup, LevelSelectController.StarCounter) = (false, 0);
    }

    protected override void OnStart()
    {
        foreach (var button in buttons)
        {
            button.Owner.Active = BtnCounter < MAXLEVEL;
            if (button.Owner.Active)
                button.SetLevel(++BtnCounter);
        }
        LoadCounter++;
        if (BtnCounter == MAXLEVEL)
            LevelSelectController.FinishedSetup = LevelSelectController.needPlayFadeIn = true;
    }
}
