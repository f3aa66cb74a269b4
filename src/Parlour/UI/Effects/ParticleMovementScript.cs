namespace Parlour.UI.Effects;

/// <summary>Sends its emitter's particles on a zigzag: sideways and up or down in turn, at random speeds.</summary>
public sealed class ParticleMovementScript : UpdateInEditor
{
    private float m_time;

    /// <summary>Seconds between two turns.</summary>
    public float _AnimationTime { get; set; }

    /// <summary>The lowest and the highest speed.</summary>
    public Vector2 _Range { get; set; }

    /// <summary>The next leg is vertical.</summary>
    public bool _move { get; set; }

    public override void Update2()
    {
        if (m_time < _AnimationTime)
        {
            m_time += GetDeltaTime();
            return;
        }
        var speed = Chance.Between((int)_Range.X, (int)_Range.Y) * (Chance.Value > 0.5f ? -1 : 1);
        Owner.Get<Emitter>().Drift = _move ? new(0, speed) : new(speed, 0);
        (m_time, _move) = (0, !_move);
    }
}
