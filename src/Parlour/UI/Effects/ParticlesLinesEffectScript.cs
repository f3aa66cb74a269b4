namespace Parlour.UI.Effects;

/// <summary>
/// The head of a line that is being drawn; <see cref="EffectTemplates.LineHead"/> builds one. Positions are in the world.
/// </summary>
public sealed class ParticlesLinesEffectScript : Component
{
    private const int FinishBurst = 50;

    public required Emitter _FinisihnParticles { get; init; }

    /// <summary>Turned to point against the direction of travel.</summary>
    public required Emitter _MoveStarEminsionParticles { get; init; }

    /// <summary>Jumps to a point and starts afresh there, without a trail from the old one.</summary>
    public void SetStart(Vector2 position)
    {
        Deactivate();
        if (Owner.WorldPosition != position)
        {
            Owner.WorldPosition = position;
            Log.Debug($"Starting Particles position{position}");
        }
        Activate();
    }

    public void SetPosition(Vector2 position)
    {
        Owner.WorldPosition = position;
        Log.Debug($"Setting Particles position{position}");
    }

    public void Move(Vector2 position)
    {
        Activate();
        _MoveStarEminsionParticles.Owner.WorldRotation = (Owner.WorldPosition - position).Angle();
        Owner.WorldPosition = position;
    }

    public void FinishMove() => _FinisihnParticles.Emit(FinishBurst);

    public void Activate() => Owner.EnableChildern();

    public void Deactivate() => Owner.DisableChildern();
}
