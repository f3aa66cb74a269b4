using Parlour.Progression.Leagues;
using Parlour.Progression.Rewards;
using Parlour.TicTacToe.Match.Tutorial;

namespace Parlour.TicTacToe.Match.Results;

public sealed partial class CamapingGameOverPopupView
{
    /// <summary>Left of the middle: the reward is then under the top bar's score, and its stars fly up beside the title.</summary>
    private const float ScoreBoxX = -92;

    public static SceneObject Build()
    {
        var popup = new CamapingGameOverPopupView();
        var panel = Ui.Popup("Panel", 440, 440).As(out popup._Panel).Set(card => card.Y = -24).With(
            popup.Crown(),
            Ui.Text("Title", Place.TopBand(100, 60, Ui.Margin), "", TextStyle.Display).As(out popup._VictoryLabel),
            Ui.Text("Subtitle", Place.TopBand(158, 28), "", TextStyle.Body.In(Palette.Muted)).As(out popup._subtitle),
            popup.Earnings(),
            WayOnButton.Build(Place.BottomLeft(36, 40, 260, 74), popup.MainClick).As(out popup._wayOn),
            Ui.IconButton("Leaderboard", Place.BottomRight(36, 40, 92, 74), "leaderboard", popup.ClickLeaderboard)
                .As(out popup._LeaderboardButton));
        return new SceneObject("Result", Place.Fill())
        {
            popup,
            panel,
            ResultParticles.Build(Place.At(0, 230)).As(out popup._particles),
            // The words go below the card, off the score that the league is about.
            TutorialGuideScript.BuildBelowTopBar().As(out popup._LeagueOnboarding).Set(_ => popup._LeagueOnboarding._WordsBelow = true),
        };
    }

    /// <summary>The stars or the winner over the card's upper edge, with the level's number and the wins.</summary>
    private SceneObject Crown() => new("Crown", Place.Top(0, 0, 0, 0))
    {
        ResultHalo.Build(Place.Center(0, 16, 380, 380)).As(out _VictoryVexel),
        Ui.Image("LeftStar", Place.Center(-118, -6, 104, 104), "kit/star").As(out _LeftStar).Set(star => star.Rotation = 12),
        Ui.Image("RightStar", Place.Center(118, -6, 104, 104), "kit/star").As(out _RightStar).Set(star => star.Rotation = -12),
        new SceneObject("Emblem", Place.At(0, 22))
        {
            Ui.Image("MainStar", Place.Sized(160, 160), "kit/star").As(out _MainStar),
            Ui.Text("Level", Place.Center(0, -6, 72, 44), "", TextStyle.Title.Sized(32)).As(out _LevelLabel),
            Ui.Image("Winner", Place.Sized(148, 148), "match/art/medal").As(out _WinnerImage)
                .With(Ui.Image("Icon", Place.Center(0, 2, WinnerIconSize, WinnerIconSize), "kit/circle").As(out _WinnerIcon)),
            WinnerName(),
        }.As(out _emblem),
        new SceneObject("Wins", Place.Center(0, -76, 76, 28))
        {
            new Box(Palette.Reward, 14).As(out _winsPlate),
            Ui.Text("Count", Place.Fill(), "", TextStyle.Title.Sized(18)).As(out _GameLabel),
        },
    };

    /// <summary>A ribbon across the foot of the medal, as wide as the name on it. A name is as its player typed it: nothing is a tag.</summary>
    private SceneObject WinnerName()
    {
        var text = Ui.Text("Text", Place.Fill(), "", TextStyle.Title.Sized(20).In(Palette.DarkInk)).As(out _winnerName);
        (_winnerName.Markup, _winnerName.Wrap) = (false, false);
        return new SceneObject("WinnerName", Place.Center(0, -70, 0, 34))
        {
            new Box(Palette.Reward, 17),
            new TextFit { Padding = new(18, 0, 18, 0), MaxWidth = 320, Label = _winnerName },
            text,
        };
    }

    private SceneObject Earnings() => Ui.Well("Earnings", Place.TopBand(202, 96, 36)).With(
        RewardPanel.Build(Place.Center(-ScoreBoxX, 0, 140, 48)).As(out _RewardPanel),
        LeagueRankButtonScript.Build(Place.Center(-ScoreBoxX, 0, 108, 48)).As(out _LeagueRank).Hidden(),
        new SceneObject("Score", Place.Center(ScoreBoxX, 0, 150, 64))
        {
            Ui.Text("Caption", Place.TopBand(2, 22), Ui.Term("Result_Score"), TextStyle.Note),
            Ui.Text("Total", Place.BottomBand(2, 38), "", TextStyle.Title.Sized(30)).As(out _ScoreText),
        }.As(out _scoreBox),
        Ui.Text("Remark", Place.Fill(20, 8, 20, 8), "", TextStyle.Body).As(out _remark));

    /// <summary>The emblem, then the two stars, spring up one after another.</summary>
    private void RaiseCrown()
    {
        foreach (var (index, part) in new[] { _emblem, _LeftStar.Owner, _RightStar.Owner }.Index())
        {
            part.StopTweens();
            part.Scale = Vector2.Zero;
            part.ScaleTo(1, 0.45f).Eased(Ease.BackOut).After(0.15f + 0.18f * index);
        }
    }
}
