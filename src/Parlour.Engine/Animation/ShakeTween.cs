/*
 * Draws a table of random offsets once, on construction, then plays it by blending neighbouring
 * entries and adding the result to the value read in Prepare. The first and last entries stay
 * zero, so the motion starts and ends at rest.
 */
namespace Parlour.Engine.Animation;

/// <summary>Throws a value from side to side, ever less, and leaves it exactly as it found it.</summary>
internal sealed class ShakeTween : Tween
{
    private const float Scatter = MathF.PI / 3;

    private readonly Func<Vector2> _get;
    private readonly Action<Vector2> _set;
    private readonly Vector2[] _offsets;
    private Vector2 _rest;

    public ShakeTween(object target, Func<Vector2> get, Action<Vector2> set, Vector2 strength, float seconds, int swingsPerSecond)
        : base(target, seconds)
    {
        (_get, _set) = (get, set);
        Eased(Ease.Linear);

        var swings = Math.Max(2, (int)(swingsPerSecond * seconds));
        _offsets = new Vector2[swings + 1];
        var oneAxis = strength.X == 0 || strength.Y == 0;
        var angle = Chance.Between(0f, MathF.Tau);
        for (var i = 1; i < swings; i++)
        {
            // Half a turn, give or take 60 degrees, throws each swing roughly opposite the last.
            angle += MathF.PI + Chance.Between(-Scatter, Scatter);
            var direction = oneAxis ? new Vector2(i % 2 == 0 ? 1 : -1) : new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // With 10 swings the strength falls from 1 at the first to 0.2 at the ninth.
            _offsets[i] = direction * strength * (1 - (i - 1f) / swings);
        }
    }

    private protected override void Prepare() => _rest = _get();

    private protected override void Show(float progress)
    {
        var position = Math.Clamp(progress, 0, 1) * (_offsets.Length - 1);
        // At progress 1 this stays one short of the last entry, so swing + 1 remains inside the
        // table.
        var swing = Math.Min((int)position, _offsets.Length - 2);
        _set(_rest + Vector2.Lerp(_offsets[swing], _offsets[swing + 1], Ease.SineInOut.At(position - swing)));
    }
}
