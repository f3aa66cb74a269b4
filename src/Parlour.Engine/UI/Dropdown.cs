using Parlour.Engine.Drawing;
using Parlour.Engine.Input;
using Parlour.Engine.Scenes;

namespace Parlour.Engine.UI;

public sealed record DropdownOption(string Text, Sprite? Icon = null);

/// <summary>A button that shows one of several options, and lists them all when clicked.</summary>
/// <param name="buildList">Makes the open list from its rows, with its height set.</param>
/// <param name="buildRow">Makes the row of an option, with a button on it; the flag marks the chosen one.</param>
public sealed class Dropdown(Func<SceneObject[], SceneObject> buildList, Func<DropdownOption, bool, SceneObject> buildRow) : Button
{
    private const int OverEverything = 30_000;
    private const float Gap = 6;
    private SceneObject? _overlay;
    private int _value;

    public IReadOnlyList<DropdownOption> Options
    {
        get;
        set
        {
            field = value;
            Close();
            SetWithoutNotice(_value);
        }
    } = [];

    /// <summary>The chosen option's index, kept within the options. Setting a different one dispatches <see cref="Changed"/>.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotice(value);
            if (_value != before)
                Changed.Dispatch(_value);
        }
    }

    public Signal<int> Changed { get; } = new();

    /// <summary>For the skin: dispatched with the option that the closed control is to show.</summary>
    public Signal<DropdownOption> Shown { get; } = new();

    public bool IsOpen => _overlay is not null;

    public void SetWithoutNotice(int index)
    {
        _value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Shown.Dispatch(Options.Count > 0 ? Options[_value] : new(""));
    }

    public override void Click()
    {
        Open();
        base.Click();
    }

    public void Open()
    {
        if (IsOpen || !IsRunning || Options.Count == 0)
            return;
        var rows = Options.Select(Row).ToArray();
        var list = buildList(rows);

        // The list hangs from the canvas, where no mask around the control can cut it.
        _overlay = new SceneObject("Options") { new HitArea(_ => true), new Dismisser(Close), list };
        _overlay.SortOrder = OverEverything;
        (Owner.FindAbove<Canvas>()?.Owner ?? World.Root).Add(_overlay);
        PlaceBesideOwner(list, _overlay);
        list.FindBelow<ScrollView>()?.CenterOn(rows[_value]);
    }

    public void Close()
    {
        var overlay = _overlay;
        _overlay = null;
        overlay?.DestroyNow();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private SceneObject Row(DropdownOption option, int index)
    {
        var row = buildRow(option, index == _value);
        row.Get<Button>().Clicked.AddListener(() =>
        {
            Close();
            Value = index;
        });
        return row;
    }

    /// <summary>Below the control if it fits there, else above, and on screen in any case.</summary>
    private void PlaceBesideOwner(SceneObject list, SceneObject space)
    {
        Matrix3x2.Invert(space.LocalToWorld, out var toSpace);
        var (head, screen) = (Owner.WorldBounds.Transformed(toSpace), Camera.View.Transformed(toSpace));
        var top = head.Bottom - Gap - list.Height >= screen.Bottom ? head.Bottom - Gap : head.Top + Gap + list.Height;
        list.Place = Place.Center(head.Center.X, MathF.Min(top, screen.Top) - list.Height / 2, head.Width, list.Height);
    }

    /// <summary>Closes the list on a click beside it, and on the back key before any screen can act on that.</summary>
    private sealed class Dismisser(Action close) : Component, IClickHandler
    {
        private readonly BackKeyCatcher _backKey = new(close);

        public void OnClick(PointerEvent pointer) => close();

        protected override void OnEnable() => _backKey.Take();

        protected override void OnDisable() => _backKey.Release();
    }
}
