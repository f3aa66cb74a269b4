/*
 * Spends and refills hints on the level screen and shows them as pulsing highlights. OnReveal has
 * the level reveal a pair; HintAt draws highlights, which HideHints removes for one pair and
 * ClearHints for all when the screen is disabled. A spent hint stays in _shownBySpentHints until
 * its pair is hidden, the screen closes or a refill empties the set; the first two also settle it
 * through Tessik.
 */
namespace Parlour.Games.Difference.Play;

public sealed partial class LevelScreen
{
    private const float REWARD_COOLDOWN = 2;
    private const float m_HintsHighlightMaxScale = 1.2f;
    private const float m_HintsHighlightAnimSpeed = 0.4f;

    private readonly List<SceneObject> M_HintsHighlights = [];

    /// <summary>The pairs that hints spent since the last refill show, and that are not found yet.</summary>
    private readonly HashSet<DifferencePair> _shownBySpentHints = [];

    /// <summary>Whether the highlights are shrinking; they share one pulse.</summary>
    private bool m_Highlights_Fade;
    private float _rewardTimer;

    public static Signal OnRevealButtonClicked { get; } = new();

    /// <summary>The hint button. A hint is only spent when there is a difference left for it to show.</summary>
    public void OnReveal()
    {
        if (m_Finished)
            return;
        OnRevealButtonClicked.Dispatch();
        // The pair is taken before RevealDifference runs, so the set records the one the hint was
        // spent on.
        if (m_CurrnetLevel?.NextHint is { } pair && Tessik.UseFreeHint(refill: false))
        {
            m_CurrnetLevel.RevealDifference();
            _shownBySpentHints.Add(pair);
        }
    }

    /// <summary>The refill button.</summary>
    public void VideoShow()
    {
        if (_rewardTimer > 0)
            return;
        Analytics.AdImpression(AnalyticsNames.FindDifference, AnalyticsNames.Rewarded, AnalyticsNames.FindDifferenceHint);
        _rewardTimer = REWARD_COOLDOWN;
        Tessik.UseFreeHint(refill: true);
        // Hints spent before the refill no longer count, so finding their pairs later settles
        // nothing.
        _shownBySpentHints.Clear();
    }

    public void ShowHintsPopup()
    {
        m_HintsPopupGo.Active = true;
        Frontend.PlayOneShot("reward");
    }

    public void UpdateHintsLabel(int amount)
    {
        m_HintsAmountText.Owner.Parent!.Active = amount > 0;
        m_HintsAmountText.Text = $"{amount}";
    }

    public void HintAt(DifferencePair pair)
    {
        foreach (var rectangle in pair.Rectangles)
        {
            var highlight = _highlights.Add(BuildHighlight(rectangle.Size));
            highlight.AnchoredPosition = rectangle.AnchoredPosition;
            // PulseHighlights clamps to at least 1, so the highlight shows at full size from the
            // next step.
            highlight.Scale = Vector2.Zero;
            M_HintsHighlights.Add(highlight);
        }
        Frontend.PlayOneShot("hint");
    }

    public bool IsPairHinted(DifferencePair pair) => M_HintsHighlights.Exists(highlight => LiesOn(highlight, pair));

    public void HideHints(DifferencePair pair)
    {
        if (_shownBySpentHints.Remove(pair))
            Tessik.SettleShownHints(1);
        // FindAll returns a list of its own, so the loop may remove from the original.
        foreach (var highlight in M_HintsHighlights.FindAll(highlight => LiesOn(highlight, pair)))
        {
            M_HintsHighlights.Remove(highlight);
            highlight.Destroy();
        }
    }

    /// <summary>
    /// Exact equality works because HintAt copies the position; a highlight that is moved no longer
    /// belongs to its pair.
    /// </summary>
    private static bool LiesOn(SceneObject highlight, DifferencePair pair) =>
        pair.Rectangles.Any(rectangle => rectangle.AnchoredPosition == highlight.AnchoredPosition);

    /// <summary>The player has left the picture, and its highlights go. The hints spent on them stay spent.</summary>
    private void ClearHints()
    {
        Tessik.SettleShownHints(_shownBySpentHints.Count);
        _shownBySpentHints.Clear();
        // Emptied along with the objects, or PulseHighlights would go on scaling destroyed ones.
        M_HintsHighlights.Clear();
        _highlights.DestroyChildren();
        m_HintsPopupGo.Active = false;
    }

    private void PulseHighlights()
    {
        foreach (var highlight in M_HintsHighlights)
        {
            var scale = highlight.Scale.X;
            // Growth turns to shrinking at 1.2 and back at 1. At 0.4 a second, the 0.2 between
            // them takes half a second each way.
            m_Highlights_Fade = scale >= m_HintsHighlightMaxScale || (m_Highlights_Fade && scale > 1);
            var change = Clock.Delta * m_HintsHighlightAnimSpeed * (m_Highlights_Fade ? -1 : 1);
            highlight.Scale = new(Math.Clamp(scale + change, 1, m_HintsHighlightMaxScale));
        }
    }
}
