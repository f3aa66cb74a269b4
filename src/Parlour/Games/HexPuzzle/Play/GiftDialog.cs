namespace Parlour.Games.HexPuzzle.Play;

/// <summary>
/// A box with hints in it. It pays once, however it goes: opened, closed unopened, or left with its scene or the window. Only a
/// kill before it pays leaves it unpaid, and then nothing marks it given either.
/// </summary>
public sealed partial class GiftDialog : Dialog
{
    private const float OpeningSeconds = 1;

    private int? _paid;

    public int minHint { get; init; } = 1;

    public int maxHint { get; init; } = 2;

    public bool isOpeningBox { get; private set; }

    /// <summary>Runs in the step that adds the hints, to mark the gift as given.</summary>
    public Action? onPaid { get; set; }

    public void OnOkDialog()
    {
        if (isOpeningBox)
            return;
        isOpeningBox = true;
        boxAnimator.Trigger("open");
        Timer.Schedule(this, OpeningSeconds, OpenBox);
    }

    public void OpenBox()
    {
        var hints = PayOnce();
        (before.Active, after.Active) = (false, true);
        (oneHint.Active, multipleHints.Active) = (hints < 2, hints >= 2);
        (multipleHintText.Text, multipleHintNumberText.Text) = ($"+ {hints}", $"{hints} x");
        Sounds.Play("reward");
    }

    /// <summary>A box closed before it was opened pays too, and says how much.</summary>
    public override void Close()
    {
        if (isShowing && _paid is null && !isOpeningBox)
        {
            var hints = PayOnce();
            Toast.instance?.ShowMessage(Localisation.Get(hints < 2 ? "Hex_GiftKeptOne" : "Hex_GiftKept", ("HINTS", hints)), 2);
        }

        base.Close();
    }

    protected override void OnDestroy() => PayOnce();

    protected override void OnQuit() => PayOnce();

    private int PayOnce()
    {
        if (_paid is null)
        {
            _paid = Chance.Between(minHint, maxHint + 1);
            HexaPuzzleGameState.AddHint(_paid.Value);
            onPaid?.Invoke();
        }

        return _paid.Value;
    }
}
