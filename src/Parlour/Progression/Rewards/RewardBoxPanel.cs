namespace Parlour.Progression.Rewards;

/// <summary>The gift box: it lands, opens at a click, and makes way for the rewards.</summary>
public sealed partial class RewardBoxPanel : Component
{
    public Animator _BoxAnimator = null!;
    public Emitter _RewadrdSpawnPArticles = null!;
    public RewardLayout _RewardLayout = null!;
    public SoundEffect _OpenEffect = null!;
    public SceneObject _OpenButon = null!;

    private List<Reward> m_rewards = [];
    private Tween? _departure;

    public void Init(List<Reward> rewards) => m_rewards = rewards;

    public void Open()
    {
        if (!_OpenButon.Active) return;

        _BoxAnimator.Trigger("Open");
        _OpenEffect.Play();
        _OpenButon.Active = false;
    }

    /// <summary>Runs when the lid is off: a star rises for each reward, the box leaves and the rewards appear.</summary>
    public void Uncover()
    {
        _RewadrdSpawnPArticles.Emit(1);
        for (var i = 1; i < m_rewards.Count; i++) After(i * Chance.Between(0.15f, 0.3f), () => _RewadrdSpawnPArticles.Emit(1));

        _departure = _BoxAnimator.Owner.MoveXTo(-400, 0.2f).After(0.9f).Then(() => _BoxAnimator.Trigger("Hide"));
        After(1.5f, () => _RewardLayout.SpawnRewards(m_rewards));
    }

    protected override void OnEnable()
    {
        _departure?.Stop();
        _OpenButon.Active = false;
        _RewardLayout.Clear();
        _BoxAnimator.Owner.X = 0;
        _BoxAnimator.Trigger("Land");
        After(0.8f, () => _OpenButon.Active = true);
    }
}
