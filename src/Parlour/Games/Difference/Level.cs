using Parlour.Games.Difference.Pictures;
using Parlour.Games.Difference.Play;

namespace Parlour.Games.Difference;

/// <summary>One picture pair: which of its differences are found, and the stars that they earn.</summary>
public sealed class Level(string id, LevelArt art) : Component
{
    /// <summary>As an argument of the star arithmetic, stands for the level's own stars or finds.</summary>
    public const int Own = -1;

    private DifferencePair[] m_DifferencePairs = [];
    private int sessionStars;

    /// <summary>A star was earned, or all was found. Carries the level's id and the stars gained since the attempt began.</summary>
    public static Signal<string, int> OnSucceed { get; } = new();

    public static Signal OnRevealed { get; } = new();

    public string ID { get; } = id;

    public LevelArt Art { get; } = art;

    public Sprite Selection => Art.Thumbnail;

    public Sprite Left => Art.Left;

    public Sprite Right => Art.Right;

    /// <summary>The most differences found in one attempt.</summary>
    public int Revealed { get; set; }

    public int Stars { get; set; }

    public IReadOnlyList<DifferencePair> Pairs => m_DifferencePairs;

    /// <summary>The pair that the next hint would show, if any is neither found nor hinted.</summary>
    public DifferencePair? NextHint =>
        m_DifferencePairs.FirstOrDefault(pair => !pair.IsRevealed && !LevelScreen.Instance.IsPairHinted(pair));

    public void Initialize()
    {
        CollectPairs();
        Owner.Active = false;
    }

    public void StartLevel()
    {
        // The pairs of all levels together are many thousands of objects, so a level gets its own when it is first played.
        if (m_DifferencePairs.Length == 0)
        {
            Owner.Add(Art.Recipe.Changes.Select(DifferencePair.Build));
            CollectPairs();
        }
        Owner.Active = true;
        foreach (var pair in m_DifferencePairs)
            pair.LevelStarted(DifferenceRevealed);
        sessionStars = Stars;
    }

    public void FinishLevel()
    {
        foreach (var pair in m_DifferencePairs)
            pair.LevelFinished();
        Owner.Active = false;
    }

    public void RevealDifference()
    {
        if (NextHint is { } pair)
            LevelScreen.Instance.HintAt(pair);
    }

    /// <summary>How many more finds the next star takes for a player who has so many stars.</summary>
    public int PairsPerStar(int stars = Own) =>
        Math.Max(0, Tessik.DIFFERENCES_PER_STAR_INITIAL - (stars == Own ? Stars : stars) * Tessik.DIFFERENCES_PER_STAR_DROPDOWN);

    public int RevealedToStars(int revealed = Own) =>
        Enumerable.Range(1, Tessik.MAX_STARS_PER_LEVEL)
            .Count(stars => (revealed == Own ? Revealed : revealed) >= StarsToRevealed(stars));

    public int StarsToRevealed(int stars = Own) => Enumerable.Range(0, stars == Own ? Stars : stars).Sum(PairsPerStar);

    public void DifferenceRevealed(Vector2 position)
    {
        OnRevealed.Dispatch();
        var found = m_DifferencePairs.Count(pair => pair.IsRevealed);
        var isBest = found > Revealed;
        Revealed = Math.Max(Revealed, found);
        // Success stores the best; a best short of a star is stored in the same step, so that a kill keeps it too.
        if (RevealedToStars(found) > Stars)
        {
            Stars = RevealedToStars(found);
            OnLevelSucceed(Stars - sessionStars);
            OnSucceed.Dispatch(ID, Stars - sessionStars);
        }
        else if (found == m_DifferencePairs.Length)
        {
            OnSucceed.Dispatch(ID, Stars - sessionStars);
            OnLevelSucceed(Stars - sessionStars);
        }
        else if (isBest)
        {
            Tessik.SaveLvl(ID);
        }
        UpdateProgress(found);
    }

    public void UpdateProgress(int revealedDiffs) => LevelScreen.Instance.ShowProgress(revealedDiffs, ProgressOf(revealedDiffs));

    /// <summary>The bar has an equal segment for each star. The sum stays in single precision, as the stars' thresholds are.</summary>
    public float ProgressOf(int found)
    {
        var progress = 0f;
        for (var star = 0; star < Tessik.MAX_STARS_PER_LEVEL; star++)
        {
            for (var step = 0; step < PairsPerStar(star) && found > 0; step++, found--)
                progress += 1f / PairsPerStar(star) * PlayerProgressStars.Segment;
        }
        return progress;
    }

    private void CollectPairs()
    {
        m_DifferencePairs = [.. Owner.FindAllBelow<DifferencePair>()];
        foreach (var pair in m_DifferencePairs)
            pair.Initialize();
    }

    private void OnLevelSucceed(int starsGained)
    {
        if (starsGained > 0)
        {
            Analytics.Service.LogEvent(
                AnalyticsNames.LevelEnded,
                new(AnalyticsNames.Game, AnalyticsNames.FindDifference),
                new(AnalyticsNames.GameMode, AnalyticsNames.Campaign),
                new(AnalyticsNames.Score, -1L),
                new(AnalyticsNames.Stars, (long)Stars),
                new(AnalyticsNames.LeveID, (long)Tessik.GetLevelIndex(ID)),
                new(AnalyticsNames.Result, AnalyticsNames.Win));
        }
    }
}
