/*
 * Builds the controls a player sets or types into, along with tabs and scroll areas, as trees of
 * scene objects. Each builder paints its parts, hands them to a control component, and wires that
 * component's signals: some repaint the parts, while the caller's callback is joined last, after
 * the starting value is in place. Dropdown faces and rows share the same parts, found by child
 * name, and the open list reuses the scroll area built here.
 */
namespace Parlour.UI.Kit;

public static partial class Ui
{
    /// <summary>
    /// Both the row's own height and the list's total height come from this, so the two stay in
    /// step.
    /// </summary>
    private const float OptionHeight = 48;
    private const int OptionsInView = 7;

    /// <summary>A sliding on/off switch with a <see cref="Toggle"/>; 76 by 44 suits it.</summary>
    public static SceneObject Switch(string name, Place place, bool isOn = false, Action<bool>? onChanged = null)
    {
        var height = HeightOf(place, 44);
        var track = new Box(Palette.Well, height);
        // The radius passed is larger than half the knob's height, so Plates paints a disc. At a
        // height of 44 the knob is 36 across.
        var knob = new SceneObject("Knob", Place.Sized(height - 8, height - 8))
        {
            new Picture(Plates.Button(Palette.Ink, height - 8, height)),
        };
        var mark = knob.Add(Icon("Mark", Place.Center(0, 2, height * 0.4f, height * 0.4f), "check", Palette.Go.Darker(0.3f)));
        // "Travel" is inset by half the height at each side, so anchors 0 and 1 are the knob's end
        // positions. At 76 by 44 it is 32 wide, and the knob keeps 4 from the track's ends.
        var face = new SceneObject("Face", Place.Fill())
        {
            track,
            new Box(Palette.Edge, height) { Stroke = 1.5f },
            new SceneObject("Travel", Place.Fill(height / 2, 0, height / 2, 0)) { knob },
        };

        var toggle = new Toggle(isOn);
        Tween? slide = null;
        Show(isOn ? 1 : 0);
        // The old slide is stopped first, or two tweens would pull the knob at once. The new one
        // starts from where the knob is now, so a quick second click turns it back without a jump.
        // Outside the active tree it takes no time.
        toggle.Shown.AddListener(on =>
        {
            slide?.Stop();
            slide = Tween.Between(knob, knob.AnchorMin.X, on ? 1 : 0, knob.ActiveInTree ? 0.15f : 0, Show).Unscaled();
        });
        Listen(toggle.Changed, onChanged);
        return new(name, place) { new ControlFeedback(face) { Sound = "toggle" }, Dimming(toggle, face), face };

        // Takes a fraction, not just 0 or 1, since the tween calls it at each step: at 0.5 the
        // knob is midway, the track half green and the mark half visible.
        void Show(float on)
        {
            knob.AnchorMin = knob.AnchorMax = new(on, 0.5f);
            (track.Color, mark.Opacity) = (Color.Lerp(Palette.Well, Palette.Go, on), on);
        }
    }

    /// <summary>A slider from 0 to 1; 44 is a good height for it.</summary>
    public static SceneObject Slider(string name, Place place, float value = 0, Action<float>? onChanged = null, Color? color = null)
    {
        var fill = new SceneObject("Fill", Place.Fill()) { new BarFill { Color = color ?? Palette.Circle } };
        var handle = new SceneObject("Handle", Place.Sized(32, 32)) { new Picture(Plates.Button(Palette.Ink, 32, 16)) };
        // The track is narrower than the control by the handle's width, 32, which leaves 16 at
        // each end for the handle to overhang. In a control 300 wide the track is 268.
        var track = new SceneObject("Track", new Place(new(0, 0.5f), new(1, 0.5f), new(0.5f), Vector2.Zero, new(-32, 12)))
        {
            new Box(Palette.Well.Darker(0.25f), 6), fill, handle,
        };
        // The value is set before the caller's listener joins, so the starting value is not
        // reported as a change.
        var slider = new Slider { Track = track, Fill = fill, Handle = handle, Value = value };
        Listen(slider.Changed, onChanged);
        return new(name, place) { new ControlFeedback(handle) { Sound = "tick" }, Dimming(slider, track), track };
    }

    public static SceneObject Dropdown(
        string name, Place place, IEnumerable<DropdownOption>? options = null, Action<int>? onChanged = null)
    {
        var face = Well("Face", Place.Fill()).With(new Box(Palette.Edge, 16) { Stroke = 1.5f });
        face.With(OptionParts()).With(Icon("Arrow", Place.Right(14, 0, 22, 22), "down", Palette.Muted));
        var dropdown = new Dropdown(OptionList, OptionRow);
        // Joined before the options are filled in, so that an option shown by filling them reaches
        // the face; the caller's listener joins after, and hears only later changes.
        dropdown.Shown.AddListener(option => ShowOption(face, option));
        dropdown.Options = [.. options ?? []];
        Listen(dropdown.Changed, onChanged);
        return new(name, place) { new ControlFeedback(face), Dimming(dropdown, face), face };
    }

    /// <summary>A one-line text field; 56 is a good height for it.</summary>
    public static SceneObject TextField(string name, Place place, Words? placeholder = null, int maxLength = 0)
    {
        var edge = new Box(Palette.Edge, 16) { Stroke = 2 };
        var text = Text("Text", Place.Fill(2, 0, 2, 0), "", TextStyle.Control);
        var hint = Text(
            "Placeholder", Place.Fill(2, 0, 2, 0), placeholder ?? "", TextStyle.Body.Left.In(Palette.Muted.WithAlpha(0.75f)));
        var field = new TextField(text.Get<Label>()) { Placeholder = hint, MaxLength = maxLength, Accent = Palette.Circle };
        field.EditBegan.AddListener(() => edge.Color = Palette.Circle);
        field.EditEnded.AddListener(_ => edge.Color = Palette.Edge);
        var view = new SceneObject("View", Place.Fill(14, 2, 14, 2)) { new Mask(), text, hint };
        // Only the view, with its text and placeholder, dims when the field is disabled; the
        // hollow and its edge keep their strength.
        return Well(name, place).With(edge, Dimming(field, view)).With(view);
    }

    /// <summary>Equal tabs in a hollow, each a <see cref="Toggle"/> of the <see cref="ToggleGroup"/> on the whole.</summary>
    public static SceneObject Tabs(
        string name, Place place, IReadOnlyList<Words> captions, Action<int>? onChosen = null, int chosen = 0)
    {
        var group = new ToggleGroup();
        var bar = Well(name, place, radius: 20).With(group, new RowLayout(4) { Equal = true, Stretch = true, Padding = new(4) });
        foreach (var (index, caption) in captions.Index())
        {
            // The 8 taken off is the bar's padding of 4 above and below, so a bar 56 high gets
            // plates 48 high. Change the two together.
            var plate = new Picture(Plates.Button(ButtonStyle.Plain.Face.Lighter(0.06f), HeightOf(place, 56) - 8, 16, pressed: false));
            var face = new SceneObject("Face", Place.Fill())
            {
                plate, Text("Text", Place.Fill(8, 0, 8, 3), caption, TextStyle.Control).As(out Label label),
            };
            // An index outside the captions matches none, so every toggle is then created off.
            var toggle = new Toggle(index == chosen) { Group = group };
            toggle.Shown.AddListener(Show);
            // A tab that is switched off raises this too, so only the one switched on reports its
            // index.
            toggle.Changed.AddListener(on =>
            {
                if (on)
                    onChosen?.Invoke(index);
            });
            // The listener joined after the toggle got its state, so the first look has to be
            // applied by hand.
            Show(toggle.IsOn);
            bar.Add(new SceneObject($"Tab{index + 1}") { new ControlFeedback(face) { Sound = "select" }, toggle, face });

            void Show(bool on) => (plate.Enabled, label.Color) = (on, on ? Palette.Ink : Palette.Muted);
        }

        return bar;
    }

    /// <summary>A vertical scroll area whose "Content" stacks the items at full width and grows with them.</summary>
    public static SceneObject Scroll(
        string name, Place place, float spacing = 16, Borders padding = default, params IEnumerable<SceneObject> items) =>
        Scroll(name, place, new SceneObject("Content", Place.TopBand(0, 0).Pivoted(0.5f, 1))
        {
            new ColumnLayout(spacing) { Stretch = true, FitContent = true, Padding = padding },
            items,
        });

    /// <summary>
    /// A clipped scroll area around any content. Where it ends at the viewport's end, it goes on to the window's in a longer window,
    /// and shows more of its content there.
    /// </summary>
    public static SceneObject Scroll(string name, Place place, SceneObject content, bool horizontal = false)
    {
        var scroll = new ScrollView { Content = content, Horizontal = horizontal, Vertical = !horizontal };
        // Only a vertical view gets a thumb. It is given no place, because ScrollThumb sets one
        // whenever the content overflows and hides the thumb otherwise.
        var view = new SceneObject(name, place) { new Mask(), scroll, new WindowReach(), content };
        return horizontal
            ? view
            : view.With(new SceneObject("Thumb") { new Box(Color.White.WithAlpha(0.22f), 2), new ScrollThumb(scroll) });
    }

    /// <summary>A scroll area that a recycling list fills.</summary>
    public static SceneObject List(string name, Place place, RecyclingList list) =>
        Scroll(name, place, new SceneObject("Content"), list.Direction == ListDirection.Right).With(list);

    /// <summary>
    /// Makes new objects at each call, for the face and for every row. ShowOption finds them by
    /// these names and sets the sprite and the text's place, so the values here are only
    /// placeholders.
    /// </summary>
    private static SceneObject[] OptionParts() =>
        [Image("Icon", Place.Left(14, 0, 30, 30), "check"), Text("Text", default, "", TextStyle.Control.Left)];

    private static void ShowOption(SceneObject holder, DropdownOption option)
    {
        holder.Child("Icon").Get<Picture>().Sprite = option.Icon;
        // With an icon the text starts at 54: 14 of margin, 30 of icon and a gap of 10. The 44 at
        // the right clears the face's arrow, which ends at 36, and a row's check mark, at 34.
        holder.Child("Text").Place = Place.Fill(option.Icon is null ? 16 : 54, 2, 44, 2);
        holder.Child("Text").Get<Label>().Text = option.Text;
    }

    private static SceneObject OptionRow(DropdownOption option, bool isChosen)
    {
        var wash = new Box(Color.Clear, 12);
        var row = new SceneObject("Option", Place.Sized(0, OptionHeight)) { wash, OptionParts() }.Clickable().WithSound("select");
        row.Get<Button>().StateChanged.AddListener(state => wash.Color = Highlight(state));
        ShowOption(row, option);
        return isChosen ? row.With(Icon("Chosen", Place.Right(12, 0, 22, 22), "check", Palette.Go)) : row;
    }

    private static SceneObject OptionList(SceneObject[] rows)
    {
        // A half-hidden last row shows that there are more.
        var height = MathF.Min(rows.Length, OptionsInView - 0.5f) * OptionHeight + 12;
        // The 12 in the height is the scroll area's inset of 6 above and below. Three rows give
        // 156; seven or more stop at 324.
        return Card("List", Place.Sized(0, height), ButtonStyle.Plain.Face, radius: 16)
            .With(Scroll("Rows", Place.Fill(0, 6, 0, 6), 0, new(8, 0, 8, 0), rows));
    }

    /// <summary>
    /// Hands the control back so that it can be wired and added in one expression. It sets the
    /// part's opacity to 1 on leaving the disabled state, so the part can't keep another opacity of
    /// its own.
    /// </summary>
    private static Control Dimming(Control control, SceneObject part)
    {
        control.StateChanged.AddListener(state => part.Opacity = state == ControlState.Disabled ? 0.45f : 1);
        return control;
    }

    private static void Listen<T>(Signal<T> signal, Action<T>? listener)
    {
        if (listener is not null)
            signal.AddListener(listener);
    }
}
