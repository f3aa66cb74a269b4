namespace Parlour.UI.Effects;

/// <summary>Moves its object from one point of the world to the next at an even speed.</summary>
public sealed class PointsMove : UpdateInEditor
{
    private const float ArrivalDistance = 1;

    private List<Vector2> m_positions = [];
    private Vector2 m_TargetPoint;
    private int m_Index;
    private bool m_Finished = true;

    public bool _Loop { get; set; }

    /// <summary>Starts on the path, instead of travelling to its first point.</summary>
    public bool _FistPositionSet { get; set; }

    /// <summary>Units a second.</summary>
    public float _Speed { get; set; }

    /// <summary>The objects whose positions become the path whenever the component is enabled.</summary>
    public List<SceneObject> _Positions { get; set; } = [];

    public int _IndexStart { get; set; }

    /// <summary>Dispatched at each point with the way from it to the next.</summary>
    public Signal<Vector2> DIRECTION_CHANGE { get; } = new();

    public void AddPosition(Vector2 position) => m_positions.Add(position);

    public void FillPositions() => m_positions = _Positions.ConvertAll(point => point.WorldPosition);

    public void ShiftY(float amount) => m_positions = m_positions.ConvertAll(point => point + new Vector2(0, amount));

    /// <summary>Starts the path anew; nothing happens when the start index lies outside it.</summary>
    public void Refresh()
    {
        if (_IndexStart < 0 || _IndexStart >= m_positions.Count)
            return;
        (m_Index, m_Finished, m_TargetPoint) = (_IndexStart, false, m_positions[0]);
        if (!_FistPositionSet || m_positions.Count < 2)
            return;
        Owner.WorldPosition = m_positions[_IndexStart];
        m_Index++;
        m_TargetPoint = m_positions[_Loop ? m_Index % m_positions.Count : Math.Min(m_Index, m_positions.Count - 1)];
    }

    public void Reset() => Refresh();

    protected override void OnEnable()
    {
        base.OnEnable();
        FillPositions();
        Refresh();
    }

    public override void Update2()
    {
        if (m_Finished || m_positions.Count == 0)
            return;
        Owner.WorldPosition = Maths.Approach(Owner.WorldPosition, m_TargetPoint, _Speed * GetDeltaTime());
        if (Vector2.Distance(Owner.WorldPosition, m_TargetPoint) < ArrivalDistance)
            HeadForNextPoint();
    }

    private void HeadForNextPoint()
    {
        if (m_Index >= m_positions.Count)
            (m_Index, m_Finished) = (0, !_Loop);
        if (m_Finished)
            return;
        var reached = m_TargetPoint;
        m_TargetPoint = m_positions[m_Index++];
        if (m_TargetPoint != reached)
            DIRECTION_CHANGE.Dispatch(m_TargetPoint - reached);
    }
}
