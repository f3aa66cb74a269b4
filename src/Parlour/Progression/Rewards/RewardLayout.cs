namespace Parlour.Progression.Rewards;

/// <summary>Shows rewards one by one in a row, then the button that collects them.</summary>
public sealed class RewardLayout : Component
{
    public SceneObject _Content = null!;
    public SceneObject _CollectButton = null!;

    private readonly List<RewardPrefab> m_rewards = [];

    /// <summary>The shown rewards have been granted; the popup closes next.</summary>
    public Signal Collected { get; } = new();

    public void Clear()
    {
        _CollectButton.StopTweens();
        _CollectButton.Scale = Vector2.Zero;
        _Content.DestroyChildren();
        m_rewards.Clear();
    }

    public void SpawnRewards(IReadOnlyList<Reward> rewards)
    {
        _Content.X = 0;
        StartRoutine(Show(rewards));
    }

    public void CollectRewards()
    {
        m_rewards.ForEach(shown => shown.ClaimReward());
        m_rewards.Clear();
        Sounds.Play("coin");
        Collected.Dispatch();
        ScreenHolder.Instance.CloseLastPopup();
    }

    private IEnumerator<Wait> Show(IReadOnlyList<Reward> rewards)
    {
        for (var frame = 0; frame < 3; frame++) yield return Wait.Step;

        // Each reward comes in right of the last, and the row slides on by one reward; so it ends centred.
        var firstX = (rewards.Count - 1) / 2f * RewardPrefab.Width;
        foreach (var reward in rewards)
        {
            var shown = _Content.Add(RewardPrefab.Build(x: firstX + m_rewards.Count * RewardPrefab.Width)).Get<RewardPrefab>();
            shown.SetReward(reward);
            m_rewards.Add(shown);
            yield return Wait.Seconds(1);

            if (m_rewards.Count < rewards.Count) _Content.MoveXTo(-RewardPrefab.Width * m_rewards.Count, 0.5f);
        }

        _CollectButton.ScaleTo(1, 0.3f).Eased(Ease.BackOut);
    }
}
