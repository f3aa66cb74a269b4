using Parlour.Progression.Daily;
using Parlour.Progression.Rewards;
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Match.Boosts;

namespace Parlour.App.Shop;

/// <summary>
/// The shop: the player's boosts, the packs on offer and the daily bonus. Its parameters are the screen to go back to and the
/// <see cref="ShopTab"/> to open on.
/// </summary>
public sealed partial class ShopScreenView : FadeableGenericBackScreenView
{
    private const string DailyBonusRow = "DailyBonusGridRow";
    private const float FoldSeconds = 0.5f;

    private DailyBonusPanelScript _DailyBonusPanel = null!;
    private BoostPanelScript _BoostPanel = null!;
    private SceneObject _ShopPanel = null!;
    private ScrollView _Scroller = null!;
    private Button _DailybonusButton = null!;
    private Button _ShopButton = null!;
    private SceneObject _noBoosts = null!;
    private SceneObject? m_LastClick;
    private Tween? _tabChange;

    public ShopTab m_ActiveTab { get; private set; }

    private static TicTacToeGameState TicTacToe => GameModel.Instance._GameState._TicTacToeGameState;

    /// <summary>Credits a bought boost pack and sends one point for each boost flying to its button. Other rewards are ignored.</summary>
    public static void AddBoostCallback(SceneObject from, BoostPanelScript boostPanel, Reward reward, int value)
    {
        if (reward.RewardType.ToBoostType() is not { } boost)
            return;
        // The pack is paid for: it is saved at once, whether or not the player stays to see the points land.
        TicTacToe._Boosts[boost] += value;
        GameModel.Instance.Save();
        if (!boostPanel.IsRunning)
            return;

        Sounds.Play("reward");
        var button = boostPanel.GetBoostGraphic(boost);
        for (var i = 0; i < value; i++)
            SendPoint(boost, from, button?.Owner ?? boostPanel.Owner, CountOne);

        void CountOne() => button?._RemainingUses = Math.Min(button._RemainingUses + 1, TicTacToe._Boosts[boost]);
    }

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        SelectTab(initParams is [_, ShopTab tab, ..] ? tab : ShopTab.Shop);
        _DailyBonusPanel.Init();
        _Scroller.VerticalPosition = 1;
        ReorderItems(_DailyBonusPanel._BonusAvaliable);
        ShowStock();
        _DailyBonusPanel.PrizeShown.AddListener(ShowStock);
    }

    public override void Back() => NavigateBack();

    /// <summary>Folds the open page away, then unfolds the other.</summary>
    public void SelectTab(ShopTab tab)
    {
        if (tab == m_ActiveTab)
            return;
        m_ActiveTab = tab;
        if (!Enum.IsDefined(tab))
            return;
        var (closing, opening) = tab == ShopTab.Shop ? (_DailyBonusPanel.Owner, _ShopPanel) : (_ShopPanel, _DailyBonusPanel.Owner);
        _tabChange?.Stop();
        _tabChange = Owner.Sequence()
            .Add(closing.ScaleYTo(0, FoldSeconds))
            .Call(MarkActiveTab)
            .Add(opening.ScaleYTo(1, FoldSeconds));
    }

    public void ReorderItems(bool dailyBonusActive) =>
        _ShopPanel.Tree().FirstOrDefault(row => row.Name == DailyBonusRow)?.SiblingIndex = dailyBonusActive ? 4 : 2;

    protected override void OnStart() => GameContext.Get<IPurchaser>().BuyConsumableCallback
        .AddListener(reward => AddBoostCallback(m_LastClick.OrNull() ?? Owner, _BoostPanel, reward, reward.Value));

    protected override void OnUpdate()
    {
        if (!Mouse.WasPressed || Control.Selected is not { } pressed)
            return;
        m_LastClick = pressed.Owner;
        Log.Debug(m_LastClick.Name);
    }

    private void ShowStock()
    {
        foreach (var boost in TicTacToe._BoostTypesUnlocked)
            _BoostPanel.AddBoost(boost, null, () => false).TakesInput = false;
        _noBoosts.Active = TicTacToe._BoostTypesUnlocked.Count == 0;
    }

    private static void SendPoint(BoostType boost, SceneObject from, SceneObject to, Action landed)
    {
        var point = PoolablePointGraphic.Take()
            .SetSize(new Vector2(120)).SetColor(Color.White)
            .SetSprite(DynamicSpritesHolder._Instance.GetBoostSprite((int)boost, pressed: true))
            .AddMoveFinishedCallback(landed)
            .Move(from.WorldPosition, to.WorldPosition);
        point._Graphic.KeepAspect = true;
        // A point that has landed goes back to its pool, and must not go on shrinking there.
        point.AddMoveFinishedCallback(point._Graphic.Owner.SizeTo(new Vector2(70), 2).Stop);
    }
}
