/*
 * Breaks into matches at awkward moments, with a popup, a change of screen or scene, or another
 * level, while a move or a result is still pending. The tests then let game time run on and check
 * that the pending step happened once, or not at all if its match was left. The waits are part of
 * each scenario: they decide which pending step is interrupted, and the later ones give a stray
 * repeat time to show itself.
 */
using static Parlour.Tests.TicTacToe.Match.Matches;
using static Parlour.Tools.Players.MatchPlay;

namespace Parlour.Tests.TicTacToe.Match;

public class InterruptionTests
{
    /// <summary>
    /// The two delays put the popup shortly after the losing move and well into the time before the
    /// result. A second popup follows over the result itself.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0.1f)]
    [InlineData(1.5f)]
    public void Popup_around_the_opponents_winning_move_brings_exactly_one_defeat(float secondsAfterMove)
    {
        using var game = StartLevel(16);
        game.Blunder(5);
        game.Wait(secondsAfterMove);
        game.Interrupt(4);
        game.Expect("YOU LOSE");
        game.Interrupt(1);
        game.Wait(3);

        // A defeat handled again after either popup would raise these counts to 2.
        Assert.Equal((1, 1), (GameModel.Instance._SessionLog._LevelsPlayed, Core._WinStatistics._CrossWin));
    }

    [IsolatedFact]
    public void Opening_move_is_made_once_despite_a_popup()
    {
        using var game = StartLevel(16, humanStarts: 0);
        game.Wait(0.2f);
        game.Interrupt(2);
        game.WaitForTurn();
        // The opponent has moved by now. The extra two seconds would let a second opening move
        // appear.
        game.Wait(2);

        Assert.Equal(1, Core.GetMovesCount());
    }

    [IsolatedFact]
    public void Opponent_of_an_abandoned_game_does_not_move_in_the_next()
    {
        using var game = StartLevel(16);
        game.TapAnywhere();
        game.OpenLevel(17, humanStarts: 0);
        // Short enough that the opponent's opening move in level 17 is still pending when level 18
        // replaces it.
        game.Wait(0.1f);
        game.OpenLevel(18);
        game.Wait(3);

        Assert.Equal(0, Core.GetMovesCount());
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Win_is_recorded_but_not_presented_when_the_player_has_gone(bool quits)
    {
        using var game = StartLevel(16);
        game.Win(5);
        if (quits)
        {
            GameLoop.Quit();
        }
        else
        {
            game.Key(Key.Escape);
            game.Wait(4);
            Assert.Equal(ScreenIds.SagaCampaignScreen, Navigator._CurrentScreenItem);
            Assert.False(Sight.Reads("VICTORY"));
            // The score bar has caught up with the 7 experience, although the victory was never
            // shown.
            Assert.Equal(7, Bar._ScoreLabel._Count);
        }

        // Both ways of leaving must end with the same record, so a win has to be stored before its
        // presentation, not by it.
        Assert.Equal((7, 16), (State.Experience, Progress._MissionStats.LastCompletedIndex()));
    }

    [IsolatedFact]
    public void Defeat_that_was_left_for_the_leaderboard_does_not_cover_the_next_level()
    {
        using var game = StartLevel(16);
        game.Blunder(5);
        game.Expect("YOU LOSE");
        game.Wait(1);
        Bar.LeagueClickClick();
        game.ExpectScreen(ScreenIds.LeaderboardScreen);

        game.OpenLevel(16);
        game.Wait(0.1f);

        Assert.False(Sight.Reads("YOU LOSE"));
    }

    [IsolatedFact]
    public void Match_can_be_left_for_another_scene_while_the_opponent_thinks()
    {
        using var game = StartLevel(16);
        game.Blunder(5);
        GameSwitch.ToHub();
        game.Click("Tic Tac Toe");
        game.ExpectScreen(ScreenIds.MainMenuScreen);
        game.Wait(3);

        game.OpenLevel(16);
        game.Win(5);
        game.Expect("VICTORY");
        // Two games were begun, but the one left during the opponent's turn must not be counted in
        // the log.
        Assert.Equal(1, GameModel.Instance._SessionLog._LevelsPlayed);
    }
}
