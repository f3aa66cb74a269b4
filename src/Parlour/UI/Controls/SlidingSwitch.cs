/*
 * Draws an on/off switch and moves its knob between two marker objects. A subclass calls LayOut to
 * build the tree and supplies KnobPosition, which turns a marker into a position for the knob.
 * SetState records the state, moves the knob and swaps the sprites. A click only runs the action
 * given to LayOut, so the switch does not move unless SetState is called.
 */
using SkiaSharp;

namespace Parlour.UI.Controls;

/// <summary>
/// The look of an on/off switch whose knob slides between two markers. Whoever owns the setting calls <see cref="SetState"/>.
/// </summary>
public abstract class SlidingSwitch : Component
{
    public const bool STATE_ON = true;
    public const bool STATE_OFF = false;

    private const float SlideTime = 0.1f;

    /// <summary>
    /// Must stay above Tracks and Knobs: static fields are initialised in the order they are
    /// written, and both are drawn from this size.
    /// </summary>
    private static readonly Vector2 TrackSize = new(76, 44);
    private static readonly Sprite[] Tracks = [Track(Palette.Go), Track(Palette.Well)];
    private static readonly Sprite[] Knobs = [Knob(ticked: true), Knob(ticked: false)];

    public Picture _Toggle = null!;
    public Picture _Background = null!;
    public SceneObject _TogglePositionOn = null!;
    public SceneObject _TogglePositionOff = null!;

    /// <summary>On, then off. An array of another length is not used.</summary>
    public Sprite[] _ToggleSpriteSwap { get; set; } = Knobs;

    /// <inheritdoc cref="_ToggleSpriteSwap"/>
    public Sprite[] _BackgroundSpriteSwap { get; set; } = Tracks;

    public bool _state { get; private set; }

    public void SetState(bool state, bool animationEnabeld)
    {
        _state = state;
        var (knob, goal) = (_Toggle.Owner, KnobPosition(state ? _TogglePositionOn : _TogglePositionOff));
        // A slide still under way would otherwise go on pulling the knob towards its earlier goal.
        knob.StopTweens();
        if (animationEnabeld)
            knob.MoveTo(goal, SlideTime);
        else
            knob.Position = goal;
        SpriteSwap(state);
    }

    public void SpriteSwap(bool on)
    {
        // Only an array of exactly two matches; with another length the picture keeps the sprite
        // it has.
        if (_ToggleSpriteSwap is [var knobOn, var knobOff])
            _Toggle.Sprite = on ? knobOn : knobOff;
        if (_BackgroundSpriteSwap is [var trackOn, var trackOff])
            _Background.Sprite = on ? trackOn : trackOff;
    }

    /// <summary>The knob's local position at a marker.</summary>
    protected abstract Vector2 KnobPosition(SceneObject marker);

    /// <summary>Lays the switch out in the kit's look, off. It is a button when there is something to call.</summary>
    protected SceneObject LayOut(string name, Place place, Action? onClick)
    {
        // Half of the width beyond the height: (76 - 44) / 2 = 16, so the markers lie at 16 and
        // -16, where the centres of the track's round ends are.
        var travel = (TrackSize.X - TrackSize.Y) / 2;
        var control = new SceneObject(name, place)
        {
            this,
            new SceneObject("Track") { new Picture().As(out _Background) },
            new SceneObject("On", Place.At(travel, 0)).As(out _TogglePositionOn),
            new SceneObject("Off", Place.At(-travel, 0)).As(out _TogglePositionOff),
            new SceneObject("Knob") { new Picture().As(out _Toggle) },
        };
        // Has to follow the initialiser above, which fills the pictures and markers that SetState
        // uses.
        SetState(STATE_OFF, false);
        return onClick is null ? control : control.Clickable(onClick).WithSound("toggle");
    }

    private static Sprite Track(Color color) => Sprite.Paint("switch", TrackSize, canvas =>
    {
        // A radius of half the height, 22, makes each end a half circle.
        var (area, radius) = (SKRect.Create(TrackSize.X, TrackSize.Y), TrackSize.Y / 2);
        using var fill = Plates.Gradient(0, radius, color.Darker(0.25f), color);
        using var edge = new SKPaint { IsAntialias = true, Color = Palette.Edge, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f };
        canvas.DrawRoundRect(area, radius, radius, fill);
        // Drawn in by 0.75, half the stroke's width of 1.5, so that the whole outline stays within
        // the track.
        canvas.DrawRoundRect(SKRect.Inflate(area, -0.75f, -0.75f), radius, radius, edge);
    });

    private static Sprite Knob(bool ticked)
    {
        var disc = Plates.Button(ticked ? Palette.Ink : Palette.Muted, TrackSize.Y - 8, TrackSize.Y);
        return Sprite.Paint("knob", disc.Size, canvas =>
        {
            disc.Draw(canvas);
            if (!ticked)
                return;
            using var pen =
                new SKPaint { IsAntialias = true, Color = Palette.Go.Darker(0.3f), StrokeWidth = 3, StrokeCap = SKStrokeCap.Round };
            // The canvas counts y downwards: the tick falls from (12, 16.5) to its corner at
            // (16.5, 21), then rises to (24.5, 12).
            canvas.DrawLine(12, 16.5f, 16.5f, 21, pen);
            canvas.DrawLine(16.5f, 21, 24.5f, 12, pen);
        }, disc.Bleed);
    }
}
