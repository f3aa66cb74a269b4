/*
 * Shows and sounds what happens when bubbles burst, thaw or are hit by a special effect. Build
 * makes one object that holds this component and its three emitters, and while the component is
 * enabled it can be reached through Current. A plain pop uses the rings and drops, while the
 * stronger effects combine a fading glow with a burst of sparks. Since all calls share the
 * emitters, each call sets the colour just before it emits.
 */
namespace Parlour.Games.Bubbles.Board;

/// <summary>The sparks, flashes and sounds with which bubbles burst. One set of emitters serves the whole scene.</summary>
public sealed class BoardEffects : Component
{
    /// <summary>A large group bursts within a few steps; more pops than this allows would only be noise.</summary>
    private const float SecondsBetweenPops = 0.045f;

    private static readonly Color Lightning = Color.Hex("#FFF07A");

    private Emitter _drops = null!, _rings = null!, _sparks = null!;
    /// <summary>
    /// Minus infinity makes the first pop's gap infinite, so it is heard even at time zero.
    /// </summary>
    private float _lastPop = float.NegativeInfinity;

    /// <summary>
    /// Null while no instance is enabled, so callers have to allow for that.
    /// </summary>
    public static BoardEffects? Current { get; private set; }

    public static SceneObject Build()
    {
        // Created ahead of its object so that the initialiser can store the emitters in its
        // fields; an instance made any other way would have none to emit from.
        var effects = new BoardEffects();
        return new SceneObject("Effects")
        {
            effects,
            new Emitter("kit/ring") { Lifetime = 0.3f, Size = 0.8f, SizeOverLife = Curve.Linear((0, 0.5f), (1, 1)) }
                .As(out effects._rings),
            new Emitter("kit/disc")
            {
                Lifetime = (0.3f, 0.55f), Speed = (0.8f, 2.2f), Size = (0.07f, 0.15f), Radius = 0.15f, Gravity = new(0, -5),
                SizeOverLife = Emitter.Shrinking,
            }.As(out effects._drops),
            new Emitter("kit/sparkle")
            {
                Lifetime = (0.35f, 0.7f), Speed = (0.5f, 3), Size = (0.18f, 0.4f), Drag = 3, Spin = (-200, 200), IsAdditive = true,
                SizeOverLife = Emitter.Twinkling,
            }.As(out effects._sparks),
        }.Sorted(BubbleUi.EffectsOrder);
    }

    public void Pop(Vector2 position, Color color)
    {
        _rings.StartColor = _drops.StartColor = color.Lighter(0.25f);
        _rings.Emit(1, position);
        _drops.Emit(6, position);
        // Only the sound is limited, as the particles are already out. With pops at 0, 0.03 and
        // 0.05 seconds, the second is silent and the third is heard, because a silent pop leaves
        // _lastPop alone.
        if (Clock.Time - _lastPop < SecondsBetweenPops)
            return;
        _lastPop = Clock.Time;
        Sounds.Play("Bubble_Pop");
    }

    public void Shatter(Vector2 position) => Spark(position, Color.Hex("#C9F1FF"), 6, "Bubble_Thaw");

    public void Blast(Vector2 position)
    {
        Flash(position, new(3.2f), Palette.Cross);
        Spark(position, Palette.Reward, 36, "Bubble_Bomb");
    }

    /// <summary>A bolt across the whole field.</summary>
    public void Thunder(Vector2 position)
    {
        // The glow is centred on the field at the bubble's height, while the sparks start from the
        // bubble itself.
        Flash(position.WithX(0), new(9, 1.1f), Lightning);
        Spark(position, Lightning, 20, "Bubble_Thunder");
    }

    public void Plasma(Vector2 position)
    {
        Flash(position, new(5), Color.Hex("#D98BFF"));
        Spark(position, Color.Hex("#F0C4FF"), 28, "Bubble_Plasma");
    }

    /// <summary>Lets a reward rise from where it was earned.</summary>
    public void ShowPoints(Vector2 position, int points)
    {
        // Keeps the text off the sides: points earned at X 2.1 appear at 1.7.
        var text = Owner.Add(BubbleUi.Outlined("Points", Place.At(Math.Clamp(position.X, -1.7f, 1.7f), position.Y), $"+{points}", 28));
        // Cancels the camera's zoom, so at zoom 2 the text is built at half scale.
        text.Scale = new(1 / Camera.Zoom);
        text.ScaleFrom(0, 0.2f).Eased(Ease.BackOut);
        text.MoveBy(new(0, 0.5f), 0.9f);
        // The fade starts at 0.6 and lasts 0.3 seconds, ending with the rise at 0.9, when the text
        // can go.
        text.FadeTo(0, 0.3f).After(0.6f).Then(() => text.Destroy());
    }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable() => Current = null;

    private void Spark(Vector2 position, Color color, int count, string sound)
    {
        _sparks.StartColor = color;
        _sparks.Emit(count, position);
        Sounds.Play(sound);
    }

    private void Flash(Vector2 position, Vector2 size, Color color)
    {
        // Each flash is an object of its own, so several can overlap, and it is destroyed once
        // faded so that they don't pile up.
        var flash = Owner.Add(new SceneObject("Flash", Place.Center(position.X, position.Y, size.X, size.Y)));
        flash.Add(new Picture("kit/glow") { Color = color });
        flash.FadeTo(0, 0.5f).Then(() => flash.Destroy());
    }
}
