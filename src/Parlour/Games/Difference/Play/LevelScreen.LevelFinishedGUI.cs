/*
 * Runs the end of a level: the shade fades in, the panel slides and bounces into place, confetti
 * follows, and the stars light one after another while the total counts up. The screen calls Init
 * once after Layout, OnEnabled and OnDisabled as it opens and closes, and OnFinishedLevel at the
 * last star. Closing puts panel, confetti and stars back for the next level.
 */
namespace Parlour.Games.Difference.Play;

public sealed partial class LevelScreen
{
    private const float m_LevelFinishedOffset = 480;
    private const float m_LevelFinishedAnimTime = 1;

    /// <summary>The panel that slides in after the last find and counts the stars.</summary>
    public sealed partial class LevelFinishedGUI
    {
        private const float SaveDelay = 0.3f;

        private LevelScreen _screen = null!;
        private Vector2 m_DefaultFinishPanelPos;

        public void Init(LevelScreen screen)
        {
            _screen = screen;
            m_DefaultFinishPanelPos = m_LevelFinished.AnchoredPosition;
            m_NextLevelButton.Clicked.AddListener(screen.OnBack);
        }

        public void OnEnabled()
        {
            m_LevelFinished.Active = _shade.Active = false;
            // The screen is told its level only after it has opened, so the id is read when the call comes.
            CallBackManager.Instance!.AddCallBack(SaveDelay, () => Tessik.SaveLvl(_screen.GetLevelID()));
            Analytics.ScreenView(AnalyticsNames.FindDifference, AnalyticsNames.FindDifferenceGameScreen);
        }

        public void OnDisabled()
        {
            // A slide still running would carry the panel off again after the reset below.
            m_LevelFinished.StopTweens();
            m_LevelFinished.AnchoredPosition = m_DefaultFinishPanelPos;
            _confetti.Clear();
            foreach (var star in m_Stars)
                star.Hide();
        }

        public void OnDeinitialize() => m_NextLevelButton.Clicked.RemoveAllListeners();

        public void OnFinishedLevel(bool gainedStars)
        {
            // With a total of 42, newly gained stars make the label start at 39, and Pop counts
            // 40, 41, 42; without them it stays at 42.
            m_TotalProgress.Text = Tessik.OutOfAllStars(Tessik.GetTotalStars() - (gainedStars ? m_Stars.Length : 0));
            m_LevelFinished.Active = _shade.Active = true;
            _shade.FadeTo(1, m_LevelFinishedAnimTime).From(0);
            m_LevelFinished.MoveAnchoredTo(m_LevelFinished.AnchoredPosition.WithX(m_LevelFinishedOffset), m_LevelFinishedAnimTime)
                .Eased(Ease.BounceOut)
                .Then(_confetti.Play);
            AnimateStars(gainedStars);
        }

        public void AnimateStars(bool gainedStars) => Pop(0, gainedStars);

        /// <summary>
        /// Each star starts the next from the end of its own tween, so they light in turn; the
        /// chain ends when remaining reaches zero.
        /// </summary>
        private void Pop(int index, bool counts)
        {
            var star = m_Stars[index];
            var remaining = m_Stars.Length - 1 - index;
            star.Owner.Active = true;
            star.Owner.ScaleTo(1.5f, 0.3f).Eased(Ease.QuadOut).Yoyo(2).Then(() =>
            {
                if (counts)
                    m_TotalProgress.Text = Tessik.OutOfAllStars(Tessik.GetTotalStars() - remaining);
                _screen.PlaySuccessSound();
                star.Light();
                if (remaining > 0)
                    Pop(index + 1, counts);
            });
        }
    }
}
