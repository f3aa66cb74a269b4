/*
 * Fades a frosted shade in and out through a single animator flag, Running, which Dialog also
 * sets. The first instance to wake publishes its animator for the static Show and Hide, which do
 * nothing while there is none.
 */
namespace Parlour.Games.DrawLines.Dialogs;

/// <summary>The backdrop that blurs and blocks the scene behind its dialogs.</summary>
public sealed class BlackArea : Component
{
    public const string Running = "Running";

    public static Animator? blackAreaAnimator { get => field.OrNull(); private set; }

    public static SceneObject Build()
    {
        // Starts disabled and is enabled on entering Dark. It is disabled again only on entering
        // Clear, so it stays enabled through the 0.14 second fade.
        var shade = new Frost { Color = Palette.Frost.WithAlpha(0), TakesPointer = true, Enabled = false };
        return new(nameof(BlackArea), Place.Fill())
        {
            shade,
            new Animator().State("Clear")
                .State("Dark", 0.2f, () => shade.FadeTo(1, 0.2f))
                .State("Clearing", 0.14f, () => shade.FadeTo(0, 0.14f), next: "Clear")
                .When(Running, true, "Dark").When(Running, false, "Clearing", from: "Dark")
                .OnEnter("Dark", () => shade.Enabled = true).OnEnter("Clear", () => shade.Enabled = false),
            new BlackArea(),
        };
    }

    public static void Show() => blackAreaAnimator?.Trigger(Running);

    public static void Hide() => blackAreaAnimator?.SetBool(Running, false);

    protected override void OnWake() => blackAreaAnimator ??= Owner.Get<Animator>();

    /// <summary>
    /// Only the instance that published the animator withdraws it; destroying another one leaves
    /// the field alone.
    /// </summary>
    protected override void OnDestroy() => blackAreaAnimator = blackAreaAnimator?.Owner == Owner ? null : blackAreaAnimator;
}
