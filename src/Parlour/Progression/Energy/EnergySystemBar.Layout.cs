namespace Parlour.Progression.Energy;

public partial class EnergySystemBar
{
    /// <summary>The campaign's energy bar. Give it a height of 64 and a width of 232 or more.</summary>
    public static SceneObject Build(Place place, bool withPlus = true)
    {
        var bar = new EnergySystemBar { _EnergyType = EnergySystemType.Campaing, _AnimateOnEnable = true };
        var icon = Ui.Image("Icon", default, "kit/energy");
        var meter = ProgressionUi.Meter(bar, "EnergyBar", place, icon, Palette.Reward, right: withPlus ? 62 : 16, out bar._RefilTimer);
        if (withPlus) meter.Add(Ui.RoundButton("Plus", Place.Right(10, 0, 44, 44), "plus", bar.PlusClick, ButtonStyle.Reward));
        return meter;
    }
}
