/*
 * Fills the popup that reports a league result. Init reads the league and the move from its
 * parameters and sets the caption, picture, title, celebration and sound from them. It has to run
 * before FadeIn, which looks at whether the celebration is active to decide on the confetti.
 */
using Parlour.Progression.Leaderboard;

namespace Parlour.Progression.Leagues;

/// <summary>Tells how a league period ended. Its parameters are the new league and the <see cref="LeaderboardMove"/>.</summary>
public sealed partial class LeaguePromotionPopupView : BasePopupScreen
{
    public LeagueImageScript _LeagueImage = null!;
    public Label _LeagueCaption = null!;

    private Label _leagueName = null!;
    private SceneObject _celebration = null!;
    private Emitter _confetti = null!;

    public static string GetCaption(LeaderboardMove move) => move switch
    {
        LeaderboardMove.Up => $"{Localisation.Get("Congratulations")}\n  {Localisation.Get("promoted")}.",
        LeaderboardMove.Down => $"{Localisation.Get("Unfortunatelly")}\n  {Localisation.Get("demoted")}.",
        _ => Localisation.Get("stay"),
    };

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        // Order and types count here: a missing entry or one of another type throws before
        // anything below is filled.
        var (league, move) = ((LeaderboardLeague)initParams[0]!, (LeaderboardMove)initParams[1]!);
        _LeagueCaption.Text = GetCaption(move);
        _LeagueImage.SetLeague(league);
        _leagueName.Text = league.Title();
        _celebration.Active = move == LeaderboardMove.Up;
        Sounds.Play(move switch { LeaderboardMove.Up => "win", LeaderboardMove.Down => "lose", _ => "notify" });
    }

    public override void FadeIn()
    {
        base.FadeIn();
        // The celebration is active only after a move up, so a player who stays or drops gets no
        // confetti.
        if (_celebration.Active) After(0.3f, _confetti.Play);
    }

    public void DoneButtonClick() => ScreenHolder.Instance.CloseLastPopup();
}
