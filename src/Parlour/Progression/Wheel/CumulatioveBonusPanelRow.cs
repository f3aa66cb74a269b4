/*
 * Builds the well for one streak day and switches its reached mark, a check icon and a tinted box,
 * on or off. Build stores both in the row while it assembles the tree, so SetUnlocked needs a row
 * that came from Build.
 */
using Parlour.Progression.Rewards;

namespace Parlour.Progression.Wheel;

/// <summary>One day of the streak beside the wheel, with the boosts that it stands for.</summary>
public sealed class CumulatioveBonusPanelRow : Component
{
    public int _Day;
    public BoostBonus[] _BoostRewards = [];
    public Picture _IconImage = null!;
    public Box _BacgroundImage = null!;

    public static SceneObject Build(int day, params BoostBonus[] rewards)
    {
        // Created before the tree, because the As calls below write the box and the icon into its
        // fields.
        var row = new CumulatioveBonusPanelRow { _Day = day, _BoostRewards = rewards };
        return Ui.Well($"Day{day}", default).With(row, new Box(Palette.Go.WithAlpha(0.25f), 16).As(out row._BacgroundImage)).With(
            Ui.Text("Label", Place.TopBand(4, 22), $"Day {day} reward", TextStyle.Small.In(Palette.Ink)),
            Ui.Row("Boosts", Place.BottomBand(6, 36), 14).With([.. rewards.Select(reward => BoostIcon.Build(34, reward))]),
            Ui.Icon("Reached", Place.BottomLeft(6, 14, 18, 18), "check", Palette.Go).As(out row._IconImage));
    }

    public void SetUnlocked(bool unlocked) => _IconImage.Enabled = _BacgroundImage.Enabled = unlocked;
}
