namespace Parlour.TicTacToe.Match.Boosts;

/// <summary>The button of one boost. It shows the uses left, and spends one for each click that its screen allows.</summary>
public sealed partial class BoostButtonScript : Component
{
    private Button _button = null!;
    private bool m_disabled;

    public BoostType _BoostType { get; set; }

    public int _RemainingUses
    {
        get;
        set
        {
            field = value;
            _BoostRemainingText.Text = $"{value}";
            _button.Interactable = value != 0;
        }
    }

    public Label _BoostRemainingText { get; private set; } = null!;

    public Picture _BoostIcon { get; private set; } = null!;

    /// <summary>The highlight around the button.</summary>
    public SceneObject _VexelImage { get; private set; } = null!;

    /// <summary>The overlay that shows a boost as switched on.</summary>
    public Picture _NoUsesImage { get; private set; } = null!;

    public Action? _ButtonEvent { get; set; }

    /// <summary>Asked before a use is spent.</summary>
    public Func<bool>? _ButtonConditionEvent { get; set; }

    /// <summary>Whether what the last use set going goes on, which no other click interrupts: a double click spends one use.</summary>
    public Func<bool>? _AtWork { get; set; }

    /// <summary>Keeps the count that the button was given, instead of reading the stock when it becomes active.</summary>
    public bool _Static { get; set; }

    public ScreenItem? _BackFromShopScreen { get; set; }

    private static GameState State => GameModel.Instance._GameState;

    /// <summary>The store ids of a boost's packs of 5 and of 10.</summary>
    public static string[] GetProducts(BoostType type) => type switch
    {
        BoostType.Inspector => ["inspector_5", "inspector_10"],
        BoostType.BlackOut => ["blackout_5", "blackout_10"],
        _ => ["rewind_5", "rewind_10"],
    };

    /// <summary>The packs to offer beside the button: none, as they are sold in the shop.</summary>
    public List<ShopItem> GetShopItems() => [];

    public void ClickBoost()
    {
        if (m_disabled || _ButtonEvent is null || _RemainingUses <= 0 || _ButtonConditionEvent?.Invoke() == false)
            return;
        // Stored before the boost runs: its action may show a screen whose buttons read the stock.
        State._TicTacToeGameState._Boosts[_BoostType] = --_RemainingUses;
        State._Statistics._BoostUses[_BoostType]++;
        _ButtonEvent();
        GameModel.Instance.Save();
    }

    public void ReloadUses() => _RemainingUses = State._TicTacToeGameState._Boosts[_BoostType];

    public void SetBoostSprites(Sprite icon, Sprite pressedIcon)
    {
        _BoostIcon.Sprite = icon;
        _NoUsesImage.Sprite = Owner.Get<MultiImageButton>()._PressedSwitchSprites[0] = pressedIcon;
    }

    public void PressedButton(bool pressed) => _NoUsesImage.Owner.Active = pressed;

    public void Vexel(bool on) => _VexelImage.Active = on;

    public void Disable() => m_disabled = true;

    public void Enable() => m_disabled = false;

    protected override void OnEnable()
    {
        if (!_Static)
            ReloadUses();
    }
}
