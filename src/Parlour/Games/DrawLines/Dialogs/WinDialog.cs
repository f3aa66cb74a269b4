using Parlour.Games.DrawLines.Levels;
using Parlour.Games.DrawLines.Play;
using Parlour.Progression.Rewards;

namespace Parlour.Games.DrawLines.Dialogs;

/// <summary>Shows a solved level's stars one by one and counts its score over to the top bar.</summary>
public sealed partial class WinDialog : Component
{
    private const float StarInterval = 0.5f;
    private const string Running = "Running";

    private Animator firstStarFading = null!, secondStarFading = null!, thirdStarFading = null!;
    private Localised levelTitle = null!, levelBestScore = null!, _collected = null!;
    private Label _time = null!, _moves = null!;
    private RewardPanel _RewardPanel = null!;
    private int m_score;

    /// <summary>One less than the number of stars, unlike <see cref="TableLevel.StarsNumber"/>.</summary>
    public enum StarsNumber { ONE, TWO, THREE }

    public StarsNumber starsNumber { get; private set; }

    public string starSoundEffect { get; set; } = "star";

    public bool visible { get; private set; }

    private Dialog WinDialogAnimator => Owner.Get<Dialog>();

    private Timer timer => field ??= World.FindNamed("Time")!.Get<Timer>();

    private Animator[] Stars => [firstStarFading, secondStarFading, thirdStarFading];

    public void SetLevelTitle(int level)
    {
        if (level != 0)
            levelTitle.SetParameter(LocalizeParametersConstants.LEVEL, level);
    }

    public void SetScore(float score) => m_score = (int)score;

    public void SetBestScore(float score) =>
        levelBestScore.SetParameter(LocalizeParametersConstants.Frondel.SCORE, DataManager.LevelData.FormatScore(score));

    public void Show()
    {
        WinDialogAnimator.Show();
        (_time.Text, _moves.Text) = (timer.uiText?.Text ?? "", $"{GameManager.movements}");
        StartRoutine(ShowStars());
        DrawLinesGame.RequestInterstitial();
        // The panel stays as its last count left it, which a win without a score must not show.
        _collected.Owner.Active = _RewardPanel.Owner.Active = m_score != 0;
        _collected.SetParameter(LocalizeParametersConstants.Frondel.SCORE, m_score);
        if (m_score != 0)
            _RewardPanel.AnimateScrore(m_score);
        (m_score, visible) = (0, true);
    }

    public void Hide()
    {
        StopRoutines();
        foreach (var star in Stars)
            star.SetBool(Running, false);
        WinDialogAnimator.Hide();
        visible = false;
        if (!_RewardPanel.Flush())
            PlayerAndNavigationPanelScript._Instance.RefreshScore();
    }

    /// <summary>Hands the top bar a score that was never shown, because the player moved on before the dialog opened.</summary>
    public void SkipShowing()
    {
        if (m_score == 0)
            return;
        PlayerAndNavigationPanelScript._Instance.AddScore(m_score);
        PlayerAndNavigationPanelScript._Instance.RefreshScore();
        m_score = 0;
    }

    private IEnumerator<Wait> ShowStars()
    {
        yield return Wait.Seconds(StarInterval);
        var cells = Mission.selectedMission!.rowsNumber * Mission.selectedMission.colsNumber;
        starsNumber = StarsRating.GetWinDialogStarsRating(timer.timeInSeconds, GameManager.movements, cells);
        foreach (var (index, star) in Stars.Take((int)starsNumber + 1).Index())
        {
            Sounds.Play(starSoundEffect, pitch: 1 + index * 0.125f);
            star.Trigger(Running);
            yield return Wait.Seconds(StarInterval);
        }
    }
}
