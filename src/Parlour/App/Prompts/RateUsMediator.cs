/*
 * Combines a countdown, limits for this launch and two saved totals into the answer of CanRateUse.
 * The popup reports each answer through RateClicked or LaterClicked, which update the counts and
 * save at once. LoadState has to run before the first answer, or the saved totals are overwritten
 * with counts that began at zero.
 */
namespace Parlour.App.Prompts;

/// <summary>Decides whether the player may be asked for a rating, and remembers the answers across launches.</summary>
public sealed class RateUsMediator : Component
{
    public const string StateConst = "RateUsVariables";
    /// <summary>
    /// Dismissals first, then ratings. LoadState splits on this comma and reads the parts in the
    /// same order.
    /// </summary>
    public const string SaveString = "{0},{1}";

    private const float FirstWait = 150;
    private const float WaitAfterDismissal = 300;

    /// <summary>
    /// OnWake sets this to 150 and each dismissal to 300; OnUpdate counts it down, and asking is
    /// allowed once it reaches zero or less.
    /// </summary>
    private float m_RrateSessionTime = 120;
    private int m_CurrentSessionShowCount;
    private bool m_SessionRated;

    public static RateUsMediator Instance { get; private set; } = null!;

    /// <summary>Prompts dismissed over all launches.</summary>
    public int RateUsDialogShowCount { get; private set; }

    /// <summary>Times the player chose to rate, over all launches.</summary>
    public int RateUsDialogRated { get; private set; }

    /// <summary>
    /// Blocks after two dismissals or one rating in this launch, and after ten dismissals or two
    /// ratings over all launches.
    /// </summary>
    public bool CanRateUse() =>
        m_RrateSessionTime <= 0 && !m_SessionRated
        && RateUsDialogRated <= 1 && RateUsDialogShowCount <= 9 && m_CurrentSessionShowCount < 2;

    /// <summary>The prompt never opens by itself.</summary>
    public bool TryShowRateDialog() => false;

    public void LoadState()
    {
        // Absent data, or text without exactly two parts, leaves the totals as they are. "3,1"
        // gives three dismissals and one rating, and a part that is no number counts as 0.
        if (SaveStore.Service.GetData(StateConst)?.Split(',') is not [var dismissals, var ratings])
            return;
        RateUsDialogShowCount = int.TryParse(dismissals, out var count) ? count : 0;
        RateUsDialogRated = int.TryParse(ratings, out count) ? count : 0;
    }

    public void SaveState() =>
        SaveStore.Service.SaveData(StateConst, string.Format(SaveString, RateUsDialogShowCount, RateUsDialogRated));

    public void RateClicked()
    {
        m_SessionRated = true;
        RateUsDialogRated++;
        SaveState();
    }

    public void LaterClicked()
    {
        m_RrateSessionTime = WaitAfterDismissal;
        m_CurrentSessionShowCount++;
        RateUsDialogShowCount++;
        SaveState();
    }

    public void NeverClicked() => LaterClicked();

    protected override void OnWake()
    {
        Instance = this;
        m_RrateSessionTime = FirstWait;
    }

    protected override void OnUpdate()
    {
        // Unscaled time keeps the wait independent of the game's time scale.
        if (m_RrateSessionTime > 0)
            m_RrateSessionTime -= Clock.UnscaledDelta;
    }
}
