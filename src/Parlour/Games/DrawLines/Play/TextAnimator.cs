/*
 * Retypes the label's own text as growing prefixes, so the full text must be set before each
 * ShowText call.
 */
namespace Parlour.Games.DrawLines.Play;

/// <summary>Types a label's text out, letter by letter.</summary>
public sealed class TextAnimator : Component
{
    public Label? textComponent { get; set; }

    public float delayTime { get; set; } = 0.01f;

    public bool runOnStart { get; set; } = true;

    public void ShowText()
    {
        // A routine still running would keep overwriting the label with its older text.
        StopRoutines();
        if (textComponent is not null)
            StartRoutine(Type(textComponent, textComponent.Text));
    }

    protected override void OnStart()
    {
        if (runOnStart)
            ShowText();
    }

    private IEnumerator<Wait> Type(Label label, string text)
    {
        // The bound is inclusive, so "abc" passes through "", "a", "ab" and "abc".
        for (var length = 0; length <= text.Length; length++)
        {
            label.Text = text[..length];
            yield return Wait.Seconds(delayTime);
        }
    }
}
