/*
 * Builds a small squirrel and brings it down: OnStart picks a landing spot and starts Walk, which
 * slides the object there in up to three seconds and then plays the landing. In an endless run the
 * spot follows from the length of the shared publicList, which this class reads but does not
 * change; otherwise it is random. Walk also updates the shared noSquirrelFlying.
 */
using Parlour.Games.Bubbles.Levels;

namespace Parlour.Games.Bubbles.Decor;

/// <summary>A freed squirrel that floats down to the ground. In an endless run they stand in a row, and the oldest make room.</summary>
public sealed class LittleSquirrelController : Component
{
    private const int PlacesInRow = 6;
    private const float Ground = -2.9f;

    public static bool noSquirrelFlying { get; private set; } = true;

    public static List<LittleSquirrelController> publicList { get; } = [];

    /// <summary>Whether it leaves shortly after landing.</summary>
    public bool Vanishes { get; init; }

    private Animator Animation => Owner.Get<Animator>();

    public static SceneObject Build(Vector2 position, bool vanishes = false)
    {
        var squirrel = Squirrel.Build("Squirrel", Place.Fill());
        var little = new SceneObject("LittleSquirrel", Place.Center(position.X, position.Y, 0.6f, 0.6f));
        var animation = new Animator()
            .Loop("Dropping", 1, () => little.RotateTo(12, 0.5f).From(-12).Yoyo(2))
            .State("Landing", 0.3f, () => Tween.Together(little.RotateTo(0, 0.1f), little.ScaleYTo(0.75f, 0.15f).Yoyo(2)))
            .State("FadeoutAndDie", 0.5f, () => little.FadeTo(0, 0.5f))
            .At("FadeoutAndDie", 0.5f, () => little.Destroy());
        return little.With(animation, new LittleSquirrelController { Vanishes = vanishes }).With(squirrel);
    }

    protected override void OnStart()
    {
        Animation.Play("Dropping");
        // The sums take the list to be in order of arrival, with faded squirrels kept. With 7 in
        // it, number 7 - 6 = 1 fades out, and the newcomer takes its spot, 7 % 6 = 1, at x = 0.7 -
        // 1.74 = -1.04.
        var before = publicList.Count;
        if (GlobalData.IsEndless && before >= PlacesInRow)
            publicList[before - PlacesInRow].Animation.Play("FadeoutAndDie");
        StartRoutine(Walk(new(GlobalData.IsEndless ? before % PlacesInRow * 0.7f - 1.74f : Chance.Between(-2f, 2f), Ground)));
    }

    private IEnumerator<Wait> Walk(Vector2 destination)
    {
        noSquirrelFlying = false;
        yield return Wait.For(new Slide(Owner.WorldPosition, destination, 3).Run(point => Owner.WorldPosition = point));
        Animation.Play("Landing");
        noSquirrelFlying = true;
        // Half a second leaves time for the landing, which takes 0.3.
        if (Vanishes)
            Owner.Destroy(0.5f);
    }
}
