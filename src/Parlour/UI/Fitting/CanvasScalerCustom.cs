namespace Parlour.UI.Fitting;

/// <summary>Fits the main canvas's design to the screen, and publishes the scale for effects that work in world units.</summary>
public sealed class CanvasScalerCustom : UpdateInEditor
{
    public const int DEFAULT_WIDTH = 540;
    public const int DEFAULT_HEIGHT = 960;

    private const int BorderOrder = 100;

    private static readonly CanvasFit AsDesigned = new(Vector2.One, Vector2.Zero, Vector2.Zero);
    private static List<CanvasScalerCustom> _instancies = [];

    private SceneObject? m_Top, m_Bottom, m_Left, m_Right;
    private CanvasScalerSettings m_lastSettings;
    private CanvasFit m_fit = AsDesigned;
    private bool m_hasTakenOver;

    /// <summary>The scaler that woke last, while it lives.</summary>
    public static CanvasScalerCustom? Instance { get => field.OrNull(); private set; }

    /// <summary>The scale of the latest fitting; it outlasts scene loads.</summary>
    public static Vector2? _CanvasScale { get; private set; }

    /// <summary>The one on the same object unless set.</summary>
    public Canvas? _Canvas { get; set; }

    /// <summary>The current one unless set.</summary>
    public Camera? _Camera { get; set; }

    /// <summary>A change is applied in the next step.</summary>
    public CanvasScalerSettings Settings { get; set; } = new();

    public float _RefrenceWidth { get => Settings.RefrenceWidth; set => Settings = Settings with { RefrenceWidth = value }; }

    public float _RefrenceHeight { get => Settings.RefrenceHeight; set => Settings = Settings with { RefrenceHeight = value }; }

    public float _ShiftYTop { get => Settings.ShiftYTop; set => Settings = Settings with { ShiftYTop = value }; }

    public float _ShiftYBottom { get => Settings.ShiftYBottom; set => Settings = Settings with { ShiftYBottom = value }; }

    public float _ShiftXLeft { get => Settings.ShiftXLeft; set => Settings = Settings with { ShiftXLeft = value }; }

    public float _ShiftXRight { get => Settings.ShiftXRight; set => Settings = Settings with { ShiftXRight = value }; }

    public float _MaximumAspectRatio { get => Settings.MaximumAspectRatio; set => Settings = Settings with { MaximumAspectRatio = value }; }

    public float _MinimumAspectRatio { get => Settings.MinimumAspectRatio; set => Settings = Settings with { MinimumAspectRatio = value }; }

    public bool _BlackBorder { get => Settings.BlackBorder; set => Settings = Settings with { BlackBorder = value }; }

    public float _CanvasScaleX => m_fit.Scale.X;

    public float _CanvasScaleY => m_fit.Scale.Y;

    public float _DefaultOffsetX => m_fit.Leftover.X;

    public float _DefaultOffsetY => m_fit.Leftover.Y;

    public float _ShiftY => m_fit.Shift.Y;

    public float _ScreenWidth { get; private set; }

    public float _ScreenHeight { get; private set; }

    /// <summary>The scaler of an ordinary scene: it keeps the design's proportions.</summary>
    public static CanvasScalerCustom Exact(bool landscape = false) => new()
    {
        Settings = landscape
            ? CanvasScalerSettings.Exact(DEFAULT_HEIGHT, DEFAULT_WIDTH)
            : CanvasScalerSettings.Exact(DEFAULT_WIDTH, DEFAULT_HEIGHT),
    };

    /// <summary>Keeps so many pixels free at the bottom of every canvas, as for a banner.</summary>
    public static void SetShiftBotom(float shift)
    {
        foreach (var scaler in _instancies.Where(scaler => !scaler.IsDestroyed))
        {
            scaler._ShiftYBottom = shift / scaler._CanvasScaleY;
            if (Scene.Current.Name == "TessikMainScene")
                scaler.SetLandscapeMargins(shift);
        }
    }

    public void SetLastChange() => m_lastSettings = Settings;

    public void Refresh() => Refresh(Viewport.Size);

    public void Refresh(Vector2 screen)
    {
        SetLastChange();
        (_ScreenWidth, _ScreenHeight) = (screen.X, screen.Y);
        _Camera ??= Camera.Current;
        _Canvas ??= Owner.Find<Canvas>();
        if (_Camera is null || _Canvas is null)
        {
            Log.Warning(_Camera is null ? "Camera object not setup" : "Canvas object not setup");
            return;
        }

        m_fit = Settings.FitTo(screen);
        _CanvasScale = m_fit.Scale;

        // A design that is the screen needs no fitting, which leaves a game free to move and zoom its camera under the canvas.
        m_hasTakenOver |= m_fit != AsDesigned;
        if (m_hasTakenOver)
        {
            _Camera.HalfHeight = screen.Y / 2;
            _Canvas.FollowsCamera = false;
            (_Canvas.Owner.Size, _Canvas.Owner.Scale, _Canvas.Owner.Position) = (Settings.Reference, m_fit.Scale, m_fit.Shift);
        }

        if (_BlackBorder)
            RenderBorder();
        else
            DestroyBorders();
    }

    /// <summary>Covers what the design leaves free of the screen.</summary>
    public void RenderBorder()
    {
        var (width, height) = (_ScreenWidth / _CanvasScaleX, _RefrenceHeight);
        var side = _DefaultOffsetX / _CanvasScaleX;
        PlaceBorder(ref m_Top, "~Top", Vector2.UnitY, new(width, (_DefaultOffsetY - _ShiftY) / _CanvasScaleY));
        PlaceBorder(ref m_Bottom, "~Bottom", -Vector2.UnitY, new(width, (_DefaultOffsetY + _ShiftY) / _CanvasScaleY));
        PlaceBorder(ref m_Left, "~Left", -Vector2.UnitX, new(side, height));
        PlaceBorder(ref m_Right, "~Right", Vector2.UnitX, new(side, height));
    }

    public SceneObject CreateSprite(string name) =>
        Owner.Add(new SceneObject(name) { SortOrder = BorderOrder }.With(new Box(Color.Black)));

    protected override void OnWake()
    {
        Instance = this;
        _instancies = World.FindAll<CanvasScalerCustom>();
        _Canvas ??= Owner.Find<Canvas>();
        SetLastChange();
    }

    protected override void OnStart() => Refresh();

    public override void Update2()
    {
        if (Settings != m_lastSettings || Viewport.Size != new Vector2(_ScreenWidth, _ScreenHeight))
            Refresh();
    }

    protected override void OnDestroy() => DestroyBorders();

    private static void DestroyBorder(ref SceneObject? border)
    {
        border?.Destroy();
        border = null;
    }

    private void SetLandscapeMargins(float shift)
    {
        if (shift != 0)
            (_ShiftXLeft, _ShiftXRight) = (MathF.Max(_ShiftXLeft, shift / _CanvasScaleY), 0);
        else
            (_ShiftXLeft, _ShiftXRight) = MathF.Max(_ScreenWidth, _ScreenHeight) >= 1920 ? (80, 70) : (40, 30);
    }

    private void PlaceBorder(ref SceneObject? border, string name, Vector2 outwards, Vector2 size)
    {
        // Rounding may leave a sliver where the fit is meant to be exact.
        if (MathF.Min(size.X, size.Y) < 0.01f)
        {
            DestroyBorder(ref border);
            return;
        }
        if (border is not { IsDestroyed: false })
            border = CreateSprite(name);
        (border.Size, border.Position) = (size, outwards * (Settings.Reference + size) / 2);
    }

    private void DestroyBorders()
    {
        DestroyBorder(ref m_Top);
        DestroyBorder(ref m_Bottom);
        DestroyBorder(ref m_Left);
        DestroyBorder(ref m_Right);
    }
}
