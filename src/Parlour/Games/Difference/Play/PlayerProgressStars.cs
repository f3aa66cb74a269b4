namespace Parlour.Games.Difference.Play;

/// <summary>The level's progress bar, with a star at the end of each of its three segments.</summary>
public sealed partial class PlayerProgressStars : Component
{
    public const float Segment = 0.33f;

    private static readonly float[] Thresholds = [0.33f, 0.66f, 0.99f];

    /// <summary>Fills the bar, and lights the star that this reaches unless it is lit already.</summary>
    public void Set(float progress)
    {
        var fill = SetProgress(progress);
        var reached = Array.FindLastIndex(Thresholds, threshold => progress >= threshold);
        if (reached < 0 || m_Stars[reached] is not { Owner.Active: false } star)
            return;
        fill.Then(() =>
        {
            if (!star.Owner.Active)
                Sounds.Play("star");
            star.Owner.Active = star.Shine.Active = true;
        });
        star.Owner.StopTweens();
        star.Owner.ScaleTo(1, 1).From(0).After(0.3f).Yoyo(3).Eased(Ease.BackOut).Then(star.Light);
    }

    /// <summary>Shows the stars of earlier attempts, one after another.</summary>
    public void SetStars(int stars)
    {
        foreach (var (index, star) in m_Stars.Take(stars).Index())
            star.Grow(delay: index * 0.5f).Then(star.Light);
    }

    public Tween SetProgress(float progress) => m_Progress.FillTo(progress, 1).Eased(Ease.BounceOut);

    protected override void OnDisable()
    {
        m_Progress.StopTweens();
        m_Progress.Fill = 0;
        foreach (var star in m_Stars)
            star.Hide();
    }
}
