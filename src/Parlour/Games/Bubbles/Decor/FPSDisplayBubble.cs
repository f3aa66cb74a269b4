/*
 * Gathers a rate in each step and, once updateInterval seconds have added up, shows their mean and
 * starts again from zero.
 */
namespace Parlour.Games.Bubbles.Decor;

/// <summary>Shows the average frame rate in its object's label.</summary>
public sealed class FPSDisplayBubble : Component
{
    private float _sum;
    private int _frames;
    private float _elapsed;

    public float updateInterval { get; set; } = 0.5f;

    protected override void OnUpdate()
    {
        // Averages rates, not times: steps of 1/60 and 1/20 second give (60 + 20) / 2 = 40.
        _sum += 1 / Clock.UnscaledDelta;
        _frames++;
        _elapsed += Clock.Delta;
        if (_elapsed < updateInterval)
            return;
        var (rate, label) = (_sum / _frames, Owner.Get<Label>());
        label.Text = $"{rate:F2} FPS";
        label.Color = rate < 10 ? Palette.Danger : rate < 30 ? Palette.Reward : Palette.Go;
        (_sum, _frames, _elapsed) = (0, 0, 0);
    }
}
