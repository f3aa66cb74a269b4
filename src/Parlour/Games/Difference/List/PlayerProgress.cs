/*
 * Shows a count as text and as a bar, and animates stars that fly to it. Build is the way to
 * create it, since it fills the fields that the other methods use. FlyStar is a routine for the
 * caller to run; on arrival it lights the shine for a second, but it leaves the count alone, so
 * Set has to be called separately.
 */
namespace Parlour.Games.Difference.List;

/// <summary>A star with a count out of a total over a thin bar. Stars can be flown into it.</summary>
public sealed class PlayerProgress : Component
{
    /// <summary>
    /// In the widget's own units per second; FlyStar converts it to world units.
    /// </summary>
    public const float DEFAULT_STAR_MOVE_SPEED = 400;

    private Label m_ProgressText = null!;
    private Label m_TotalText = null!;
    private Picture m_Progress = null!;
    private SceneObject m_StarShine = null!;

    public static SceneObject Build(Place place)
    {
        var widget = new PlayerProgress();
        return new SceneObject("PlayerProgress", place)
        {
            widget,
            Ui.Image("Shine", Place.Left(-14, 0, 64, 64), "kit/glow", Palette.Reward).As(out widget.m_StarShine),
            Ui.Image("Star", Place.Left(0, 0, 36, 36), "kit/star"),
            Ui.Text("Finished", Place.TopLeft(44, 0, 56, 28), "0", TextStyle.Control.Left).As(out widget.m_ProgressText),
            Ui.Text("Total", Place.TopRight(0, 0, 56, 28), "0", TextStyle.Note.Right).As(out widget.m_TotalText),
            Ui.ProgressBar("Bar", Place.BottomRight(0, 2, place.ExtraSize.X - 44, 10)).As(out widget.m_Progress),
        };
    }

    public void Set(int finished, int total)
    {
        (m_ProgressText.Text, m_TotalText.Text) = ($"{finished}", $"{total}");
        // The cast keeps the fraction: 3 of 12 gives 0.25, where whole-number division would give
        // 0. The total must not be 0, as 0 / 0 is not a number.
        m_Progress.Fill = (float)finished / total;
    }

    /// <param name="duration">0 leaves the shine on.</param>
    public void PlayStarShine(float duration)
    {
        m_StarShine.Active = true;
        if (duration != 0)
            StopStarShine(duration);
    }

    public void StopStarShine(float delay) => After(delay, () => m_StarShine.Active = false);

    /// <summary>A routine that flies a star between two points of the world, and then lets the widget shine.</summary>
    public IEnumerator<Wait> FlyStar(Vector2 fromPos, Vector2 desiredPos, float moveSpeed = DEFAULT_STAR_MOVE_SPEED)
    {
        var trail = new Emitter("kit/sparkle") { RateOverDistance = 0.1f, Lifetime = 0.5f, SizeOverLife = Emitter.Shrinking };
        var star = Owner.Add(Ui.Image("FlyingStar", Place.Sized(32, 32), "kit/star").With(trail));
        star.WorldPosition = fromPos;
        while (Vector2.Distance(star.WorldPosition, desiredPos) > 0.1f)
        {
            // Positions are in world space, so the speed is multiplied by the widget's scale: 400
            // at a scale of 0.01 is 4 world units a second.
            star.WorldPosition = Maths.Approach(star.WorldPosition, desiredPos, moveSpeed * Clock.Delta * Owner.WorldScale.X);
            yield return Wait.Step;
        }
        // Only the picture goes at once. The object stays 2 seconds more, because its trail's last
        // sparkles live for half a second and would vanish with it.
        star.Get<Picture>().Enabled = false;
        trail.Stop();
        PlayStarShine(1);
        star.Destroy(2);
    }

    /// <summary>
    /// Build leaves the shine switched on, so it is put out here whenever the widget is enabled.
    /// </summary>
    protected override void OnEnable() => m_StarShine.Active = false;
}
