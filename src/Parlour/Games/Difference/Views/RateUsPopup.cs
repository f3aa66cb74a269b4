/*
 * Shows the rate prompt and restarts its timer when the player leaves it. Opening raises
 * Tessik.RateUsDelayed, and OnBack then calls ResetPopupTimer, which reads that count to choose
 * the next wait. The rate button is switched off on initialising, which leaves Back as the way
 * out.
 */
namespace Parlour.Games.Difference.Views;

/// <summary>The game's own rate prompt. Each showing puts the next one off for longer.</summary>
public sealed class RateUsPopup : View
{
    private Button m_RateUsButton = null!;

    public static SceneObject Build()
    {
        var view = new RateUsPopup { HidePreviousView = false };
        return new SceneObject("RateUsPopup", Place.Fill())
        {
            view,
            Ui.Shade(),
            Ui.Popup("Panel", 460, 330, Ui.Term("Difference_RateTitle")).With(
                Ui.Stars("Stars", Place.Top(0, 84, 280, 52), earned: 5, count: 5),
                Ui.Text("Text", Place.TopBand(148, 64, Ui.Margin), Ui.Term("Difference_RateText")),
                Ui.Row("Buttons", Place.BottomBand(32, 60), spacing: 16).With(
                    Ui.Button("Rate", Place.Sized(190, 60), Ui.Term("Difference_Rate")).As(out view.m_RateUsButton),
                    Ui.Button("Back", Place.Sized(190, 60), Ui.Term("Difference_Continue"), style: ButtonStyle.Go)
                        .WithSound(null).As<Button>(out view.m_BackButton))),
        }.Hidden();
    }

    /// <summary>There is no store page to lead to, which is why the button is hidden.</summary>
    public void OnRateUsClicked() { }

    public override void OnBack()
    {
        // The stored Rated count stays as it is. While it is 0, the first showing gives a timer of
        // 300 + 60 = 360, the second 420.
        Tessik.ResetPopupTimer(increaseCounter: false);
        base.OnBack();
        Frontend.CloseView<RateUsPopup>();
    }

    protected override void OnInitialze()
    {
        m_RateUsButton.Clicked.AddListener(OnRateUsClicked);
        m_RateUsButton.Owner.Active = false;
    }

    /// <summary>
    /// Counted on opening, so the reset in OnBack already includes this showing.
    /// </summary>
    protected override void OnEnabled() => Tessik.RateUsDelayed++;

    protected override void OnDisabled() { }

    protected override void OnDeinitialze() => m_RateUsButton.Clicked.RemoveListener(OnRateUsClicked);
}
