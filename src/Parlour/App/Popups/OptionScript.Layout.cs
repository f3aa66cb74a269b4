/*
 * Builds the options: switch rows in a well, two links below them, and the clear button with its
 * note along the bottom. Build wires each control to a click method of one OptionScript and stores
 * those that Load updates, so Load works only on options made here. Height changes with the links,
 * which Load shows or hides.
 */
namespace Parlour.App.Popups;

public sealed partial class OptionScript
{
    private const float RowHeight = 60;
    /// <summary>
    /// The links' own 56 and the gap of 16 above them.
    /// </summary>
    private const float LinksHeight = 72;

    /// <summary>
    /// The 3 must match the rows that Build adds, since the well, the links' offset and Height rest
    /// on it. Height is 180 + 106 = 286 without links and 358 with them; the 106 holds the note and
    /// button up to 34 + 56 = 90, and a gap of 16.
    /// </summary>
    private const float SwitchesHeight = 3 * RowHeight;

    /// <summary>The height that the options need at present.</summary>
    public float Height => SwitchesHeight + 106 + (_links.Active ? LinksHeight : 0);

    /// <summary>
    /// The switches and links hang from the top, the clear button and note from the bottom, so a
    /// place shorter than Height eats into the gap between them.
    /// </summary>
    public static SceneObject Build(Place place)
    {
        var options = new OptionScript();
        return new SceneObject("Settings", place)
        {
            options,
            Ui.Well("Switches", Place.TopBand(0, SwitchesHeight)).With(
                SwitchRow(0, "Sound", "sound-on", options.SoundButtonClick).As(out options.SoundButton),
                Ui.Divider(Place.TopBand(RowHeight, 1, 16)),
                SwitchRow(1, "Music", "music-on", options.MusicButtonClick).As(out options.MusicButton),
                Ui.Divider(Place.TopBand(2 * RowHeight, 1, 16)),
                // The game sends no notifications, so their switch is greyed and says so.
                UnavailableRow(SwitchRow(2, "Notifications", "clock", options.NotifButtonClick).As(out options.NotifButton))),
            new SceneObject("Links", Place.TopBand(SwitchesHeight + 16, 56))
            {
                new RowLayout(16) { Equal = true },
                Ui.Button("Help", Place.Sized(198, 56), Ui.Term("Options_Help"), options.HelpClick, icon: "help"),
                Ui.Button("Profile", Place.Sized(198, 56), Ui.Term("Options_Profile"), options.PlayerProfileClick, icon: "person"),
            }.As(out options._links),
            Ui.Button("ClearProgress", Place.BottomBand(34, 56), Ui.Term("Options_Clear"), options.ClearProgressClick,
                ButtonStyle.Danger, "trash")
                .As(out options._ClearProgressButton),
            Ui.Text("ClearNote", Place.BottomBand(0, 26), Ui.Term("Options_ClearNote"), TextStyle.Note.Sized(16))
                .As(out options._clearNote),
        };
    }

    /// <summary>A row that switches its setting wherever it is clicked, and is greyed when it cannot.</summary>
    private static SceneObject SwitchRow(int index, string name, string icon, Action onClick)
    {
        var control = ToggleButtonBezec.Build("Switch", Place.Right(16, 0, 76, 44));
        SceneObject[] parts =
        [
            Ui.Icon("Icon", Place.Left(18, 0, 28, 28), icon, Palette.Muted),
            Ui.Text("Name", Place.Fill(62, 0, 104, 0), Ui.Term("Options_" + name), TextStyle.Control.Left),
            control,
        ];
        var button = new Button(onClick);
        // The parts are dimmed one by one instead of the whole row, so this leaves the line that
        // UnavailableRow adds later at its own opacity.
        button.StateChanged.AddListener(state => Array.ForEach(parts, part => part.Opacity = state == ControlState.Disabled ? 0.45f : 1));
        return new SceneObject(name, Place.TopBand(index * RowHeight, RowHeight))
        {
            new ControlFeedback(control) { Sound = "toggle" },
            button,
            parts,
        };
    }

    /// <summary>Greys a switch row whose service is missing, with the kit's line under its name.</summary>
    private static SceneObject UnavailableRow(SceneObject row)
    {
        // Finds the label by the name that SwitchRow gives it, so the two must agree. The bottom
        // margin of 27 clears the added line, which is 20 high and sits 7 above the row's lower
        // edge.
        row.Child("Name").Place = Place.Fill(62, 5, 104, 27);
        return row.Unavailable().With(Ui.NotInThisVersion(Place.BottomBand(7, 20, 62, 104), TextAlign.Left));
    }
}
