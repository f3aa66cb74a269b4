namespace Parlour.Progression.Rewards;

/// <summary>
/// The score won or lost, on a result dialog. It is counted over point by point, each flying to or from the top bar's score
/// or a label of the dialog's own. The panel only shows the change: the caller has already made it.
/// </summary>
public sealed partial class RewardPanel : Component
{
    private const float CountDelay = 0.7f;

    public Label _RewardSign = null!;
    public CountingTextAnimation _RewardText = null!;

    /// <summary>A label that shows the total, when the dialog has one.</summary>
    public CountingTextAnimation? _RewardDestination;

    public Color _RewardColor = Color.White;

    private bool m_Finished;
    private float _aimedScale = 1;

    /// <summary>Dispatched once, when the panel first reads 0.</summary>
    public Signal REWARD_ADDED_SIGNAL { get; } = new();

    private static PlayerAndNavigationPanelScript TopBar => PlayerAndNavigationPanelScript._Instance!;

    private CountingTextAnimation Total => _RewardDestination ?? TopBar._ScoreLabel;

    public void AnimateScrore(int score)
    {
        _RewardText.SetNewCount(Math.Max(score, 0), animate: false);
        m_Finished = false;
        Owner.Active = score != 0;
        _RewardSign.Owner.Active = score > 0;

        if (score > 0)
        {
            _RewardText.WithDealay(CountDelay).WithAnimationTime(1.5f).AddChangeCallback(_ => SendPoint()).SetNewCount(0, animate: true);
        }
        else if (score < 0)
        {
            Total.WithDealay(CountDelay).WithAnimationTime(0.7f).AddChangeCallback(TakeBackStep).AddCount(score, animate: true);
            if (_RewardDestination is not null) TopBar.AddScore(score);
        }
    }

    /// <summary>Sends all points that are still to be counted at once; false when there are none.</summary>
    public bool Flush()
    {
        var left = _RewardText.Difference();
        if (left <= 0 || _RewardText._Count == 0) return false;

        _RewardText.SetNewCount(0, animate: false);
        for (var i = 0; i < left; i++) SendPoint();
        return true;
    }

    /// <summary>
    /// Shows itself while there is a count, and also once it has finished, when it shows what is left; the first time it reads 0 it
    /// signals and starts to shrink.
    /// </summary>
    protected override void OnUpdate()
    {
        if (_RewardText._Count != 0 || m_Finished)
        {
            ScaleTowards(1);
            return;
        }

        ScaleTowards(0);
        m_Finished = true;
        REWARD_ADDED_SIGNAL.Dispatch();
    }

    private void ScaleTowards(float scale)
    {
        if (_aimedScale == scale) return;
        _aimedScale = scale;
        Owner.StopTweens();
        Owner.ScaleTo(scale, 0.3f);
    }

    private void TakeBackStep(int stepsLeft)
    {
        // The top bar's label outlives this panel and counts for others too.
        if (stepsLeft == 0) Total.AddChangeCallback(null);
        if (IsRunning) TakePoint();
    }

    private void SendPoint() => Fly(_RewardText, Total, () =>
    {
        Sounds.Play("tick");
        _RewardDestination?.AddCount(1, animate: false);
        TopBar.AddScore(1);
    });

    private void TakePoint() => Fly(Total, _RewardText, () => _RewardText.AddCount(-1, animate: false));

    private void Fly(Component from, Component to, Action arrived)
    {
        var point = PoolablePointGraphic.Take()
            .SetSize(new Vector2(60)).SetSprite(DynamicSpritesHolder._Instance.GetScorePoint()).SetColor(_RewardColor)
            .AddMoveFinishedCallback(arrived);
        point.Owner.Depth = -20;
        point.Move(from.Owner.WorldPosition, to.Owner.WorldPosition);
    }
}
