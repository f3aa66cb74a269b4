namespace Parlour.Games.HexPuzzle.Play;

/// <summary>A box with hints in it. Once it has begun to open it pays, even if the dialog goes before the lid is off.</summary>
public sealed partial class GiftDialog : Dialog
{
    private const float OpeningSeconds = 1;

    private int? _paid;

    public int minHint { get; init; } = 1;

    public int maxHint { get; init; } = 2;

    public bool isOpeningBox { get; private set; }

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

    protected override void OnDestroy() => PayIfOpening();

    protected override void OnQuit() => PayIfOpening();

    private void PayIfOpening()
    {
        if (isOpeningBox)
            PayOnce();
    }

    private int PayOnce()
    {
        if (_paid is null)
        {
            _paid = Chance.Between(minHint, maxHint + 1);
            HexaPuzzleGameState.AddHint(_paid.Value);
        }

        return _paid.Value;
    }
}
