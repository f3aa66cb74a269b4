namespace Parlour.Progression.Rewards;

/// <summary>
/// Presents rewards in a gift box. Its parameters are the rewards and, optionally, a caption. However the popup is left, the
/// player gets the rewards, once.
/// </summary>
public sealed partial class RewardPopupView : BasePopupScreen
{
    public RewardBoxPanel _RewardBox = null!;
    public Label _Caption = null!;

    private List<Reward> _owed = [];

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        _owed = [.. ((IEnumerable<Reward>)initParams[0]!).Select(reward => reward.Clone())];
        if (initParams is [_, string caption, ..]) _Caption.Text = caption;
        _RewardBox.Init(_owed);
        _RewardBox._RewardLayout.Collected.AddListener(MarkCollected);
    }

    public override void FadeOut()
    {
        GrantOwed();
        base.FadeOut();
    }

    /// <summary>Grants whatever the player has not collected.</summary>
    public void GrantOwed()
    {
        _owed.ForEach(reward => reward.Grant());
        MarkCollected();
        GameModel.Instance.Save();
    }

    private void MarkCollected() => _owed = [];
}
