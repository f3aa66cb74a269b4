namespace Parlour.Games.Bubbles.Decor;

/// <summary>
/// A whole squirrel that faces left, put together from moving parts. Its animator plays "Idle", "Player-Throw", "Victory" and "Sad".
/// </summary>
public sealed class Squirrel
{
    private static readonly Place HeadPlace =
        Place.Fill() with { AnchorMin = new(0.07f, 0.38f), AnchorMax = new(0.67f, 0.98f), Pivot = new(0.5f, 0.1f) };

    private readonly SceneObject _figure, _tail, _head, _arm;

    private Squirrel(string name, Place place)
    {
        _figure = new SceneObject("Figure", Place.Fill().Pivoted(0.45f, 0))
        {
            Part("tail", 0.6f, 0.14f).As(out _tail),
            Part("body", 0.5f, 0),
            BubbleUi.Image("Head", HeadPlace, "squirrel/head").As(out _head),
            Part("arm", 0.31f, 0.37f).As(out _arm),
        };
        Root = new SceneObject(name, place) { Animate(), _figure };
    }

    private SceneObject Root { get; }

    /// <summary>Give it a square place.</summary>
    public static SceneObject Build(string name, Place place) => new Squirrel(name, place).Root;

    /// <summary>A drawing of the whole figure's size that turns about a joint.</summary>
    private static SceneObject Part(string art, float jointX, float jointY) =>
        BubbleUi.Image(art, Place.Fill().Pivoted(jointX, jointY), "squirrel/" + art);

    private static Tween Swing(SceneObject part, float from, float to, float seconds) =>
        part.RotateTo(to, seconds).From(from).Eased(Ease.SineInOut).Yoyo(2);

    /// <summary>
    /// Idling, it sways slowly, moving on every other beat of the clock, then rests and blinks: it waits on screens where the
    /// player has yet to act, which would otherwise be drawn sixty times a second for as long as they wait.
    /// </summary>
    private Animator Animate() => new Animator()
        .Loop("Idle", 5, () => Tween.Together(Swing(_tail, 0, -7, 1), Swing(_head, 0, 4, 1), Swing(_arm, 0, -8, 1)))
        .Paced("Idle", beatsPerMove: 2)
        .State("Player-Throw", 0.36f, () => Tween.Together(Swing(_arm, 0, -75, 0.18f), Swing(_figure, 0, 9, 0.18f)), next: "Idle")
        .Loop("Victory", 0.5f, () => Tween.Together(
            Swing(_arm, -50, -85, 0.25f), Swing(_tail, 4, -14, 0.25f),
            _figure.MoveBy(new(0, Root.Height * 0.14f), 0.25f).Eased(Ease.QuadOut).Yoyo(2)))
        .State("Sad", 0.6f, () => Tween.Together(_head.RotateTo(12, 0.6f), _tail.RotateTo(-22, 0.6f), _arm.RotateTo(40, 0.6f)))
        .OnEnter("Idle", () => Look("head"))
        .OnEnter("Player-Throw", () => Look("head-happy"))
        .OnEnter("Victory", () => Look("head-happy"))
        .OnEnter("Sad", () => Look("head-sad"))
        .OnExit("Victory", () => _figure.AnchoredPosition = Vector2.Zero)
        .At("Idle", 3.4f, () => Look("head-blink"))
        .At("Idle", 3.55f, () => Look("head"));

    private void Look(string face)
    {
        _head.Get<Picture>().Sprite = BubbleUi.Art("squirrel/" + face);
        _figure.Rotation = 0;
    }
}
