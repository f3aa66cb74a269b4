namespace Parlour.UI.Scrolling;

public sealed partial class ScrollSlider
{
    /// <summary>
    /// The clipped view with this slider on it. Pages, each with a <see cref="Group"/>, go into <see cref="scrollContent"/>.
    /// </summary>
    public SceneObject BuildView(string name, Place place, params IEnumerable<SceneObject> pages)
    {
        scrollContent = new SceneObject("Content", Place.Left(0, 0, 0, 0).Pivoted(0, 0.5f))
        {
            new GridLayout { Rows = 1, FitContent = true }.As(out groupsGridLayout),
            pages,
        };
        return new(name, place)
        {
            new Mask(),
            new ScrollView { Content = scrollContent, Horizontal = true, Vertical = false, WheelStep = 0 },
            this,
            scrollContent,
        };
    }

    /// <summary>The holder of this slider's dots; they stand twelve to a row, 28 apart.</summary>
    public SceneObject BuildDots(Place place) =>
        new("Pointers", place) { (pointersGridLayout = new GridLayout { CellSize = new(28) }) };

    public SceneObject BuildNextButton(Place place) => nextButton = Ui.RoundButton("Next", place, "forward").WithSound("whoosh");

    public SceneObject BuildPreviousButton(Place place) =>
        previousButton = Ui.RoundButton("Previous", place, "back").WithSound("whoosh");
}
