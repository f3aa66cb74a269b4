/*
 * Turns one set of match parameters into the filled popup, then runs the reward sequence on it.
 * Init writes the labels, icons, button and reward from m_parameters and springs up the crown. The
 * next OnUpdate plays the sound and particles, and each update recomputes the total from what the
 * reward panel still has to count. When that panel signals, ShowStanding puts the league rank in
 * its place, provided the leaderboard is active. MainClick and ClickLeaderboard both close the
 * popup, and FadeOut settles the part of the reward that is not yet counted.
 */
using Parlour.Progression.Leagues;
using Parlour.Progression.Rewards;
using Parlour.TicTacToe.Match.Tutorial;
using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Match.Results;

/// <summary>The result popup of every kind of match: title, stars or winner, the reward counting up, and one way on.</summary>
public sealed partial class CamapingGameOverPopupView : GameOverPopupBaseScreen
{
    private const int ExperiencePerPromotion = 100;

    /// <summary>The reward panel signals at once for a penalty, which takes this long to be counted and read.</summary>
    private const float PenaltySeconds = 3.5f;

    private const float WinnerIconSize = 96, DrawSymbolSize = 60;

    private static readonly Color InkOnGold = Color.Hex("#800000FF");

    /// <summary>
    /// Indexed by the numeric value of GameResult, so the order here has to follow that enum. A
    /// result with no entry is silent.
    /// </summary>
    private readonly SoundEffect[] _WinLoseSounds = [new("win"), new("lose")];

    private Label _LevelLabel = null!, _GameLabel = null!, _VictoryLabel = null!, _ScoreText = null!;
    private Label _subtitle = null!, _remark = null!;
    private WayOnButton _wayOn = null!;
    private Picture _MainStar = null!, _LeftStar = null!, _RightStar = null!, _WinnerIcon = null!;
    private Label _winnerName = null!;
    private SceneObject _VictoryVexel = null!, _WinnerImage = null!, _LeaderboardButton = null!, _emblem = null!, _scoreBox = null!;
    private Box _winsPlate = null!;
    private RewardPanel _RewardPanel = null!;
    private LeagueRankButtonScript _LeagueRank = null!;
    private ResultParticles _particles = null!;
    private TutorialGuideScript _LeagueOnboarding = null!;
    /// <summary>
    /// Raised at the end of Init and lowered by the next OnUpdate, so the sound and particles start
    /// once per Init, when the popup is already filled.
    /// </summary>
    private bool m_animateResult;

    private static DynamicSpritesHolder Sprites => DynamicSpritesHolder._Instance;

    private GameResult Result => m_parameters._GameResult;

    /// <summary>
    /// A win that adds no experience is not one of these: it keeps the white ink and the plain
    /// plate, and gets another main star.
    /// </summary>
    private bool IsRewardedWin => Result == GameResult.Win && m_parameters._ScoreWin > 0;

    private bool IsPenalty => m_parameters._ScoreWin < 0;

    /// <summary>Only a campaign result has one: the level that was played last stays stored through other matches.</summary>
    private int? LevelNumber => m_parameters is { _GameWins.Y: > 0, _UseWinGraphic: false }
        ? State._TicTacToeGameState._PlayLevel?.GetLevelNumber()
        : null;

    /// <summary>The term of the title.</summary>
    public static string GetLabel(GameResult result, bool levelCompleted) => result switch
    {
        GameResult.Win => levelCompleted ? "GameResult/VICTORY" : "GameResult/SUCCESS",
        GameResult.Lose => "GameResult/DEFEAT",
        GameResult.Draw => "GameResult/DRAW",
        _ => "Winner",
    };

    public override void Init(IReadOnlyList<object?> initParams)
    {
        // Goes first, because the steps below read m_parameters. The guide is then cleared, so
        // that one left from an earlier result does not stay over the new one.
        base.Init(initParams);
        _LeagueOnboarding.Clear();
        SetupResultLabels();
        ProcessIcon();
        SetupMainButton();
        ShowReward();
        ProcessAdditionalCallback();
        RaiseCrown();
        m_animateResult = true;
    }

    /// <summary>
    /// The signal goes out before the popup closes, so its listeners run while the popup is still
    /// open.
    /// </summary>
    public void MainClick()
    {
        (m_parameters._NextLocked ? SIGNAL_PLAY_AGAIN : SIGNAL_NEXT_STAGE).Dispatch();
        ScreenHolder.Instance.CloseLastPopup();
    }

    public void ClickLeaderboard()
    {
        ScreenHolder.Instance.CloseLastPopup();
        ScreenHolder.Instance.ShowScreen(MenuFlow.Standings, ScreenIds.SagaCampaignScreen, true);
    }

    /// <summary>However the popup is closed, the top bar gets the rest of the reward.</summary>
    public override void FadeOut()
    {
        // With no reward the panel is not asked at all and the top bar is refreshed directly.
        // Otherwise the refresh is needed only when Flush returns false.
        if (m_parameters._ScoreWin == 0 || !_RewardPanel.Flush())
            PlayerAndNavigationPanelScript._Instance.RefreshScore();

        // Cancels the wait that a penalty starts on this box, which would otherwise call
        // ShowStanding on a popup that is closing.
        _scoreBox.StopTweens();
        base.FadeOut();
    }

    protected override void OnWake()
    {
        _RewardPanel.REWARD_ADDED_SIGNAL.AddListener(OnRewardAdded);
        _LeagueRank.AddListener(ClickLeaderboard);
    }

    protected override void OnUpdate()
    {
        // Adds up in step with the panel: with a score of 500 and a reward of 20, a remaining
        // count of 20 gives 500, 5 gives 515 and 0 gives 520. A negative count is taken as 0, so a
        // penalty of 10 reads 490 straight away.
        _ScoreText.Text = $"{m_parameters._Score + m_parameters._ScoreWin - Math.Max(0, _RewardPanel._RewardText._Count)}";
        if (!m_animateResult)
            return;

        m_animateResult = false;
        _WinLoseSounds.ElementAtOrDefault((int)Result)?.Play();
        _particles.Play(Result);
    }

    private void SetupResultLabels()
    {
        var (wins, required) = (m_parameters._GameWins.X(), m_parameters._GameWins.Y());
        // A null number formats as an empty string, which leaves the star blank outside a campaign
        // level.
        _LevelLabel.Text = $"{LevelNumber}";
        _GameLabel.Text = $"{wins}/{required}";

        // Only a campaign level is a series; elsewhere the count would read "0/0".
        _winsPlate.Owner.Active = required > 0;
        _LevelLabel.Color = _GameLabel.Color = IsRewardedWin ? InkOnGold : Color.White;
        _winsPlate.Color = IsRewardedWin ? Palette.Reward : Palette.Well;
        _VictoryVexel.Active = Result == GameResult.Win;
        // Equal counts mean a completed level: 3/3 takes the victory title and 1/3 the success
        // title. A match without a series has 0/0, which is equal too, so its win is also a
        // victory.
        _VictoryLabel.Text = Localisation.Get(GetLabel(Result, wins == required)).ToUpperInvariant();
        // The level takes precedence over the outcome. Without a level, _OpponentWon turns this
        // line into the one for a loss, while the title, sound and stars still follow Result.
        _subtitle.Text = LevelNumber is { } level
            ? Localisation.Get("Match_Level", ("LEVEL", level))
            : Localisation.Get($"Result_{(m_parameters._OpponentWon ? GameResult.Lose : Result)}");
        _LeftStar.Sprite = _RightStar.Sprite = Sprites.GetSideStar(Result == GameResult.Win);
    }

    private void ProcessIcon()
    {
        _MainStar.Owner.Active = !m_parameters._UseWinGraphic;
        // 0 is a win with a reward, 1 a win without one, and 2 everything else.
        _MainStar.Sprite = Sprites.GetMainStar(IsRewardedWin ? 0 : Result == GameResult.Win ? 1 : 2);
        _WinnerImage.Active = m_parameters._UseWinGraphic || Result == GameResult.Draw;
        _WinnerIcon.Sprite = Result == GameResult.Draw ? Sprites.GetPlaySymbol(Tile.TYPE_BLOCKED) : m_parameters._WinGraphic;
        // A draw has no winner to name. An empty name also hides the parent object, since the
        // ribbon's box is there and not on the text.
        _winnerName.Text = _WinnerImage.Active && Result != GameResult.Draw ? m_parameters._WinnerName ?? "" : "";
        _winnerName.Owner.Parent!.Active = _winnerName.Text.Length > 0;

        // On a draw the symbol sits on the star, which a winner's medal would hide.
        var onStar = _MainStar.Owner.Active && _WinnerImage.Active;
        // Only the medal's picture is switched off. The icon is a child of the same object, so
        // deactivating the object would hide the draw symbol as well.
        _WinnerImage.Get<Picture>().Enabled = !onStar;
        _WinnerIcon.Owner.Size = new(onStar ? DrawSymbolSize : WinnerIconSize);
        _WinnerIcon.Owner.AnchoredPosition = new(0, onStar ? -6 : 2);
    }

    private void SetupMainButton()
    {
        // Tests the same flag as MainClick, so that the caption agrees with the signal sent.
        // _CanGoToNextLevel changes only the words.
        if (m_parameters._NextLocked)
            _wayOn.Show(ButtonIcons.Replay, "Play Again");
        else
            _wayOn.Show(ButtonIcons.Play, m_parameters._CanGoToNextLevel ? "Result_NextLevel" : "Result_Continue");
    }

    private void ShowReward()
    {
        // Zero hides the score box and shows a remark instead; a penalty is not zero, so it counts
        // as a reward here.
        var hasReward = m_parameters._ScoreWin != 0;
        _LeagueRank.Owner.Active = false;
        (_scoreBox.Active, _scoreBox.X, _ScoreText.Text) = (hasReward, ScoreBoxX, $"{m_parameters._Score}");
        _RewardPanel.AnimateScrore(m_parameters._ScoreWin);
        _remark.Text = hasReward ? "" : Localisation.Get($"Result_{Result}Remark");
    }

    private void OnRewardAdded()
    {
        // A gain is already counted when the signal comes, so the rank can follow at once. A
        // penalty waits first, and only if there is a rank to show.
        if (!IsPenalty)
            ShowStanding();
        else if (State._LeaderboardActive)
            Tween.Wait(_scoreBox, PenaltySeconds).Then(ShowStanding);
    }

    /// <summary>Once the reward has been counted, the player's rank takes its place; without a rank, the counted panel stays.</summary>
    private void ShowStanding()
    {
        if (!State._LeaderboardActive)
            return;

        _RewardPanel.Owner.Active = false;
        _LeagueRank.SetActive(true, animateRank: true);
        _LeagueRank.SetAdvance(m_parameters._PlayerAdvanced);
        _LeagueRank.Owner.ScaleTo(1, 0.3f).From(0);
        if (!State._TriggerLeaderboardOnBoarding)
            return;

        _LeagueOnboarding.Show(
            _LeaderboardButton, Localisation.Get("Descriptions/Descriptions_Leaderboard_OnBoarding"), ClickLeaderboard);
        // Lowering the trigger keeps the guide from opening again at the next result, and the
        // parameters stop allowing the rating question while the guide is up.
        State._TriggerLeaderboardOnBoarding = m_parameters._CanShowRateUs = false;

        // The top bar has been pointing the same way since the popup opened.
        PlayerAndNavigationPanelScript._Instance.DisableLeagueOnboarding();
    }

    private void ProcessAdditionalCallback()
    {
        // The threshold rises by 100 with each step of _PromoLaterClicked and must be exceeded: at
        // 0 it takes 101 experience, at 2 it takes 301.
        var drawLines = State._FrondelGameState;
        if (State.Experience > ExperiencePerPromotion * (drawLines._PromoLaterClicked + 1))
            drawLines._GameEnabled = drawLines._ShowPromo = true;

        // The advertisement is requested only when the rating question is ruled out, so that the
        // two do not meet over one result.
        var mayAskForRating = m_parameters._CanShowRateUs && !State._TriggerLeaderboardOnBoarding
            && RateUsMediator.Instance.CanRateUse();
        if (!mayAskForRating)
            MatchAds.RequestInterstitialAfterResult();
    }
}
