namespace Parlour.UI.Lines;

/// <summary>Pulses the width of the <see cref="Line2DRenderer"/> on its object.</summary>
public sealed class Line2DRendererAnimator : UpdateInEditor
{
    private float m_CurrentT;

    public bool _AnimationWidtth { get; set; }

    /// <summary>The width's factor at the start and in the middle of a cycle.</summary>
    public Vector2 _Width { get; set; } = new(1, 0.5f);

    /// <summary>Seconds for one cycle.</summary>
    public float _Time { get; set; } = 1;

    public override void Update2()
    {
        if (!_AnimationWidtth || Owner.Find<Line2DRenderer>() is not { } line)
            return;
        m_CurrentT = (m_CurrentT + GetDeltaTime() / _Time) % 1;
        line.widthMultiplier = Maths.Lerp(_Width.X, _Width.Y, MathF.Sin(m_CurrentT * 3.1415f));
    }
}
