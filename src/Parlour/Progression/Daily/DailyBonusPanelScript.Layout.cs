/*
 * Builds the card game's tab and fills the fields that the rest of the panel works with. The
 * rewards come first, since one card is made for each of them; the same card array then serves the
 * shuffle panel and, as scripts, _BonusItems. Everything starts in a neutral state: texts are
 * empty and the radiance is hidden until Init and the later steps of the game set them.
 */
using Parlour.TicTacToe.Match;

namespace Parlour.Progression.Daily;

public sealed partial class DailyBonusPanelScript
{
    private const float CardDistance = 152;

    /// <summary>The tab; 492 by 560 suits it.</summary>
    public static SceneObject Build(Place place)
    {
        var panel = new DailyBonusPanelScript
        {
            _DailyRewards = [new(BoostType.Rewind, 3), new(BoostType.Inspector, 2), new(BoostType.BlackOut, 1)],
        };
        // With three cards the offsets are -152, 0 and 152, which centres the middle one. The 1 is
        // tied to that count: a fourth reward would land at 304 and leave the row off centre.
        var cards = panel._DailyRewards
            .Select((_, i) => ShuffleItemScript.Build(i, (i - 1) * CardDistance, panel.BonusSelected)).ToArray();
        panel._BonusItems = [.. cards.Select(card => card.Get<ShuffleItemScript>())];
        panel._ShufflePanel = new ShufflePanel { _ShuffleObjects = cards };

        return Ui.Card("DailyBonusPanel", place, radius: 28).With(panel).With(
            Ui.Text("Title", Place.TopBand(20, 44, Ui.Margin), Ui.Term("Daily_Bonus"), TextStyle.Title.Sized(30)),
            Ui.Row("Streak", Place.TopBand(66, 28), 6).With(
                Ui.Image("Flame", Place.Sized(22, 22), "progression/art/flame"),
                Ui.InlineText("Days", "", TextStyle.Note).As(out panel._streak)),
            Ui.Well("Table", Place.Fill(16, 108, 16, 148), radius: 20),
            ProgressionUi.Radiance(Place.Top(0, 48, 360, 360), Palette.Reward).Hidden().As(out panel._radiance),
            Ui.Text("Prompt", Place.BottomBand(100, 40, Ui.Margin), "").As(out panel._prompt),
            Ui.Button("Start", Place.Bottom(0, 26, 280, 64), Ui.Term("Daily_Start"), panel.TrigerDailyBonus, ButtonStyle.Go, "play")
                .As(out panel._TriggerDailyBonusButton),
            new SceneObject("Cards", Place.Fill(16, 148, 16, 148)) { panel._ShufflePanel, cards },
            panel.BuildCover().As(out panel._LockedDailyBonus));
    }

    /// <summary>
    /// Spans the same area as the table, and its backing takes the pointer so that clicks do not
    /// reach the cards while the bonus is locked. It also sets the timer label and the progress
    /// ring, which ShowAvailability writes to.
    /// </summary>
    private SceneObject BuildCover() => new("Cover", Place.Fill(16, 108, 16, 148))
    {
        new Box(Palette.Well.WithAlpha(0.8f), 20) { TakesPointer = true },
        new SceneObject("Dial", Place.Center(0, 0, 150, 150))
        {
            new Box(Palette.Well, 75),
            new Picture("kit/ring") { Color = Palette.Card },
            new Picture("kit/ring") { Color = Palette.Reward, FillFrom = FillFrom.Clockwise }.As(out _DailyBonusProgressImmage),
            Ui.Image("Padlock", Place.Sized(76, 76), "kit/padlock"),
        },
        Ui.Well("Notice", Place.Bottom(0, -122, 400, 64))
            .With(Ui.Text("Timer", Place.Fill(12, 4, 12, 4), "", TextStyle.Score).As(out _DailyBonusTimer)),
    };
}
