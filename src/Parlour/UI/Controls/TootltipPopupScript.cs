namespace Parlour.UI.Controls;

/// <summary>
/// A speech bubble above a point that shows its text for a while and destroys itself: it grows before its words show and shrinks
/// after them, or pops up with them. It takes the clicks that land on it, and a click sends it away: what it covers, such as a
/// board's cells, is out of sight, and a click there is meant for the bubble.
/// </summary>
public sealed class TootltipPopupScript : Component
{
    // The words' margins inside the bubble.
    private const float TextSides = 16, TextTop = 38, TextBottom = 10;

    private static readonly Vector2 ClosedSize = new(43);
    private static readonly Vector2 Overshoot = new(5);

    public Label _TootltipCaption = null!;
    public Label _TooltipText = null!;

    private float m_delay = 4.5f;

    // A bubble shown at once counts the seconds for which its words have been in sight; negative while it does not count.
    private float m_inSight = -1;
    private Action? m_read;

    /// <summary>The object's pivot is the point that is spoken of; the bubble floats above it, clear of a button there.</summary>
    public static SceneObject Build()
    {
        const float lift = 50, overhang = 22;
        var tooltip = new TootltipPopupScript();
        var paper = Palette.Ink;
        var bubble = new SceneObject("Bubble", Place.Fill(-overhang, -lift, overhang, lift))
        {
            new Button(tooltip.Dismiss),
            new Picture(Plates.Card(paper, paper, 14)),
            new SceneObject("Tail", Place.BottomLeft(overhang - 8, -7, 16, 16)) { new Box(paper, 3) }.Set(tail => tail.Rotation = 45),
            Ui.Text("Caption", Place.TopBand(10, 28, 16), "", TextStyle.Title.Sized(20).Left.In(Palette.Card))
                .As(out tooltip._TootltipCaption).Hidden(),
            Ui.Text(
                    "Text", Place.Fill(TextSides, TextTop, TextSides, TextBottom), "",
                    TextStyle.Note.Aligned(TextAlign.TopLeft).In(Palette.DarkInk))
                .As(out tooltip._TooltipText).Hidden(),
        };
        return new SceneObject("Tooltip", Place.Sized(ClosedSize.X, ClosedSize.Y).Pivoted(0, 0)) { tooltip, bubble };
    }

    public TootltipPopupScript SetTarget(SceneObject target)
    {
        Owner.WorldPosition = target.WorldPosition;
        return this;
    }

    /// <summary>The seconds for which the text shows.</summary>
    public TootltipPopupScript SetTime(float seconds)
    {
        m_delay = seconds;
        return this;
    }

    /// <param name="flip">Opens to the left instead of the right.</param>
    public void ShowTooltip(string caption, string text, float sizeX, float sizeY, bool flip = false)
    {
        SetWords(caption, text, flip);
        var size = new Vector2(sizeX, sizeY);
        Owner.Sequence()
            .Call(() => Owner.Active = true)
            .Add(Owner.SizeTo(size + Overshoot, 1)).Add(Owner.SizeTo(size, 0.4f))
            .Call(() => ShowWords(true)).Wait(m_delay).Call(() => ShowWords(false))
            .Add(Owner.SizeTo(size + Overshoot, 0.4f)).Add(Owner.SizeTo(ClosedSize, 1))
            .Then(() => Owner.Destroy());
    }

    /// <summary>
    /// Pops the bubble up at its size with its words from the first frame, for words that must be read before play goes on. Their
    /// seconds count only while the bubble is in sight, so that one that goes sooner, as with the screen under it, was not read.
    /// </summary>
    /// <param name="size">
    /// The bubble's size, or its width and greatest height: it is no higher than its words need, with the margin of its sides below.
    /// </param>
    /// <param name="read">Called once the words have been in sight for their whole time, as the bubble starts to go.</param>
    public void ShowAtOnce(string caption, string text, Vector2 size, bool flip = false, Action? read = null)
    {
        SetWords(caption, text, flip);
        ShowWords(true);
        size.Y = MathF.Min(size.Y, TextTop + _TooltipText.Measure(size.X - 2 * TextSides).Y + TextSides);
        (Owner.Size, Owner.Scale, Owner.Active) = (size, new(0.85f), true);
        Owner.ScaleTo(1, 0.25f).Eased(Ease.BackOut);
        (m_inSight, m_read) = (0, read);
    }

    /// <summary>Fades the bubble out at once. Its words have not had their time, so they do not count as read.</summary>
    public void Dismiss()
    {
        Owner.StopTweens();
        (m_inSight, Owner.TakesInput) = (-1, false);
        Sounds.Play("click");
        Owner.FadeTo(0, 0.2f).Then(() => Owner.Destroy());
    }

    protected override void OnWake() => Owner.Active = false;

    protected override void OnUpdate()
    {
        if (m_inSight < 0 || (m_inSight += Clock.Delta) < m_delay)
            return;
        m_inSight = -1;
        m_read?.Invoke();
        Owner.FadeTo(0, 0.3f).Then(() => Owner.Destroy());
    }

    private void SetWords(string caption, string text, bool flip)
    {
        (_TootltipCaption.Text, _TooltipText.Text) = (caption, text);
        Owner.Turn = flip ? 180 : 0;
        _TootltipCaption.Owner.Turn = _TooltipText.Owner.Turn = -Owner.Turn;
    }

    private void ShowWords(bool shown) => _TootltipCaption.Owner.Active = _TooltipText.Owner.Active = shown;
}
