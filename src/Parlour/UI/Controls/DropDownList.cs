namespace Parlour.UI.Controls;

/// <summary>A drop-down whose entries are terms of the text table or plain captions, and can be hidden one by one.</summary>
public sealed partial class DropDownList : Component
{
    private const float OpeningTime = 0.2f;

    public Label _Tittle = null!;
    public Button _HeadButton = null!;
    public SceneObject Body = null!;

    private DropDownItem[]? m_dropItems;
    private float m_OpenTime;
    private BackKeyCatcher? _backKey;

    /// <summary>Read once, when the list wakes or is first used.</summary>
    public string[] _Items { get; set; } = [];

    public Template _ItemTemplate { get; set; } = new(DropDownItem.Build);

    public int _DefaultIndex { get; set; }

    public int _IndexSelected { get; private set; }

    public bool m_Opened { get; private set; }

    /// <summary>Dispatched when the player picks an entry, even the one that was selected.</summary>
    public Signal<int> CHANGE_INDEX { get; } = new();

    private DropDownItem[] Entries
    {
        get
        {
            Init();
            return m_dropItems!;
        }
    }

    public void Init()
    {
        if (m_dropItems is not null)
            return;
        m_dropItems = Array.ConvertAll(_Items, CreateItem);
        _HeadButton.Clicked.AddListener(Open);
        Close();
        SelectIndex(_DefaultIndex);
    }

    /// <summary>Sends no signal. A negative index is ignored, and one past the end means the last entry.</summary>
    public void SelectIndex(int index)
    {
        if (index < 0 || Entries.Length == 0)
            return;
        Entries[_IndexSelected].Select(false);
        _IndexSelected = Math.Min(index, Entries.Length - 1);
        Entries[_IndexSelected].Select(true);
        _Tittle.Text = Entries[_IndexSelected]._Text.Text;
    }

    /// <summary>Opens the list, or closes it when it is open.</summary>
    public void Open()
    {
        if (m_Opened)
        {
            Close();
            return;
        }
        (m_Opened, m_OpenTime, Body.Active) = (true, Clock.UnscaledTime, true);
        (_backKey ??= new(Close)).Take();
        KeepOnScreen();
        Body.ScaleYTo(1, OpeningTime).From(0.1f);
    }

    public void Close()
    {
        Body.Active = m_Opened = false;
        _backKey?.Release();
    }

    public void Hideitem(int index) => Entries.ElementAtOrDefault(index)?.Owner.Active = false;

    public void ShowItem(int index) => Entries.ElementAtOrDefault(index)?.Owner.Active = true;

    public int GetIndex(DropDownItem item) => Array.IndexOf(Entries, item);

    public void ClickOnItem(DropDownItem item)
    {
        SelectIndex(GetIndex(item));
        Close();
        CHANGE_INDEX.Dispatch(_IndexSelected);
        _HeadButton.Owner.Find<SoundEffect>()?.Play();
    }

    protected override void OnWake() => Init();

    protected override void OnDisable() => Close();

    protected override void OnUpdate()
    {
        if (m_Opened && Mouse.WasReleased && Clock.UnscaledTime - m_OpenTime > OpeningTime)
            Close();
    }

    private DropDownItem CreateItem(string entry)
    {
        var item = _ItemTemplate.Spawn(Body).Get<DropDownItem>();
        item._Text.Text = Localisation.Has(entry) && Localisation.Get(entry) is { Length: > 0 } text ? text : entry;
        item.CLICK.AddListener(ClickOnItem);
        item.Select(false);
        item.Owner.Active = true;
        return item;
    }

    /// <summary>The body hangs below the head, and is lifted by as much as would fall off the screen.</summary>
    private void KeepOnScreen()
    {
        Body.StopTweens();
        (Body.Scale, Body.AnchoredPosition) = (Vector2.One, new(0, -Gap));
        Layout.Rebuild(Body);
        var missing = Camera.View.Bottom + Gap - Body.WorldBounds.Bottom;
        if (missing > 0)
            Body.WorldPosition += new Vector2(0, missing);
    }
}
