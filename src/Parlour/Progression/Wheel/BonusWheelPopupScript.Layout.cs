/*
 * Builds the daily bonus popup: the wheel, the streak of days below it and a panel for what was
 * won. The view and its engine are created first, because the builders attach to them and fill
 * their fields. The row for the winnings stays empty here; SpinCompleted fills it later with Prize
 * and Separator.
 */
using Parlour.Progression.Rewards;
using static Parlour.TicTacToe.Match.BoostType;

namespace Parlour.Progression.Wheel;

public sealed partial class BonusWheelPopupScript
{
    public static SceneObject Build()
    {
        var view = new BonusWheelPopupScript { _Wheel = new WheelEngine() };
        // The row is looked up by name, so "Boosts" must match the name given in WonPanel.
        var panel = Ui.Popup("Panel", 492, 800, Ui.Term("Daily_Bonus")).With(
            view.BuildWheel(),
            WonPanel().As(out view._WinPanel).Set(won => view._BoostWinIconPanel = won.Child("Boosts")),
            Ui.Row("Streak", Place.TopBand(484, 32)).With(
                Ui.InlineText("Caption", Ui.Term("Wheel_Streak"), TextStyle.Note),
                Ui.InlineText("Days", "0", TextStyle.Score).As(out view._ConsecutiveDaysLabel)),
            view.BuildStreak(),
            Ui.Button("Close", Place.Bottom(0, 32, 280, 60), Ui.Term("Progress_Done"), view.DoneButtonClick));
        panel.Y = -32;
        return ProgressionUi.Popup(view, "BonusWheelPopup", panel);
    }

    /// <summary>What the spin won, over the middle of the wheel, in the light of a prize: a title, and each boost by name.</summary>
    private static SceneObject WonPanel() => new("Won", Place.Top(0, 168, 380, 220))
    {
        Ui.Image("Glow", Place.Fill(-90), "kit/glow", Palette.Reward.WithAlpha(0.5f)),
        Ui.Card("Card", Place.Fill()).With(
            new SceneObject("Rim", Place.Fill()) { new Box(Palette.Reward.WithAlpha(0.8f), 20) { Stroke = 3 } },
            Ui.Text("Title", Place.TopBand(20, 36, 16), Ui.Term("Wheel_Won"), TextStyle.Title.In(Palette.Reward))),
        Ui.Row("Boosts", Place.Fill(16, 64, 16, 18), 10),
    };

    /// <summary>One boost that was won: its picture, and under it how many of which.</summary>
    private static SceneObject Prize(BoostBonus bonus)
    {
        // The term is put together from the boost's enum name, as in "Rewind Boost", so renaming a
        // member of the enum changes the term that is looked up.
        var name = Localisation.Format("Wheel_Prize", bonus.Value, Localisation.Get($"{bonus._BoostBoostType} Boost"));
        return new SceneObject(bonus.Name, Place.Sized(140, 138))
        {
            BoostIcon.Build(84, bonus, counted: false).Set(icon => icon.Place = Place.Top(0, 0, 84, 84)),
            Ui.Text("Name", Place.BottomBand(0, 40), name, TextStyle.Control),
        };
    }

    /// <summary>
    /// As tall as the picture in a prize, 84.
    /// </summary>
    private static SceneObject Separator() => Ui.Text("Separator", Place.Sized(20, 84), "+", TextStyle.Title);

    /// <summary>A sector's prizes, from the rim inwards.</summary>
    private static SceneObject Sector(BoostBonus[] prizes, int index) => new SceneObject($"Sector{index + 1}") { Rotation = index * 30 }
        .With([.. prizes.Select((prize, i) => BoostIcon.Build(38 - 8 * i, prize).Set(icon => icon.Y = 138 - 46 * i))]);

    /// <summary>
    /// The sectors are children of the body, so they turn with it. Their angle comes from the
    /// position in the sorted prizes: id 1 has index 0 and angle 0, id 12 has index 11 and angle
    /// 330, so twelve sectors fill the circle. In a sector with two prizes the first icon has side
    /// 38 at 138, the second side 30 at 92.
    /// </summary>
    private SceneObject BuildWheel() => new("Wheel", Place.Top(0, 88, 380, 380))
    {
        _Wheel,
        Ui.Image("Body", Place.Fill(), "progression/art/wheel").As(out _Wheel.BodyWheel).With([.. _Bonuses.Values.Select(Sector)]),
        Ui.Image("Pointer", Place.Top(0, -18, 36, 46), "progression/art/wheel-pointer"),
        Ui.RoundButton("Spin", Place.Sized(92, 92), "restart", _Wheel.Spin, ButtonStyle.Go).As(out _spinButton),
    };

    private SceneObject BuildStreak()
    {
        // Six days, as many as LongestStreak; change both together. In three columns they make two
        // rows, 2 * 78 + 8 = 164 high, which is the height of the band below.
        SceneObject[] days =
        [
            CumulatioveBonusPanelRow.Build(1, new BoostBonus(Rewind, 1)),
            CumulatioveBonusPanelRow.Build(2, new BoostBonus(Inspector, 1)),
            CumulatioveBonusPanelRow.Build(3, new BoostBonus(BlackOut, 1)),
            CumulatioveBonusPanelRow.Build(4, new(Rewind, 2), new(Inspector, 1)),
            CumulatioveBonusPanelRow.Build(5, new(Inspector, 2), new(BlackOut, 1)),
            CumulatioveBonusPanelRow.Build(6, new(Rewind, 3), new(BlackOut, 2)),
        ];
        _CumulativeBonus = new() { _BonusRows = [.. days.Select(day => day.Get<CumulatioveBonusPanelRow>())] };
        return new("Days", Place.TopBand(524, 164, Ui.Margin))
        {
            _CumulativeBonus, new GridLayout { CellSize = new(142, 78), Spacing = new(8), Columns = 3 }, days,
        };
    }
}
