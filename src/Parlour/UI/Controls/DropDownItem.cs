/*
 * Builds one row of a drop-down list and passes on its clicks. Build fills the label, mark and
 * button fields, and once the row wakes, a click on its button goes out through CLICK with the
 * item itself, so one listener can serve many rows.
 */
namespace Parlour.UI.Controls;

/// <summary>One entry of a <see cref="DropDownList"/>.</summary>
public sealed class DropDownItem : Component
{
    public const float Height = 44;

    public SceneObject _Mark = null!;
    public Label _Text = null!;
    public Button _DropButton = null!;

    public Signal<DropDownItem> CLICK { get; } = new();

    public static SceneObject Build()
    {
        var item = new DropDownItem();
        var wash = new Box(Color.Clear, 12);
        var row = new SceneObject("Item", Place.Sized(0, Height))
        {
            wash,
            item,
            Ui.Text("Text", Place.Fill(12, 2, 36, 2), "", TextStyle.Control.Left).As(out item._Text),
            Ui.Icon("Mark", Place.Right(10, 0, 22, 22), "check", Palette.Go).As(out item._Mark),
        }.Clickable().WithSound("select").As(out item._DropButton);
        // The wash is clear in the Normal state and tinted in the others.
        item._DropButton.StateChanged.AddListener(state => wash.Color = state == ControlState.Normal ? Color.Clear : Palette.Edge);
        return row;
    }

    public void Select(bool selected) => _Mark.Active = selected;

    protected override void OnWake() => _DropButton.Clicked.AddListener(() => CLICK.Dispatch(this));
}
