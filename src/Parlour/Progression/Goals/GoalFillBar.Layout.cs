namespace Parlour.Progression.Goals;

public sealed partial class GoalFillBar
{
    /// <summary>Give it a height of 64 and a width of 252 or more.</summary>
    public static SceneObject Build(Place place)
    {
        var bar = new GoalFillBar();
        var picture = Ui.Image("Picture", default, "kit/trophy").As(out bar._GoalGraphic);
        return ProgressionUi.Meter(bar, "GoalBar", place, picture, Palette.Circle, right: 16, out bar._UnlockLabel);
    }
}
