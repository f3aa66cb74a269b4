namespace Parlour.Progression.Energy;

public partial class EnergySystemBar
{
    /// <summary>The campaign's energy bar. Give it a height of 64 and a width of 200 or more.</summary>
    public static SceneObject Build(Place place)
    {
        var bar = new EnergySystemBar { _EnergyType = EnergySystemType.Campaing, _AnimateOnEnable = true };
        return Parts.Meter(bar, "EnergyBar", place, Ui.Image("Icon", default, "kit/energy"), Palette.Reward, right: 62, out bar._RefilTimer)
            .With(Ui.RoundButton("Plus", Place.Right(10, 0, 44, 44), "plus", bar.PlusClick, ButtonStyle.Reward));
    }
}
