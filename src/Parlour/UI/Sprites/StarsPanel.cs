/*
 * Turns a star count into a timed reveal: SetStars stores the count, and the next OnUpdate starts
 * FadeStars with it and clears it, so that one call gives one reveal. The routine plays a sound
 * and fires a trigger for each star in turn, and the animators made in Socket do the showing.
 * Build assembles the sockets and the panel.
 */
namespace Parlour.UI.Sprites;

/// <summary>Reveals up to three stars, half a second apart.</summary>
public sealed class StarsPanel : Component
{
    private const string RevealTrigger = "Running";
    private const float Interval = 0.5f;

    /// <summary>
    /// Zero or less means that no reveal is pending.
    /// </summary>
    private int m_stars = -1;

    public required Animator _FirstStar { get; init; }

    public required Animator _SecodnStar { get; init; }

    public required Animator _ThirdStar { get; init; }

    public string _starSoundEfect { get; set; } = "star";

    /// <summary>Three empty sockets, the middle one larger and higher, sized by the place's width.</summary>
    public static SceneObject Build(Place place)
    {
        // A width of 400 gives outer stars of 112, centred 140 to either side, and a middle one of
        // 151.2.
        var side = place.ExtraSize.X * 0.28f;
        // The sockets have to come before the panel in this list, as their out variables supply
        // its animators.
        return new SceneObject("Stars", place)
        {
            Socket("First", Place.Center(-1.25f * side, -0.2f * side, side, side), 12, out var first),
            Socket("Second", Place.Center(0, 0.1f * side, 1.35f * side, 1.35f * side), 0, out var second),
            Socket("Third", Place.Center(1.25f * side, -0.2f * side, side, side), -12, out var third),
            new StarsPanel { _FirstStar = first, _SecodnStar = second, _ThirdStar = third },
        };
    }

    /// <summary>The reveal starts with the next step.</summary>
    public void SetStars(int stars) => m_stars = stars;

    public IEnumerator<Wait> FadeStars(int stars)
    {
        Animator[] all = [_FirstStar, _SecodnStar, _ThirdStar];
        // A count above three reveals no star. The wait comes first in each round, so three stars
        // light at about 0.5, 1 and 1.5 seconds.
        foreach (var star in all.Take(stars <= all.Length ? stars : 0))
        {
            yield return Wait.Seconds(Interval);
            Sounds.Play(_starSoundEfect);
            star.Trigger(RevealTrigger);
        }
    }

    protected override void OnUpdate()
    {
        if (m_stars <= 0)
            return;
        StartRoutine(FadeStars(m_stars));
        m_stars = -1;
    }

    private static SceneObject Socket(string name, Place place, float tilt, out Animator animator)
    {
        var star = new SceneObject("Star", Place.Fill()) { new Picture("kit/star") }.Hidden();
        var sparks = new Emitter("kit/sparkle")
        {
            PlaysOnEnable = false,
            Speed = (120, 260),
            Drag = 3,
            Lifetime = (0.4f, 0.8f),
            Size = (12, 26),
            SizeOverLife = Emitter.Twinkling,
            StartColor = Color.Hex("#FFE38A"),
        };
        // The lit picture is active only from entering Lit, and the trigger is what leads there.
        // FadeStars fires the same RevealTrigger, so the two must keep sharing that name.
        animator = new Animator { RestartsOnEnable = true }
            .State("Empty").OnEnter("Empty", () => star.Active = false)
            .State("Lit", 0.45f, () => star.PopIn(0.45f)).OnEnter("Lit", () => star.Active = true)
            .At("Lit", 0.1f, () => sparks.Emit(14))
            .On(RevealTrigger, "Lit");
        return new SceneObject(name, place) { new Picture("kit/star-empty"), new SceneObject("Sparks") { sparks }, star, animator }
            .Set(socket => socket.Rotation = tilt);
    }
}
