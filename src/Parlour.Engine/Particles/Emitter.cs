using System.Runtime.InteropServices;
using Parlour.Engine.Animation;
using Parlour.Engine.Drawing;

namespace Parlour.Engine.Particles;

/// <summary>
/// Gives off particles from within its object's rectangle and draws them all in one call. Lengths are in the object's units.
/// <code>
/// new Emitter("kit/sparkle") { Burst = 20, Speed = (80, 200), Size = (8, 16), Gravity = new(0, -300), DestroysWhenDone = true
/// }
/// </code>
/// </summary>
public sealed partial class Emitter(Sprite? sprite = null) : Visual
{
    /// <summary>Fades in quickly and out slowly.</summary>
    public static readonly Curve Fading = Curve.Linear((0, 0), (0.08f, 1), (0.55f, 1), (1, 0));

    public static readonly Curve Shrinking = Curve.Linear((0, 1), (1, 0));

    /// <summary>Grows quickly, then shrinks away.</summary>
    public static readonly Curve Twinkling = Curve.Smooth((0, 0.3f), (0.2f, 1), (1, 0));

    // Particles have chance of their own, so that tuning an effect never changes how a seeded game goes.
    private static readonly Random Scatter = new(1);

    private readonly List<Particle> _particles = [];
    private float _time;
    private float _owed;
    private bool _burstIsDue;
    private bool _hasEmitted;
    private Vector2? _lastPosition;

    public Emitter(string path) : this(Sprite.Load(path)) { }

    /// <summary>Used unless the material has a main texture.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Splits the sprite into frames, which each particle plays through once in its life, row by row.</summary>
    public (int Columns, int Rows) Tiles { get; set; } = (1, 1);

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>Particles stay where they were born when the object moves. Otherwise they move with it.</summary>
    public bool InWorld { get; init; } = true;

    public bool IsUnscaled { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Destroys the object once it has given off particles and is no longer alive.</summary>
    public bool DestroysWhenDone { get; set; }

    /// <summary>The number given off at once when playing starts.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit that the object travels.</summary>
    public float RateOverDistance { get; set; }

    /// <summary>How long the two rates run; without one, until <see cref="Stop"/>.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Switches the two rates off and on without ending the play.</summary>
    public bool IsEmitting { get; set; } = true;

    public int MaxCount { get; set; } = 500;

    /// <summary>Births are scattered this far, on top of the object's rectangle.</summary>
    public float Radius { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; }

    /// <summary>Degrees anticlockwise from the object's x axis.</summary>
    public Spread Direction { get; set; } = (0, 360);

    public Spread Size { get; set; } = 16;

    public Spread Rotation { get; set; }

    public Spread Spin { get; set; }

    /// <summary>The colour of the particles born from now on; <see cref="Visual.Color"/> tints the living ones too.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When there are any, each particle picks one to multiply its colour by.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [];

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly a particle loses its speed: at 1, about two thirds in a second.</summary>
    public float Drag { get; set; }

    /// <summary>A velocity that every particle has on top of its own.</summary>
    public Vector2 Drift { get; set; }

    /// <summary>The greatest speed at which smooth noise pushes particles about.</summary>
    public float Turbulence { get; set; }

    public Curve? SizeOverLife { get; set; }

    public Curve? AlphaOverLife { get; set; } = Fading;

    public bool IsPlaying { get; private set; }

    /// <summary>True while it plays or any particle lives.</summary>
    public bool IsAlive => IsPlaying || Count > 0;

    public int Count => _particles.Count;

    /// <summary>The live particles, oldest first, to read or change in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Starts anew. The burst comes at the end of the step, so the object can still be placed.</summary>
    public void Play() => (IsPlaying, _burstIsDue, _time, _owed, _lastPosition) = (true, true, 0, 0, null);

    /// <summary>Gives off no more; the living particles run their course.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear()
    {
        _particles.Clear();
        Redraw();
    }

    /// <summary>Gives off particles now, whether it plays or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Add(Vector2.Zero);
    }

    /// <summary>Gives off particles now, at a point of the world.</summary>
    public void Emit(int count, Vector2 worldPosition)
    {
        for (var i = 0; i < count; i++)
            Add(Owner.ToLocal(worldPosition));
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected internal override void OnLateUpdate()
    {
        var seconds = IsUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        if (Count > 0 && seconds > 0)
            Move(seconds);
        if (IsPlaying)
            GiveOff(seconds);
        if (DestroysWhenDone && _hasEmitted && !IsAlive)
            Owner.Destroy();
    }

    /// <summary>The object's units in those of the space in which the particles live.</summary>
    private float Unit => InWorld ? MathF.Max(MathF.Abs(Owner.WorldScale.X), 1e-6f) : 1;

    private void Move(float seconds)
    {
        var (unit, braking) = (Unit, MathF.Exp(-Drag * seconds));
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Rotation += particle.Spin * seconds;
            particle.Velocity = (particle.Velocity + Gravity * unit * seconds) * braking;
            var push = Turbulence == 0 ? Drift : Drift + Turbulence * Eddy(particle.Position / unit, particle.Age);
            particle.Position += (particle.Velocity + push * unit) * seconds;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        Redraw();
    }

    private static Vector2 Eddy(Vector2 position, float age)
    {
        var point = position / 40 + new Vector2(age);
        return 2 * new Vector2(Noise.At(point.X, point.Y), Noise.At(point.Y + 17.3f, point.X - 8.1f)) - Vector2.One;
    }

    private void GiveOff(float seconds)
    {
        if (_burstIsDue)
            Emit(Burst);
        _burstIsDue = false;

        var behind = _lastPosition is { } last ? Owner.ToLocal(last) : Vector2.Zero;
        _lastPosition = Owner.WorldPosition;
        var earned = IsEmitting ? Rate * seconds + RateOverDistance * behind.Length() : 0;
        _owed += earned;

        // Spread along the way travelled, so that a fast trail is a line and not a row of clumps.
        var due = (int)_owed;
        _owed -= due;
        for (var i = due - 1; i >= 0 && Count < MaxCount; i--)
            Add(InWorld ? behind * (i + _owed) / earned : Vector2.Zero);

        _time += seconds;
        IsPlaying = _time < Duration && (Rate > 0 || RateOverDistance > 0);
    }

    private void Add(Vector2 origin)
    {
        if (Count >= MaxCount)
            return;
        var position = origin + Owner.Rect.Min + Owner.Size * new Vector2(Scatter.NextSingle(), Scatter.NextSingle())
            + Maths.Direction(360 * Scatter.NextSingle()) * Radius * MathF.Sqrt(Scatter.NextSingle());
        var velocity = Maths.Direction(Direction.Draw(Scatter)) * Speed.Draw(Scatter);
        _particles.Add(new Particle
        {
            Position = InWorld ? Owner.ToWorld(position) : position,
            Velocity = InWorld ? Vector2.TransformNormal(velocity, Owner.LocalToWorld) : velocity,
            Size = Size.Draw(Scatter) * Unit,
            Rotation = Rotation.Draw(Scatter),
            Spin = Spin.Draw(Scatter),
            Lifetime = Lifetime.Draw(Scatter),
            Color = Colors.Count > 0 ? StartColor * Colors[Scatter.Next(Colors.Count)] : StartColor,
        });
        _hasEmitted = true;
        Redraw();
    }
}
