namespace Parlour.Framework.Debugging;

/// <summary>Two lines of debug text over the scene, shown only if <see cref="DebugMode"/> is on when it starts.</summary>
public sealed class DebugComponent : Component
{
    private static string _infoMessage = "Debug note";
    private static string _infoMessage2 = "Debug note2";

    private Label _DebugInfo = null!;
    private Label _DebugInfo2 = null!;

    public static bool DebugMode { get; set; }

    public static SceneObject Build() => new DebugComponent().Layout();

    /// <summary>Number 1 is the upper line, any other the lower.</summary>
    public static void SetMesaage(int number, string message)
    {
        if (number == 1)
            _infoMessage = message;
        else
            _infoMessage2 = message;
    }

    protected override void OnStart() => Enabled = _DebugInfo.Owner.Active = _DebugInfo2.Owner.Active = DebugMode;

    protected override void OnUpdate()
    {
        if (DebugMode)
            (_DebugInfo.Text, _DebugInfo2.Text) = (_infoMessage, _infoMessage2);
    }

    private SceneObject Layout() => new("DebugText", Place.BottomBand(12, 56, margin: 16))
    {
        this,
        new SceneObject("Line1", Place.TopBand(0, 28)) { Line().As(out _DebugInfo) },
        new SceneObject("Line2", Place.BottomBand(0, 28)) { Line().As(out _DebugInfo2) },
    };

    private static Label Line() => new() { Align = TextAlign.Left, OutlineWidth = 2 };
}
