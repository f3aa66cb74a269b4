namespace Parlour.Engine.UI;

/// <summary>A button that each click turns on or off.</summary>
public sealed class Toggle(bool isOn = false) : Button
{
    private bool _isOn = isOn;

    /// <summary>Setting a different value dispatches <see cref="Changed"/>.</summary>
    public bool IsOn { get => _isOn; set => Set(value, notify: true); }

    public Signal<bool> Changed { get; } = new();

    /// <summary>For the skin: dispatched on every change, also a silent one.</summary>
    public Signal<bool> Shown { get; } = new();

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public void SetWithoutNotice(bool on) => Set(on, notify: false);

    public override void Click()
    {
        if (!_isOn || Group is null)
            IsOn = !_isOn;
        base.Click();
    }

    protected override void OnDestroy() => Group = null;

    private void Set(bool on, bool notify)
    {
        if (on == _isOn)
            return;
        _isOn = on;
        if (on && Group is not null)
            Group.Members.FindAll(other => other != this).ForEach(other => other.Set(false, notify));
        Shown.Dispatch(on);
        if (notify)
            Changed.Dispatch(on);
    }
}
