namespace Parlour.Progression.Wheel;

/// <summary>Spins a wheel of equal sectors, laid out anticlockwise from the top, and stops it on a random one.</summary>
public class WheelEngine : Component
{
    private const float m_RotationTimeCoef = 0.0025f;
    private const int m_timesRotation = 6;

    public SceneObject BodyWheel = null!;

    private int[] _Ids = [1, 2, 3, 4, 5, 6, 7, 8, 9];
    private int m_SelectedIdByIndex;
    private Sound? _rattle;

    /// <summary>Carries the id of the sector won.</summary>
    public Signal<int> _SIGNAL_COMPLETED { get; } = new();

    public bool _isSpining { get; private set; }

    private int m_AngleOfPart => _Ids.Length == 0 ? 0 : 360 / _Ids.Length;

    /// <summary>The sectors' ids, in wheel order.</summary>
    public void SetIds(IEnumerable<int> ids) => _Ids = [.. ids];

    public virtual void Spin()
    {
        if (_isSpining) return;

        _isSpining = true;
        var id = GetRandomId();
        m_SelectedIdByIndex = Array.IndexOf(_Ids, id);
        Log.Debug($"Index Chosen {id}");

        BodyWheel.Rotation %= 360;
        var windUp = m_AngleOfPart / 2f + MathF.Sin(float.DegreesToRadians(BodyWheel.Rotation) / 2);
        var angle = m_AngleOfPart * (m_SelectedIdByIndex + m_timesRotation * _Ids.Length);
        var run = Tween.Value(
            BodyWheel, () => BodyWheel.Rotation, to => BodyWheel.Rotation = to, -angle, m_RotationTimeCoef * angle);
        BodyWheel.Sequence()
            .Add(BodyWheel.RotateBy(windUp, 0.7f))
            .Add(run.Eased(Ease.CubicOut).OnStart(() => _rattle = Sounds.Play("wheel-spin", loop: true)))
            .Then(SpinCompleted);
    }

    /// <summary>From 1 up to, but not including, the number of sectors: the last sector is never won.</summary>
    protected virtual int GetRandomId() => Chance.Between(1, _Ids.Length);

    protected virtual void SpinCompleted()
    {
        _rattle?.Stop();
        _isSpining = false;
        _SIGNAL_COMPLETED.Dispatch(_Ids[m_SelectedIdByIndex]);
    }

    protected override void OnDisable() => _rattle?.Stop();
}
