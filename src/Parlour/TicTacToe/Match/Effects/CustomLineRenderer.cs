namespace Parlour.TicTacToe.Match.Effects;

/// <summary>Stretches, places and turns a graphic so that it joins two points.</summary>
public sealed class CustomLineRenderer : Component
{
    /// <summary>What carries the length: the rectangle's width, the scale, or the scale relative to the sprite's width.</summary>
    public enum ScaleMode { RECTRANSFORM, TRANSFORM, SPRITE }

    /// <summary>Where between the points the graphic's pivot goes.</summary>
    public enum Align { CENTER, LEFT, RIGHT }

    /// <summary>The space that the points are in.</summary>
    public enum POSITIONING { LOCAL, WORLD, WOLD_TO_LOCAL }

    public ScaleMode _ScaleMode { get; set; }

    /// <summary>Measures the length in multiples of <see cref="_NewReferenceWidth"/>.</summary>
    public bool _OverrideWidth { get; set; }

    public float _NewReferenceWidth { get; set; } = 1;

    public bool _MinWidth { get; set; }

    public float _WidthMin { get; set; }

    public bool _MaxWidth { get; set; }

    public float _WidthMax { get; set; } = 100;

    public Align _SourceAlign { get; set; }

    public Vector2 _StartPosition { get; set; }

    public Vector2 _EndPosition { get; set; }

    public required SceneObject _Line { get; set; }

    public POSITIONING _Positioning { get; set; }

    /// <summary>The width or the scale that the last refresh gave the graphic.</summary>
    public float _Width { get; private set; }

    public Vector2 _LinePosition { get; private set; }

    public float _Rotation { get; private set; }

    public static float GetAlignOption(Align align) => align switch { Align.LEFT => 0, Align.RIGHT => 1, _ => 0.5f };

    public void SetPositions(Vector2 start, Vector2 end, SceneObject? line = null)
    {
        (_StartPosition, _EndPosition, _Line) = (start, end, line ?? _Line);
        Refresh(0);
    }

    /// <param name="addRotation">The degrees by which the space of the points is turned in the world.</param>
    public void Refresh(float addRotation)
    {
        Stretch(Length());

        var point = MathHelper._pointOnLine(_StartPosition, _EndPosition, GetAlignOption(_SourceAlign));
        _LinePosition = _Positioning == POSITIONING.WOLD_TO_LOCAL ? _Line.ToLocal(point) : point;
        if (_Positioning == POSITIONING.WORLD)
            _Line.WorldPosition = _LinePosition;
        else
            _Line.Position = _LinePosition;

        _Line.WorldRotation = _Rotation = addRotation + (_EndPosition - _StartPosition).Angle();
    }

    private float Length()
    {
        var length = Vector2.Distance(_StartPosition, _EndPosition) / (_OverrideWidth ? _NewReferenceWidth : 1);
        if (_MinWidth)
            length = MathF.Max(length, _WidthMin);

        return _MaxWidth ? MathF.Min(length, _WidthMax) : length;
    }

    private void Stretch(float length)
    {
        if (_ScaleMode == ScaleMode.RECTRANSFORM)
        {
            _Line.Width = _Width = length;
            return;
        }

        if (_ScaleMode == ScaleMode.SPRITE && _Line.Find<Picture>()?.Sprite is { } sprite)
            length /= _OverrideWidth ? _NewReferenceWidth / sprite.Size.X : sprite.Size.X;

        _Line.Scale = _Line.Scale.WithX(_Width = length);
    }
}
