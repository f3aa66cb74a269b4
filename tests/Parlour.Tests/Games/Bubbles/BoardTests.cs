/*
 * Sets up small bubble boards, fires one shot or a few and checks what still hangs, the combo and
 * the score. BubbleTable supplies the game and turns a map text into a board. In that text a slash
 * starts a new row, a dot is an empty cell and a number is a bubble. The statics Play and Hanging
 * refer to the current game, so a test has to start its board before reading them.
 */
using Parlour.Games.Bubbles.Board;
using Parlour.Games.Bubbles.Levels;
using static Parlour.Tests.Games.Bubbles.BubbleTable;

namespace Parlour.Tests.Games.Bubbles;

public class BoardTests
{
    /// <summary>
    /// Most boards carry a 9 apart from the action, which shows that bubbles out of reach stay. The
    /// bomb case shows a range: it lands under 4 and 504, its first links, and also takes 3 and 6,
    /// leaving 2 and 7.
    /// </summary>
    [IsolatedFact]
    public void Each_kind_of_bubble_acts_on_a_landing_as_it_should()
    {
        (string What, string Rows, int Shot, string Left, int Combo)[] cases =
        [
            ("three pop", "9 . . . 1 1 . . . .", 1, "9", 1),
            ("two stay", "9 . . . 1 2 . . . .", 1, "1 1 2 9", 0),
            ("what is cut off falls", "9 . . . 1 . . . . . / . . . 2 1 . . . . / . . . 3 1 1 . . . .", 1, "9", 1),
            ("a squirrel that falls is freed, which wins", "9 . . . 1 . . . . . / . . . 2 1 . . . . / . . . 301 1 1 . . . .", 1, "", 1),
            ("an anchor holds", "9 . . . 1 . . . . . / . . . 15 1 . . . . / . . . 3 1 1 . . . .", 1, "3 9 15", 1),
            ("iron holds nothing", "9 . . 13 . 1 . . . . / . . 2 . 1 . . . . / . . . . 1 1 . . . .", 1, "9", 1),
            ("thunder pops its row, ice too", "9 9 9 9 9 9 9 9 9 9 / 8 . . 8 8 . . . . / 204 . . 3 14 4 . . . .",
                1, "8 8 8 9 9 9 9 9 9 9 9 9 9", 0),
            ("plasma pops the colour, ice too", "1 9 104 . 17 2 . 1 . .", 1, "2 9", 0),
            ("a bomb reaches two links", "9 9 2 3 4 504 6 7 9 9", BubbleCode.Bomb, "2 7 9 9 9 9", 1),
            ("wild joins a pair", "9 . . . 1 3 3 . . .", BubbleCode.Wild, "1 9", 1),
            ("wild among singles takes the last", "9 . . . 1 3 . . . .", BubbleCode.Wild, "1 3 3 9", 0),
            ("wild that plasma pops", "9 . . . 17 3 3 . . .", BubbleCode.Wild, "3 3 9", 0),
            ("ice does not match", "9 . . . 104 1 . . . .", 1, "1 1 1 9", 0),
            ("random takes a colour of the map", "18 18 18 . 5 . . . . .", 1, "1 5 5 5 5", 0),
        ];
        using var table = new BubbleTable();

        // Assert.All goes through the remaining cases after a failure and reports them together.
        // The table is shared, so Start has to set up each board afresh.
        Assert.All(cases, each =>
        {
            table.Start(each.Rows);
            table.Shoot(each.Shot);
            // The IDs are sorted, so a case states what is left but not where. Frozen bubbles show
            // their colour here: 104 counts as 1.
            Assert.Equal((each.Left, each.Combo), (string.Join(' ', Hanging.Select(bubble => bubble.ID).Order()), Play.ComboCount));
        });
    }

    [IsolatedFact]
    public void A_pop_thaws_its_neighbours_and_a_blank_costs_a_shot()
    {
        using var table = new BubbleTable();
        // The shot pops 1 and 103. The 204 next to them thaws, while the one at the far left
        // touches nothing that pops.
        table.Start("204 . . 204 1 103 . . . .");

        table.Shoot(1);
        table.Game.Wait(1);

        Assert.Equal([true, false], Hanging.Select(bubble => bubble.isFreezed));
        // Ten shots less the one fired and the one that the blank takes.
        Assert.Equal(8, Play.ShotsLeft);
        // 2 is the one colour left on the board, so the next shots can have no other.
        Assert.All([Play._loadedBubble!, Play._waitingBubble!], shot => Assert.Equal(2, shot.ID));
    }

    [IsolatedFact]
    public void Changing_bubbles_take_colours_of_the_board()
    {
        using var table = new BubbleTable();
        // The bubbles that change start as 1, the plain ones are 2 and the shot adds 3, which
        // gives the range checked below.
        table.Start("3001 3001 3001 3001 2 2 3001 3001 3001 3001");

        table.Shoot(3);

        var changing = Hanging.Where(bubble => bubble.IsChanging).Select(bubble => bubble.ID).ToList();
        Assert.Equal(8, changing.Count);
        // Shows that a change took place; if all were still 1, the range check would pass as well.
        Assert.Contains(changing, color => color != 1);
        Assert.All(changing, color => Assert.InRange(color, 1, 3));
    }

    [IsolatedFact]
    public void The_last_shot_decides_the_game_whatever_becomes_of_it()
    {
        (string What, string Rows, int Shot, bool Wins)[] cases =
        [
            ("a miss", "9 . . . 1 2 . . . .", 3, false),
            ("a wild shot, which matches a pass later", "9 . . . 1 101 . . . .", BubbleCode.Wild, true),
            ("only an anchor is left", "15 . . . 1 1 . . . .", 1, true),
        ];
        using var table = new BubbleTable();

        Assert.All(cases, each =>
        {
            table.Start(each.Rows, shots: 1);
            table.Shoot(each.Shot);
            Assert.Equal((true, each.Wins), (Play.gameEnded, Play.IsVictoryUnsaved));
        });

        table.Start("9 . . . 1 2 . . . .", shots: 1);
        // Fired straight down, the bubble never joins the board, and the game must still end
        // without waiting for a landing.
        Play.Shoot(degrees: -90);
        table.Game.Expect("Out of shots");
    }

    [IsolatedFact]
    public void An_endless_combo_rises_to_fifteen_and_stays_there()
    {
        using var table = new BubbleTable();
        new BubbleBot(table.Game, 1).Start(0);
        table.Game.WaitUntil(() => Play.gameStarted);
        // Starts two below the limit, so that three pops show the rise to 15 and then the stop.
        Play.SetComboCount(13);

        var combos = new List<int>();
        for (var shot = 0; shot < 3; shot++)
        {
            // The bubble that a shot straight up meets first, and its neighbours, take the shot's colour.
            table.Game.WaitUntil(() => Play._loadedBubble is { isMoving: false });
            var aim = Play._loadedBubble!.Owner.WorldPosition.X;
            // Bubbles within two radii of the line are the ones a straight shot can touch, and the
            // lowest of them is met first.
            var met = Hanging.Where(bubble => MathF.Abs(bubble.Owner.WorldPosition.X - aim) < 2 * Bubble.BUBBLE_RADIUS)
                .MinBy(bubble => bubble.Owner.WorldPosition.Y)!;
            // Together with the shot this makes a group large enough to pop, whatever colours the
            // endless board dealt.
            foreach (var bubble in met.linkedBubbles.Append(met))
                bubble.SetBubbleColor(1, touched: false);
            table.Shoot(1);
            combos.Add(Play.ComboCount);
        }

        Assert.Equal([14, 15, 15], combos);
    }

    [IsolatedFact]
    public void The_sixth_pop_in_a_row_earns_a_special_shot()
    {
        using var table = new BubbleTable();
        table.Start("9 . . . 1 1 . . . .");
        // Stands for five pops in a row, so the single shot below is the sixth.
        Play.SetComboCount(5);

        table.Shoot(1);

        Assert.Equal(6000, Play.CurrentScore);
        Assert.Contains(Play._loadedBubble!.ID, (int[])[BubbleCode.Wild, BubbleCode.Bomb]);
        Assert.Equal((14 * 1000 + 6000, 14000 + 4000), (ScoreRules.ForDrop(20), ScoreRules.ForCombo(16)));
    }
}
