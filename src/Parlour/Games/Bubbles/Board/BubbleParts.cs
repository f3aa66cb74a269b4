/*
 * Builds what a bubble shows: its sprite, the ice over a frozen one and the captive squirrel, with
 * their animators. Build picks a name and a sprite from the decoded code; the name then decides
 * which touched state is registered here and later played by Bubble. Pops, blasts and shattering
 * ice raise their board effects on entering an animator state, so a caller only enables the
 * animator and plays or triggers it. Sampled tints are kept in one shared dictionary.
 */
using Parlour.Games.Bubbles.Levels;

namespace Parlour.Games.Bubbles.Board;

/// <summary>The looks of bubbles and their animations. A part's name tells which kind it is.</summary>
public static class BubbleParts
{
    public const string TheBubble = "TheBubble";
    public const string TheChangingBubble = "TheChangingBubble";
    public const string TheRingSquirrel = "TheRingSquirrel";
    public const string TheBlankBubble = "TheBlankBubble";

    /// <summary>
    /// BUBBLE_RADIUS is the distance between cells, so a sprite of this width fills its cell and
    /// meets its neighbours in the row.
    /// </summary>
    private const float Diameter = Bubble.BUBBLE_RADIUS;
    private const float WobbleSeconds = 0.36f;
    private const float BreakSeconds = 0.16f;

    private static readonly Dictionary<Sprite, Color> Tints = [];

    /// <summary>
    /// The order matters: colours come first, at id - 1, and PlainIndex counts on the places of the
    /// kinds after them, such as bomb at 12.
    /// </summary>
    public static IReadOnlyList<Sprite> BubbleSprites { get; } =
        [.. ByColor("plain"), .. new[] { "iron", "wild", "bomb", "thunder", "plasma", "anchor" }.Select(BubbleUi.Art)];

    public static IReadOnlyList<Sprite> BubbleRingSprites { get; } = ByColor("ring");

    public static IReadOnlyList<Sprite> ChangingBubbleSprites { get; } = ByColor("changing");

    public static IReadOnlyList<Sprite> BlankBubbleSprites { get; } = ByColor("blank");

    /// <summary>The ten colours' sprites of one family.</summary>
    public static Sprite[] ByColor(string family) =>
        [.. Enumerable.Range(1, BubbleCode.Colors).Select(color => BubbleUi.Art($"{family}/{color}"))];

    /// <summary>The colour of a bubble's sprite, taken between its highlight and its emblem.</summary>
    public static Color TintOf(Sprite? sprite) =>
        sprite is null ? Color.White : Tints.TryGetValue(sprite, out var tint) ? tint : Tints[sprite] = sprite.Sample(0.6f, 0.6f);

    /// <summary>The visible part for a decoded code. One that has no sprite is logged and shows nothing.</summary>
    public static SceneObject Build(int id, int special, bool isChanging)
    {
        // The special value is tested first, so a ring or blank bubble keeps that look even if
        // isChanging is set. Other special values, such as frozen, show the plain colour, and the
        // ice is added by Bubble.
        var (name, sprites, index) = special switch
        {
            BubbleCode.Ring => (TheRingSquirrel, BubbleRingSprites, id - 1),
            BubbleCode.Blank => (TheBlankBubble, BlankBubbleSprites, id - 1),
            _ when isChanging => (TheChangingBubble, ChangingBubbleSprites, id - 1),
            _ => (TheBubble, BubbleSprites, special == 0 ? PlainIndex(id) : id - 1),
        };
        // An index outside the list, even -1 from an id of 0, gives null here instead of throwing.
        var sprite = sprites.ElementAtOrDefault(index);
        if (sprite is null)
        {
            Log.Debug($"{name} has no sprite {index}.");
            Log.Debug(id);
        }

        var part = new SceneObject(name, Place.Sized(Diameter, Diameter)) { new Picture(sprite) };
        if (special == BubbleCode.Ring)
            part.Add(Captive());
        return part.With(Animate(part, TouchedState(name, id)));
    }

    /// <summary>
    /// Build registers the state under this name and Bubble.PlayTouched asks for it again, so both
    /// must pass the same part name and id. Colour 3 gives "Touched-ID-3" on a plain part, but just
    /// "Touched" on a changing one.
    /// </summary>
    public static string TouchedState(string partName, int id) => partName == TheBubble ? "Touched-ID-" + id : "Touched";

    /// <summary>The ice over a frozen bubble. It shatters on the trigger "Die".</summary>
    public static SceneObject BuildIce()
    {
        var ice = new SceneObject("Frosty", Place.Sized(Diameter, Diameter)) { new Picture(BubbleUi.Art("ice")) };
        // The animator stays off until Bubble.UnFreeze enables it and sends the trigger. The ice
        // destroys itself at 0.3 seconds, just as its fade ends.
        return ice.With(new Animator { Enabled = false }
            .State("Idle")
            .State("Die", 0.3f, () => Tween.Together(ice.ScaleTo(1.4f, 0.3f), ice.FadeTo(0, 0.3f)))
            .OnEnter("Die", () => BoardEffects.Current?.Shatter(ice.WorldPosition))
            .At("Die", 0.3f, () => ice.Destroy())
            .On("Die", "Die"));
    }

    private static int PlainIndex(int id) => id switch
    {
        BubbleCode.Iron => 10,
        BubbleCode.Wild => 11,
        BubbleCode.Bomb => 12,
        BubbleCode.Plasma => 14,
        BubbleCode.Anchor => 15,
        _ => id - 1,
    };

    private static SceneObject Captive()
    {
        // The face is a child with its own animator, so it fidgets while the bubble's animator is
        // still off, and goes when Bubble destroys the part's children.
        var face = BubbleUi.Image("Squirrel", Place.Center(0, 0.025f, 0.29f, 0.29f), "squirrel/head-worried");
        // The wait and the three turns add up to the loop's 5 seconds: 4.2 + 0.2 + 0.35 + 0.25.
        return face.With(new Animator().Loop("Fidget", 5, () => face.Sequence()
            .Wait(4.2f).Add(face.RotateTo(12, 0.2f)).Add(face.RotateTo(-12, 0.35f)).Add(face.RotateTo(0, 0.25f)))
            .Paced("Fidget"));
    }

    // Switched off until the bubble is first touched: most bubbles hang still for most of a game.
    private static Animator Animate(SceneObject part, string touched) => new Animator { Enabled = false }
        .State("Idle")
        .State(touched, WobbleSeconds, () => Tween.Between(part, 0, 1, WobbleSeconds, time => part.Scale = Wobble(time)), next: "Idle")
        .State("Broken", BreakSeconds, () => Swell(part, 1.45f))
        .State("BombBroken", BreakSeconds, () => Swell(part, 3))
        .OnEnter("Broken", () => BoardEffects.Current?.Pop(part.WorldPosition, TintOf(part.Get<Picture>().Sprite)))
        .OnEnter("BombBroken", () => BoardEffects.Current?.Blast(part.WorldPosition))
        .On("Touch", touched, from: touched);

    /// <summary>
    /// One and a half waves that die away, wide when flat and narrow when tall. At time 1/6 the
    /// scale is about (1.11, 0.89); at 0 and 1 it is (1, 1), so the wobble starts and ends without
    /// a jump.
    /// </summary>
    private static Vector2 Wobble(float time) => Vector2.One + new Vector2(0.13f, -0.13f) * float.SinPi(3 * time) * (1 - time);

    private static Sequence Swell(SceneObject part, float scale) =>
        Tween.Together(part.ScaleTo(scale, BreakSeconds), part.FadeTo(0, BreakSeconds));
}
