/*
 * Follows the lessons for new players: the guided first game and the boost lessons on prepared
 * boards. The tests click where the guide points, or deliberately elsewhere, and compare the
 * board, the saved preferences and the objects left in the scene. The guided game runs as advice,
 * move and reply, so each click has to wait for its advice or for the move count. A boost lesson
 * goes from popup to spotlight to effect, and must not come back when the level is replayed.
 */
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Match.Tutorial;
using Parlour.UI.Effects;
using static Parlour.Tests.TicTacToe.Match.Matches;
using static Parlour.Tools.Players.MatchPlay;

namespace Parlour.Tests.TicTacToe.Match;

public class TutorialTests
{
    [IsolatedFact]
    public void New_player_goes_from_the_hub_through_the_guided_game_into_the_next_mission()
    {
        using var game = Driver.StartCollection(new());
        foreach (var target in new[] { "Tic Tac Toe", "Single player", "@Level-1", "Got it" })
            game.Click(target);

        // Pairs each advice with the cell it asks for. The three cells form a diagonal, so the
        // third click wins.
        foreach (var (advice, x, y) in new[] { ("clicking the centre", 1, 1), ("Add another", 0, 2), ("three in a row to win", 2, 0) })
        {
            game.Expect(advice);
            game.Wait(0.5f);
            game.Click(Sight.PixelOf(BoardView.GetTileView(x, y).Owner));
        }

        // The player has the circles here. Empty cells at a row's end are cut off, so \".o\" is
        // the middle row with both its sides empty.
        Assert.Equal(["x.o", ".o", "o.x"], Shown(3));
        game.Wait(1.6f);
        // The result must hold back while the win is on the board: it is absent after 1.6 seconds
        // and present within the next 0.4.
        Assert.False(Sight.Reads("VICTORY"));
        game.Expect("VICTORY", 0.4f);
        Assert.Equal(("1", "1/1", 1), (TextOf("Emblem/Level"), TextOf("Wins/Count"), Core._WinStatistics._CircleWin));
        // Stored values are compared as raw text, so renaming a key or a serialized field fails
        // here, as it would lose existing saves.
        Assert.All(["Experience", "Campaign_Singleplayer_Wins"], key => Assert.Equal("""{"Value":1}""", Preferences.GetString(key)));
        Assert.StartsWith(
            """[{"_ID":1,"_MissionTitle":"Canis Minor","_IsLocked":false,"_Levels":["""
                + """{"ID":1,"_Stars":3,"_IsLocked":false,"_Completed":true},"""
                + """{"ID":2,"_Stars":0,"_IsLocked":false,"_Completed":false}]}""",
            Preferences.GetString("Mission_Stats"));

        game.Click("Continue");
        game.Click("@Level-2");
        game.ExpectScreen(ScreenIds.CampaignGridScreen);
        game.WaitForTurn();
        game.Win(3);
        game.Expect("VICTORY");
        Assert.Equal("""{"Value":2}""", Preferences.GetString("Player_Icons_Unlocked"));
        // Level 2 is the last of the first mission, so winning it must unlock both the second
        // mission and that mission's first level.
        Assert.False(Progress._MissionStats[1]._IsLocked || Progress._MissionStats[1]._Levels[0]._IsLocked);
    }

    [IsolatedFact]
    public void Guided_game_ignores_stray_clicks_and_outlasts_popups()
    {
        using var game = StartLevel(1, Difficulty.Tutorial);
        game.Click("Got it");
        game.Click(Spotlight);
        game.Click(Sight.PixelOf(BoardView.Owner));
        game.Interrupt(2);

        // Two moves mean that the opponent has replied. The click that follows is on a free cell
        // that the guide did not ask for, and the final board shows that it stayed empty.
        game.WaitUntil(() => Core.GetMovesCount() == 2);
        game.Click(Sight.PixelOf(BoardView.GetTileView(1, 0).Owner));
        game.Expect("Add another");
        game.Interrupt(2);
        game.Click(Spotlight);
        game.Expect("three in a row to win");
        game.Click(Spotlight);

        game.Expect("VICTORY");
        Assert.Equal(["x.o", ".o", "o.x"], Shown(3));
    }

    [IsolatedFact]
    public void Leaving_the_guided_game_leaves_nothing_behind_for_larger_boards()
    {
        using var game = Driver.StartCollection(At(1));
        game.OpenCustom(6, 4);
        game.WaitForTurn();
        game.OpenLevel(1);
        game.Expect("How to play");
        game.Wait(1);
        game.Key(Key.Escape);
        game.Click("@Back");
        game.Click("Leave");
        game.ExpectScreen(ScreenIds.SagaCampaignScreen);
        // The search includes inactive objects, so a tutorial that was merely hidden would fail
        // too.
        Assert.Null(World.Find<TicTacToeTutorialScript>(activeOnly: false));
        Assert.Null(World.Find<ParticlesTrailEffectScript>());

        game.OpenCustom(6, 4);
        game.WaitForTurn();
        // All 36 cells of the 6 × 6 board must pass two tests: a click reaches them, which a
        // leftover cover would prevent, and the rules accept them, which a leftover restriction
        // would prevent.
        Assert.Equal(
            36, BoardView._Grid.Count(cell => Sight.ClickPoint(cell.Owner) is not null && Core.IsClicable(cell._X, cell._Y)));
    }

    [IsolatedFact]
    public void The_boost_lesson_opens_a_moment_after_the_guide_points_at_the_new_button()
    {
        using var game = Driver.StartCollection(At(5));
        double? pointed = null, opened = null;
        // Runs on each step and keeps the first moment at which each condition holds, since ??=
        // leaves a value that is already set. The guide counts only once it is active with an
        // active part.
        game.Stepped += () =>
        {
            pointed ??= World.FindNamed("BoostGuide") is { ActiveInTree: true } guide && guide.Children.Any(part => part.Active)
                ? game.Elapsed
                : null;
            opened ??= ScreenHolder.Instance?._OpenedPopups.Contains(ScreenIds.BoostTutorialPopup) == true ? game.Elapsed : null;
        };
        game.OpenLevel(5, humanStarts: 0);
        game.ExpectScreen(ScreenIds.BoostTutorialPopup);

        // If either moment was never seen, the difference is null and the cast throws, so the test
        // cannot pass without both.
        Assert.Equal(0.65, (double)(opened - pointed)!, 0.02);
    }

    /// <summary>
    /// Rewind takes back two symbols, 6 to 4; Inspector changes none but leaves two outlines
    /// playing; BlackOut clears ten, 22 to 12.
    /// </summary>
    [IsolatedTheory]
    [InlineData(5, BoostType.Rewind, 6, 4, 0)]
    [InlineData(10, BoostType.Inspector, 22, 22, 2)]
    [InlineData(15, BoostType.BlackOut, 22, 12, 0)]
    public void Boost_is_taught_once_on_its_prepared_board(int level, BoostType boost, int symbolsBefore, int symbolsAfter, int outlines)
    {
        using var game = StartLevel(level, humanStarts: 0);
        game.ExpectScreen(ScreenIds.BoostTutorialPopup);
        game.Click("Got it");
        game.Key(Key.Escape);
        game.Wait(2);
        // Neither closing the popup nor Escape may use the boost: the prepared symbols and the
        // stock of 4 are untouched until the spotlight is clicked.
        Assert.Equal((symbolsBefore, 4), (Core.GetMovesCount(), Progress._Boosts[boost]));

        game.Click(Spotlight);
        game.Wait(2);
        Assert.Equal(symbolsAfter, Core.GetMovesCount());
        AssertPictureMatchesRules();
        Assert.Equal(outlines, World.FindAll<ParticlesTrailEffectScript>().Count(trail => trail._BaseTrailParticles.IsPlaying));
        Assert.Contains($"\"{boost}\":3", Preferences.GetString("Boosts"));
        Assert.EndsWith($"{(int)boost}]", Preferences.GetString("Boost_Types_Unlocked"));

        while (!Core._GameCompleted)
            game.TapAnywhere();
        game.Click("Try again");
        game.WaitForTurn();
        // The prepared symbols must be gone on a retry. At the human's turn the board holds at
        // most the opponent's opening move.
        Assert.InRange(Core.GetMovesCount(), 0, 1);
        Assert.Null(World.Find<ParticlesTrailEffectScript>());

        game.OpenLevel(level);
        game.Wait(2);
        // Opened again, the level is an ordinary one: an empty board, no popup, and a stock that
        // stays at 3 because the lesson's boost is not given twice.
        Assert.Equal((0, 3, 0), (Core.GetMovesCount(), Progress._Boosts[boost], Navigator._OpenedPopups.Count));
    }
}
