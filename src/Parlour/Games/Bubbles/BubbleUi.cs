namespace Parlour.Games.Bubbles;

/// <summary>The parts that the bubble shooter's scenes share.</summary>
internal static class BubbleUi
{
    public const int ShooterOrder = 1;
    public const int ShotOrder = 2;
    public const int EffectsOrder = 3;
    public const int InterfaceOrder = 10;

    public const string ButtonSound = "Bubble_Button";

    public static readonly ButtonStyle Accent = new(Palette.Bubbles);

    /// <summary>The window's height over its width, in the precision in which it is compared with <see cref="UsualRatio"/>.</summary>
    public static float ScreenRatio => (float)Viewport.Height / Viewport.Width;

    public static float UsualRatio => 16f / 9;

    public static string ArtPath(string name) => "bubbles/art/" + name;

    public static Sprite Art(string name) => Sprite.Load(ArtPath(name));

    public static SceneObject Image(string name, Place place, string art) => new(name, place) { new Picture(Art(art)) };

    public static SceneObject Sorted(this SceneObject part, int order) => part.Set(sorted => sorted.SortOrder = order);

    /// <summary>Text that stays readable over bubbles and scenery.</summary>
    public static SceneObject Outlined(string name, Place place, Words words, float size, Color? color = null)
    {
        var text = Ui.Text(name, place, words, TextStyle.Display.Sized(size).In(color ?? Color.White)).As(out Label label);
        (label.OutlineWidth, label.OutlineColor) = (size / 11, Color.Hex("#14205C"));
        return text;
    }

    /// <summary>The canvas of a scene that has a world of its own.</summary>
    public static SceneObject Canvas(params SceneObject[] content) =>
        new SceneObject("Canvas") { new Canvas(), Ui.Screens("Screen", content) }.Tagged(Stage.MainCanvasTag).Sorted(InterfaceOrder);

    /// <summary>A hidden popup over a shade; it springs open whenever it is shown.</summary>
    public static SceneObject Menu(string name, SceneObject panel)
    {
        var shade = Ui.Shade();
        var opening = new Animator { RestartsOnEnable = true }.State(
            "Open", 0.3f, () => Tween.Together(shade.FadeTo(1, 0.2f).From(0), panel.PopIn(0.3f, from: 0.7f)));
        return new SceneObject(name, Place.Fill()) { opening, shade, panel }.Hidden();
    }

    /// <summary>
    /// A veil over the whole screen that plays "FadeIn" to lift and "FadeOut" to close. Closing, it blocks the pointer.
    /// </summary>
    public static SceneObject Cover(out Animator animator)
    {
        var veil = new Box(Palette.Night.WithAlpha(0));
        animator = new Animator()
            .State("Idle")
            .State("FadeIn", 0.4f, () => veil.FadeTo(0, 0.4f).From(1))
            .State("FadeOut", 0.8f, () => veil.FadeTo(1, 0.8f))
            .OnEnter("FadeOut", () => veil.TakesPointer = true);
        return new SceneObject("Cover", Place.Fill()) { veil, animator };
    }

    /// <summary>The word "Loading" over a bar.</summary>
    public static SceneObject Loading(Place place, out Picture bar) => new("Loading", place)
    {
        Outlined("Text", Place.TopBand(0, 36), Ui.Term("Bubbles/Loading"), 24),
        Ui.ProgressBar("Bar", Place.BottomBand(0, 18), color: Palette.Circle).As(out bar),
    };
}
