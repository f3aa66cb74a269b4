/*
 * Plays campaign matches through the driver to check what the Rewind, BlackOut and Inspector
 * boosts do to the board, the results and the uses left. StartLevel opens a match, and Win,
 * Blunder and Arrange bring about the position that a boost is tried on. The effects are read from
 * Core, State, Progress and the screen. AssertPictureMatchesRules closes several cases, since the
 * rules' board and the shown one must agree again once a boost's animation is over.
 */
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Match.Results;
using Parlour.TicTacToe.Rules;
using Parlour.UI.Effects;
using Parlour.UI.Kit;
using static Parlour.Tests.TicTacToe.Match.Matches;
using static Parlour.Tools.Players.MatchPlay;

namespace Parlour.Tests.TicTacToe.Match;

public class BoostTests
{
    [IsolatedFact]
    public void Win_that_is_rewound_before_its_result_is_paid_only_when_won_again()
    {
        using var game = StartLevel(16);
        game.Win(5);
        game.Click("@Rewind");
        Assert.Equal(0, State.Experience);

        // Into the cell that is still fading.
        game.Tap(4, 0);
        game.Expect("VICTORY");
        game.Wait(3);
        // Seven points and one win show a single payment, although the winning cell was played
        // twice.
        Assert.Equal((7, "1/1", 1), (State.Experience, TextOf("Wins/Count"), State._Statistics._CampainSinglePlayerWins));
        AssertPictureMatchesRules();
    }

    [IsolatedTheory]
    [InlineData("@Rewind", 1.2f)]
    [InlineData("@Rewind", 4)]
    [InlineData("@BlackOut", 4)]
    public void Boost_turns_a_loss_around_and_keeps_the_stage_won(string boost, float secondsAfterMove)
    {
        using var game = StartLevel(100);
        game.Win(5);
        game.Click("Next game");
        game.Blunder(5);
        game.Wait(secondsAfterMove);
        game.Click(boost);
        game.Wait(3);
        Assert.False(Sight.Reads("YOU LOSE"));
        AssertPictureMatchesRules();

        game.Arrange("", "", "", "", "oooo");
        game.Tap(4, 4);
        // Victory here proves that the first stage still counts: had the loss taken it back, this
        // win would leave one more to go.
        game.Expect("VICTORY");
    }

    [IsolatedFact]
    public void Symbol_played_into_a_cell_that_black_out_is_emptying_stays()
    {
        using var game = StartLevel(16);
        game.Arrange("oxox", "xoxo");
        game.Click("@BlackOut");
        game.Wait(0.8f);
        var wiped = BoardView._Grid.First(cell => cell._DisableClick);
        Core.ProcessMove(wiped._X, wiped._Y, Tile.TYPE_CROSS);
        game.Wait(2);

        AssertPictureMatchesRules();
        // A wipe that is overtaken by a move must leave no traces: the new symbol's graphic sits
        // on its cell at full size.
        Assert.Equal((wiped.Owner.WorldPosition, Vector2.One), (wiped.GetGraphic().WorldPosition, wiped.GetGraphic().Scale));
        Assert.DoesNotContain(BoardView._Grid, cell => cell._DisableClick);
    }

    [IsolatedTheory]
    [InlineData(BoostType.Rewind, 6)]
    [InlineData(BoostType.BlackOut, 4)]
    [InlineData(BoostType.Inspector, 8)]
    public void A_double_click_on_a_boost_spends_one_use_and_does_its_work_once(BoostType boost, int symbolsLeft)
    {
        using var game = StartLevel(16);
        game.Arrange("oxox", "xoxo");
        game.WaitForTurn();
        game.DoubleClick($"@{boost}");
        game.Wait(3);

        // Of eight symbols, Rewind takes two, BlackOut four and Inspector none, and three uses
        // become two. A second click that worked would take more symbols or another use.
        Assert.Equal((symbolsLeft, 2), (Core.GetMovesCount(), Progress._Boosts[boost]));
        AssertPictureMatchesRules();
    }

    [IsolatedTheory]
    [InlineData("@Rewind", "undo")]
    [InlineData("@BlackOut", "wipe")]
    [InlineData("Undo", "undo")]
    public void A_double_click_on_a_result_popups_boost_or_undo_answers_once(string button, string answer)
    {
        using var game = StartLevel(16);
        List<string> answers = [];
        // The popup is opened directly with an invented loss, so the listeners can record the
        // answers without a match being lost.
        var loss = new GameOverPopupParams { _GameResult = GameResult.Lose };
        Navigator.ShowScreen<GameOverPopupView>(ScreenIds.GameOverPopup, ScreenIds.SagaCampaignScreen, loss, null)!
            .Setlisteners(() => answers.Add("again"), null, () => answers.Add("undo"), () => answers.Add("wipe"));
        game.DoubleClick(button);
        game.Wait(1);

        Assert.Equal([answer], answers);
        // One of the nine uses spent, or one undo counted.
        Assert.Equal(8, Progress._Boosts.Values.Sum() - State._Statistics._UndoCounter);
    }

    [IsolatedFact]
    public void No_use_is_spent_when_a_boost_cannot_help()
    {
        using var game = StartLevel(16);
        game.WaitForTurn();
        game.Click("@Rewind");
        game.Expect("nothing to take back");
        game.Click("@Inspector");
        game.Click("@Inspector");
        game.Arrange("oxox");
        game.TapAnywhere();
        game.Click("@BlackOut");

        // Inspector is clicked twice but paid for once, while the other two stay at three. The
        // text comes from the preferences, so the saved counts are what is checked.
        Assert.Equal("""{"Rewind":3,"Inspector":2,"BlackOut":3}""", Preferences.GetString("Boosts"));
    }

    [IsolatedFact]
    public void Inspector_marks_the_threat_again_after_a_popup()
    {
        using var game = StartLevel(16);
        game.Arrange("xxxx", "oo");
        game.Click("@Inspector");
        Bar.OptionsClick();
        game.Wait(1);
        Assert.Null(World.Find<ParticlesTrailEffectScript>());
        game.Key(Key.Escape);
        game.Wait(1);

        // Four crosses threaten cell 40. The mark is gone while the options are open and has to
        // return there without another click on the boost.
        var outline = Assert.Single(World.FindAll<ParticlesTrailEffectScript>(), trail => trail._BaseTrailParticles.IsPlaying);
        Assert.Equal(Palette.Danger, outline._BaseTrailParticles.StartColor);
        Assert.True(BoardView.GetTileView(4, 0).Owner.Contains(outline.Owner.WorldPosition));
    }
}
