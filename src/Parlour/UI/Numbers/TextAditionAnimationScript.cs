namespace Parlour.UI.Numbers;

/// <summary>A count from which each change floats away, as in "+ 5".</summary>
public class TextAditionAnimationScript : Component
{
    private const float Rise = 35;

    private Tween? m_floating;

    public Label CountLabel = null!;

    /// <summary>Transparent at rest.</summary>
    public Label? AdditionCountLabel;

    public void SetCount(int count) => SetCount($"{count}");

    public void SetCount(string text)
    {
        m_floating?.Finish();
        CountLabel.Text = text;
    }

    public void AnimateAddCount(int score, int addition) => AnimateAddCount($"{score + addition}", addition);

    /// <param name="scoreText">What the count shows once the addition has appeared.</param>
    public void AnimateAddCount(string scoreText, int addition)
    {
        m_floating?.Finish();
        if (AdditionCountLabel is not { } label)
        {
            CountLabel.Text = scoreText;
            return;
        }

        label.Text = addition > 0 ? $"+ {addition}" : $"{addition}";
        var way = new Vector2(0, addition > 0 ? Rise : -Rise);
        m_floating = Owner.Sequence()
            .Add(label.Owner.MoveBy(way, 1))
            .With(label.FadeTo(1, 0.3f).Then(() => CountLabel.Text = scoreText))
            .At(0.3f, label.FadeTo(0, 0.7f))
            .Add(label.Owner.MoveBy(-way, 0));
    }
}
