namespace Parlour.Games.HexPuzzle.Board;

/// <summary>Makes the ghosts below its object pulse.</summary>
public sealed class HintEffect : Component
{
    private Tween _pulse = null!;

    protected override void OnStart() => _pulse = Owner.FadeTo(0.65f, 0.6f).From(0.2f).Eased(Ease.SineInOut).Yoyo();

    // With no ghost to show, a pulse would only have a still board drawn again in every step.
    protected override void OnUpdate()
    {
        if (Owner.Children.Count == 0)
            _pulse.Pause();
        else
            _pulse.Resume();
    }
}
