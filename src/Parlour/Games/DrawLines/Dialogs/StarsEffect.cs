namespace Parlour.Games.DrawLines.Dialogs;

/// <summary>Lets small stars burst from its object.</summary>
public sealed class StarsEffect : Component
{
    public Vector2 tempPosition { get; private set; }

    public float starEffectZPosition { get; set; } = -35;

    /// <summary>Holds back while the top bar is about to introduce the leaderboard.</summary>
    public void CreateStarsEffect()
    {
        if (GameModel.Instance._GameState._TriggerLeaderboardOnBoarding)
            return;
        tempPosition = Owner.WorldPosition;
        var burst = EffectLayer.Instance.StarsParticleEffect().Owner;
        (burst.Scale, burst.WorldPosition, burst.Depth, burst.Active) = (Vector2.One, tempPosition, starEffectZPosition, true);
        Log.Debug($"Stars Particle position {burst.WorldPosition} local {burst.Position}");
    }
}
