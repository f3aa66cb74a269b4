using static Parlour.Tests.TicTacToe.Match.Matches;
using static Parlour.Tools.Players.MatchPlay;

namespace Parlour.Tests.TicTacToe.Match;

public class InterruptionTests
{
    [IsolatedTheory]
    [InlineData(0.1f)]
    [InlineData(1.5f)]
    public void PopupAroundTheOpponentsWinningMoveBringsExactlyOneDefeat(float secondsAfterMove)
    {
        using var game = StartLevel(16);
        game.Blunder(5);
        game.Wait(secondsAfterMove);
        game.Interrupt(4);
        game.Expect("YOU LOSE");
        game.Interrupt(1);
        game.Wait(3);

        Assert.Equal((1, 1), (GameModel.Instance._SessionLog._LevelsPlayed, Core._WinStatistics._CrossWin));
    }

    [IsolatedFact]
    public void OpeningMoveIsMadeOnceDespiteAPopup()
    {
        using var game = StartLevel(16, humanStarts: 0);
        game.Wait(0.2f);
        game.Interrupt(2);
        game.WaitForTurn();
        game.Wait(2);

        Assert.Equal(1, Core.GetMovesCount());
    }

    [IsolatedFact]
    public void OpponentOfAnAbandonedGameDoesNotMoveInTheNext()
    {
        using var game = StartLevel(16);
        game.TapAnywhere();
        game.OpenLevel(17, humanStarts: 0);
        game.Wait(0.1f);
        game.OpenLevel(18);
        game.Wait(3);

        Assert.Equal(0, Core.GetMovesCount());
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void WinIsRecordedButNotPresentedWhenThePlayerHasGone(bool quits)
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
            Assert.Equal(7, Bar._ScoreLabel._Count);
        }

        Assert.Equal((7, 16), (State.Experience, Progress._MissionStats.LastCompletedIndex()));
    }

    [IsolatedFact]
    public void DefeatThatWasLeftForTheLeaderboardDoesNotCoverTheNextLevel()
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
    public void MatchCanBeLeftForAnotherSceneWhileTheOpponentThinks()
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
        Assert.Equal(1, GameModel.Instance._SessionLog._LevelsPlayed);
    }
}
