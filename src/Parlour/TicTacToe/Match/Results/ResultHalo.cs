namespace Parlour.TicTacToe.Match.Results;

/// <summary>The slowly turning light behind a result's star.</summary>
internal static class ResultHalo
{
    /// <summary>Its first picture carries the colour.</summary>
    public static SceneObject Build(Place place) => Ui.Image("Halo", place, "kit/glow", Palette.Reward.WithAlpha(0.5f)).With(
        Ui.Image("Rays", Place.Fill(), "kit/rays", Color.White.WithAlpha(0.16f))
            .With(new ScaleComponent { animateRotation = true, _rotationSpeed = -24 }));
}
