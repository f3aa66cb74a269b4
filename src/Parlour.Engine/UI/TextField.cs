/*
 * Edits one line of text by keeping the true text, caret and selection in a TextEditor and
 * redrawing a Label from them. Keys, typed text, presses, drags and the Text setter go through
 * Edit, which changes the editor, redraws with Show and then reports a changed text. An input
 * method's unfinished text is held apart and merged into the label for display alone. Show also
 * places the highlight, underline and caret from the label's measurements, and slides the label so
 * that the caret stays in view.
 */
using Parlour.Engine.Drawing;
using Parlour.Engine.Input;
using Parlour.Engine.Scenes;
using Parlour.Engine.Text;

namespace Parlour.Engine.UI;

/// <summary>One line of text that the player edits. Text longer than the field slides to keep the caret in view.</summary>
public sealed class TextField : Control, IDragHandler, IKeyHandler
{
    private const float BlinkSeconds = 0.5f;
    private const float CaretWidth = 2;
    private readonly TextEditor _editor = new();
    private readonly Label _label;
    private readonly SceneObject _highlight = new("Selection") { new Box() };
    private readonly SceneObject _underline = new("Composition") { new Box() };
    private readonly SceneObject _caret = new("Caret") { new Box() };
    /// <summary>
    /// The input method's unfinished text; empty when nothing is being composed. It is not part of
    /// Text.
    /// </summary>
    private string _composing = "";
    private float _blinkStart;
    private float _slide;
    /// <summary>
    /// The label's width at the last Show; a different width calls for another, since caret
    /// positions and slide depend on it.
    /// </summary>
    private float _shownWidth;

    /// <param name="label">Shows the text. Its object fills a masked parent, within which the field moves it.</param>
    public TextField(Label label)
    {
        (_label, label.Markup, label.Wrap, label.Align, label.MinFontSize) = (label, false, false, TextAlign.Left, label.FontSize);
        // The marks are children of the label's object, so they slide along with the text.
        label.Owner.With(_highlight, _underline, _caret);
    }

    /// <summary>Setting a different text dispatches <see cref="Changed"/>.</summary>
    public string Text { get => _editor.Text; set => Edit(editor => editor.Reset(value ?? "")); }

    /// <inheritdoc cref="TextEditor.MaxLength"/>
    public int MaxLength { get => _editor.MaxLength; set => _editor.MaxLength = value; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>The colour of the caret, and of the selection at a lower alpha.</summary>
    public Color Accent { get; set; } = Color.White;

    public bool IsFocused => Keyboard.Focus == this;

    public Signal<string> Changed { get; } = new();

    /// <summary>Dispatched when the field gains the keyboard.</summary>
    public Signal EditBegan { get; } = new();

    /// <summary>Dispatched when the field loses the keyboard: on Enter, on the back key and on a press elsewhere.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Dispatched on Enter, after <see cref="EditEnded"/>.</summary>
    public Signal<string> Submitted { get; } = new();

    public override CursorShape Cursor => Interactable ? CursorShape.Text : CursorShape.Arrow;

    /// <summary>
    /// Compares where the label puts the end and the start of its text. Empty text gives equal
    /// positions and so counts as left to right.
    /// </summary>
    private bool IsRightToLeft => _label.CaretPosition(_label.Text.Length).X < _label.CaretPosition(0).X;

    /// <summary>Takes the keyboard, with the whole text selected.</summary>
    public void Focus()
    {
        if (IsFocused || !Interactable || !IsRunning)
            return;
        // Focus must be set before the edit, because Show draws the highlight and caret for a
        // focused field.
        Keyboard.Focus = this;
        Edit(static editor => editor.SelectAll());
        EditBegan.Dispatch();
    }

    public void Unfocus()
    {
        if (IsFocused)
            Keyboard.Focus = null;
    }

    /// <summary>
    /// The press that gives focus leaves everything selected; a press after that places the caret.
    /// </summary>
    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (IsFocused)
            PointAt(pointer, select: false);
        else
            Focus();
    }

    /// <summary>
    /// Starts the selection where the press began, replacing the whole-text selection that a
    /// focusing press made.
    /// </summary>
    public void OnDragBegin(PointerEvent pointer) => PointAt(pointer with { Position = pointer.PressPosition }, select: false);

    public void OnDrag(PointerEvent pointer) => PointAt(pointer, select: true);

    public bool OnKey(Key key, KeyModifiers modifiers)
    {
        // While an input method composes, the keys are its own.
        if (_composing.Length > 0)
            return true;
        if (key is Key.Enter or Key.Escape or Key.Tab)
            Unfocus();
        else
            Edit(_ => Apply(key, modifiers.HasFlag(KeyModifiers.Shift), modifiers.HasFlag(KeyModifiers.Control)));
        if (key == Key.Enter)
            Submitted.Dispatch(Text);
        return true;
    }

    public void OnText(string text)
    {
        // Cleared first, or Show would still draw the composition in place of the text just
        // entered.
        _composing = "";
        Edit(editor => editor.Insert(text));
    }

    /// <summary>
    /// Redraws without touching the editor, so Changed is not dispatched until text is entered.
    /// </summary>
    public void OnComposing(string text)
    {
        _composing = text;
        Show();
    }

    public void OnFocusLost()
    {
        _composing = "";
        Show();
        EditEnded.Dispatch(Text);
    }

    protected override void OnStart() => Show();

    protected internal override void OnUpdate()
    {
        base.OnUpdate();
        // A layout may give the field its width only after the text was set.
        if (_shownWidth != _label.Owner.Width)
            Show();
        // Show restarts the cycle, so the caret is visible for the first 0.5 s after an edit or
        // move, then hidden for 0.5 s, and so on.
        _caret.Active = IsFocused && (Clock.UnscaledTime - _blinkStart) % (2 * BlinkSeconds) < BlinkSeconds;
    }

    // A layout may give the field its width only after the text was set.
    protected internal override void OnLateUpdate()
    {
        if (_label.Owner.Width != _shownWidth)
            Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    private void Apply(Key key, bool shift, bool control)
    {
        // The editor moves in text order, so in right-to-left text the right arrow has to step
        // towards the start.
        var rightwards = IsRightToLeft ? -1 : 1;
        switch (key)
        {
            case Key.Left: _editor.Move(-rightwards, shift, control); break;
            case Key.Right: _editor.Move(rightwards, shift, control); break;
            case Key.Home or Key.Up: _editor.MoveTo(0, shift); break;
            case Key.End or Key.Down: _editor.MoveTo(Text.Length, shift); break;
            case Key.Backspace: _editor.Delete(-1, control); break;
            case Key.Delete: _editor.Delete(1, control); break;
            case Key.A when control: _editor.SelectAll(); break;
            case Key.V when control: _editor.Insert(Clipboard.Read()); break;
            // Without a selection this case does not match, which leaves the clipboard as it was.
            case Key.C or Key.X when control && _editor.HasSelection:
                Clipboard.Write(_editor.Selection);
                // With a selection present, Delete removes just that and ignores the direction.
                if (key == Key.X)
                    _editor.Delete(1);
                break;
        }
    }

    private void PointAt(PointerEvent pointer, bool select)
    {
        if (IsFocused)
            Edit(editor => editor.MoveTo(_label.IndexAt(pointer.In(_label.Owner)), select));
    }

    /// <summary>
    /// A caret move redraws but dispatches nothing, as the text is compared before and after.
    /// Handlers of Changed run when the label is already up to date.
    /// </summary>
    private void Edit(Action<TextEditor> edit)
    {
        var before = Text;
        edit(_editor);
        Show();
        if (Text != before)
            Changed.Dispatch(Text);
    }

    private void Show()
    {
        _shownWidth = _label.Owner.Width;
        var composing = _composing.Length > 0;
        var start = _editor.SelectionStart;
        // A composition stands in for the selection: with "hello", 1 to 3 selected and "xy"
        // composed, the label reads "hxylo", the underline spans 1 to 3 and the caret sits at 3.
        var (end, caret) = composing ? (start + _composing.Length, start + _composing.Length) : (_editor.SelectionEnd, _editor.Caret);
        _label.Text = composing ? Text[..start] + _composing + Text[_editor.SelectionEnd..] : Text;
        // Must follow the new label text, from which the direction is measured.
        _label.Align = IsRightToLeft ? TextAlign.Right : TextAlign.Left;
        Placeholder?.Active = _label.Text.Length == 0;

        var height = _label.FontSize * 1.3f;
        Mark(_highlight, IsFocused && !composing && start < end, start, end, Accent.WithAlpha(0.35f), 0, height);
        Mark(_underline, composing, start, end, Accent, -height / 2, CaretWidth);
        Mark(_caret, IsFocused, caret, caret, Accent, 0, height);
        (_blinkStart, _shownWidth) = (Clock.UnscaledTime, _label.Owner.Width);
        SlideTo(_label.CaretPosition(IsFocused ? caret : 0).X);
    }

    private void Mark(SceneObject mark, bool shown, int from, int to, Color color, float y, float height)
    {
        var (a, b) = (_label.CaretPosition(from).X, _label.CaretPosition(to).X);
        // The absolute width serves both text directions, and the minimum keeps a caret, whose
        // ends coincide, visible.
        mark.Place = Place.Center((a + b) / 2, y, MathF.Max(CaretWidth, MathF.Abs(b - a)), height);
        mark.Get<Box>().Color = color;
        mark.Active = shown;
    }

    private void SlideTo(float caret)
    {
        var (view, text) = (_label.Owner.Rect, _label.TextBounds);
        // Moves the slide no further than needed to bring the caret inside. With a view from 0 to
        // 100, a caret at 120 and no slide yet, it becomes -20.
        _slide = MathF.Min(MathF.Max(_slide, view.Left - caret), view.Right - caret);
        // Keeps text from sliding past its own ends: text from 0 to 150 in that view allows -50 to
        // 0, and text that fits allows just 0.
        _slide = Math.Clamp(_slide, MathF.Min(0, view.Right - text.Right), MathF.Max(0, view.Left - text.Left));
        _label.Owner.AnchoredPosition = _label.Owner.AnchoredPosition.WithX(_slide);
    }
}
