namespace Parlour.TicTacToe.Menus.Map;

/// <summary>
/// Follows the map's paged view. It knows the mission on show, spins the leaving constellation away and the arriving one into
/// place, and turns the sky behind them by one step for each page.
/// </summary>
public sealed class TicTacToeMissionScroller : Component, IMessageReceiver
{
    private TicTacToeMission? _leaving;
    private bool _isPaging;
    private float m_speed, m_counter, m_backgroundRotation;

    /// <summary>In page order.</summary>
    public required TicTacToeMission[] _Missions { get; init; }

    public required SceneObject _ScrollBackground { get; init; }

    public TicTacToeMission? _ActiveMission { get; private set; }

    public float _BackgroundAnimationSpeed { get; set; } = 5;

    public float _GroupsAnimationSpeed { get; set; } = 2;

    /// <summary>By how much a constellation is smaller when it is out of view.</summary>
    public float _ScaleFactor { get; set; } = 0.3f;

    /// <summary>By how many degrees it is turned there.</summary>
    public float _Rotation { get; set; } = 35;

    public IReadOnlyDictionary<string, Action<object?>> Messages => field ??= new Dictionary<string, Action<object?>>
    {
        [nameof(OnIndexChanged)] = change => OnIndexChanged((Vector2)change!),
        [nameof(OnIndexScrollingChangeFinished)] = change => OnIndexScrollingChangeFinished((Vector2)change!),
    };

    private float Direction => MathF.Sign(m_speed);

    /// <param name="indexChange">The previous page, or -1, and the new one.</param>
    public void OnIndexChanged(Vector2 indexChange)
    {
        var (previous, next) = (MissionAt(indexChange.X), MissionAt(indexChange.Y));
        _ActiveMission = next;
        if (previous == next)
            return;

        Log.Debug($"GroupMission changed scrolll start {indexChange.X}");
        Rest(_leaving);
        Rest(previous);
        previous?.OnScrollStart();
        previous?._AnimateLine = false;

        (_leaving, _isPaging, m_speed) = (previous, true, indexChange.Y - indexChange.X);
        (m_counter, m_backgroundRotation) = (0, _ScrollBackground.Rotation);
        next?.ScaleBackground(1 - _ScaleFactor);
        next?.RotateBackground(Direction * _Rotation);
    }

    /// <inheritdoc cref="OnIndexChanged"/>
    public void OnIndexScrollingChangeFinished(Vector2 indexChange)
    {
        Log.Debug($"GroupMission changed scrolll finish {indexChange.Y}");
        (_isPaging, _ActiveMission) = (false, MissionAt(indexChange.Y));
        Rest(_leaving);
        Rest(_ActiveMission);
        _ActiveMission?.OnScrollDisplay();
    }

    protected override void OnUpdate()
    {
        if (!_isPaging)
            return;

        TurnSky();
        Approach(_leaving, 1 - _ScaleFactor, -Direction * _Rotation);
        Approach(_ActiveMission, 1, 0);
    }

    private static void Rest(TicTacToeMission? mission)
    {
        mission?.ScaleBackground(1);
        mission?.RotateBackground(0);
    }

    private TicTacToeMission? MissionAt(float page) => _Missions.ElementAtOrDefault((int)page);

    private void TurnSky()
    {
        var wholeTurn = MathF.Abs(m_speed) * 360 / _Missions.Length;
        if (wholeTurn - m_counter <= 1)
            return;

        m_counter = Maths.Lerp(m_counter, wholeTurn, _BackgroundAnimationSpeed * Clock.Delta);
        _ScrollBackground.Rotation = m_backgroundRotation - Direction * m_counter;
    }

    private void Approach(TicTacToeMission? mission, float scale, float degrees)
    {
        var share = _GroupsAnimationSpeed * Clock.Delta;
        mission?.ScaleBackground(Maths.Approach(mission.GetScaleBackground(), scale, _ScaleFactor * share));
        mission?.RotateBackground(Maths.Approach(mission.GetRotateBackground(), degrees, _Rotation * share));
    }
}
