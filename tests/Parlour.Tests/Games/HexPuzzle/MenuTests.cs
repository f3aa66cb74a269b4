/*
 * Drives the level list through simulated drags, clicks and wheel turns, and checks which levels
 * can be pressed and where its three pages come to rest. StartInList unlocks levels of world 1
 * before the scene starts and waits for the list. AssertRestsOn then lets the pager settle before
 * it looks at scroll position and indicator dots.
 */
using Parlour.Engine.UI;
using Parlour.Games.HexPuzzle;
using Parlour.Games.HexPuzzle.Extras;
using Parlour.Games.HexPuzzle.Levels;
using Parlour.Games.HexPuzzle.Menus;

namespace Parlour.Tests.Games.HexPuzzle;

public sealed class MenuTests
{
    [IsolatedTheory]
    [InlineData(26, 1)]
    [InlineData(61, 2)]
    public void The_list_opens_at_the_newest_level_and_locks_those_after_it(int unlocked, int page)
    {
        using var game = StartInList(unlocked);

        AssertRestsOn(game, page);
        // Level numbers end at 60, so an unlocked value of 61 must leave exactly levels 1 to 60
        // interactable.
        Assert.Equal(
            Enumerable.Range(1, Math.Min(unlocked, 60)),
            World.Root.FindAllBelow<ButtonLevel>().Where(gem => gem.button!.Interactable).Select(gem => gem.level));
    }

    [IsolatedFact]
    public void Pages_turn_by_a_quick_swipe_a_long_drag_the_arrows_and_the_wheel()
    {
        using var game = StartInList(1);
        // The same 150 pixels turn a page in 0.08 seconds but not in 0.6; the slow drag needs the
        // longer way of 350 pixels.
        game.Drag(new(400, 400), new(250, 400), 0.08f);
        AssertRestsOn(game, 1);
        game.Drag(new(400, 400), new(250, 400), 0.6f);
        AssertRestsOn(game, 1);
        game.Drag(new(100, 400), new(450, 400), 0.6f);
        AssertRestsOn(game, 0);
        game.Click("@Next");
        game.Click("@Next");
        AssertRestsOn(game, 2);
        game.Move(new(270, 400));
        game.Wheel(1);
        AssertRestsOn(game, 1);

        var pager = game.Expect<SnapScrollRect>();
        pager.Owner.Get<ScrollView>().Content.Add(new ScrollViewContent());
        pager.MoveToPage(2);
        game.Step();
        game.Click(5, 828);
        AssertRestsOn(game, 1);
    }

    private static Driver StartInList(int unlocked)
    {
        var game = Driver.StartCollection(new()
        {
            Scene = HexPuzzleGame.SelectLevelScene,
            Prepare = () => LevelController.SetUnlockLevel(1, unlocked),
        });
        game.Expect("Beginner");
        game.Wait(0.5f);
        return game;
    }

    private static void AssertRestsOn(Driver game, int page)
    {
        game.Wait(1.5f);
        var pager = game.Expect<SnapScrollRect>();
        // Three pages share the scroll range 0 to 1, so page 1 rests at 0.5.
        Assert.Equal(page / 2f, pager.Owner.Get<ScrollView>().HorizontalPosition, tolerance: 1e-3);
        Assert.Equal([page], pager.indicators.Index().Where(dot => dot.Item.Active).Select(dot => dot.Index));
    }
}
