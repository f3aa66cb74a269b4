/*
 * Builds a word that starts hidden; Show sets its text, activates it and plays its clip, and the
 * clip's completion signal leads to AnimationFinished, which deactivates it again.
 */
using Parlour.TicTacToe.Menus;

namespace Parlour.TicTacToe.Match.Panels;

/// <summary>A word of praise that pops up and drifts away.</summary>
public sealed class PraiseScript : Component
{
    /// <summary>How high the word is, and how far it drifts up while it shows.</summary>
    internal const float Height = 64, Rise = 48;

    private const float Seconds = 1.3f;

    private Label _Text = null!;

    public static SceneObject Build(Color color, float tilt)
    {
        var praise = new PraiseScript();
        var word = Ui.Text("Word", Place.Sized(460, Height), "", TextStyle.Display.In(color)).As(out praise._Text);
        (praise._Text.OutlineWidth, praise._Text.OutlineColor, word.Rotation, word.Opacity) = (4, Palette.DarkInk, tilt, 0);
        // Pop, fade-in and rise start together, and the fade-out begins at 1.3 - 0.35 = 0.95 s, so
        // word and rise end at the same moment.
        var pop = new AnimationClip("praise", Seconds, () => word.Sequence()
            .Add(word.PopIn(0.35f, from: 0.3f))
            .With(word.FadeTo(1, 0.15f).From(0))
            .With(word.MoveYTo(Rise, Seconds).From(0))
            .At(Seconds - 0.35f, word.FadeTo(0, 0.35f)));
        return new SceneObject("Praise") { praise, new AnimationBasic(pop), word }.Hidden();
    }

    public void Show(string text)
    {
        _Text.Text = text;
        Owner.Active = true;
        // Without an animation the word stays in view until AnimationFinished is called from
        // elsewhere, as PraisesScript does when it is disabled.
        if (Owner.Find<AnimationBasic>() is not { } animation)
            return;

        animation.PlayOnIndexForce();
        animation.SIGNAL_ANIMATION_COMPLETED.AddListener(AnimationFinished);
    }

    public void AnimationFinished() => Owner.Active = false;
}
