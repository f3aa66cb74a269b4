/*
 * Lays out the progress bar as a slot image per threshold, each holding a hidden star, and stores
 * bar and stars in the fields that Set and SetStars animate.
 */
using Parlour.Games.Difference.Views;

namespace Parlour.Games.Difference.Play;

public sealed partial class PlayerProgressStars
{
    private const float StarSide = 36;

    private readonly ShiningStar[] m_Stars = new ShiningStar[Thresholds.Length];
    private Picture m_Progress = null!;

    public static SceneObject Build(Place place)
    {
        var bar = new PlayerProgressStars();
        // Slot offsets count from the bar's middle: at width 300, threshold 0.33 gives -51 and
        // 0.99 gives 147.
        return Ui.ProgressBar("Progress", place, color: Palette.Go).As(out bar.m_Progress).With(bar).With(
        [
            .. Thresholds.Select((threshold, index) =>
                Ui.Image($"Slot{index + 1}", Place.Center((threshold - 0.5f) * place.ExtraSize.X, 1, StarSide, StarSide), "kit/star-empty")
                    .With(ShiningStar.Build("Star", Place.Sized(StarSide, StarSide), out bar.m_Stars[index]))),
        ]);
    }
}
