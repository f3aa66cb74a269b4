using Parlour.Progression.Daily;
using Parlour.Tools.Gallery;

namespace Parlour.Tests.TicTacToe.Menus;

public sealed class DailyBonusButtonTests
{
    /// <summary>The gift at rest: its box, and the ribbon that hangs out below it and on both sides.</summary>
    private static Rect Drawn(SceneObject gift)
    {
        var box = gift.WorldBounds;
        return new(box.X - 6, box.Y - 12, box.Width + 12, box.Height + 12);
    }

    /// <summary>Waits until the gift shows on the screen on top, and checks that a click reaches it and that it hides no control.</summary>
    private static SceneObject ExpectGift(Driver game)
    {
        var gift = game.Expect<DailyBonusButton>().Owner;
        game.WaitUntil(() => gift is { TakesInput: true, Opacity: 1 });
        Assert.NotNull(Sight.ClickPoint(gift));
        Assert.Empty(ControlsUnder(gift));
        return gift;
    }

    /// <summary>The controls that a click would reach, on a grid of points over the gift, were the gift not there.</summary>
    private static List<string> ControlsUnder(SceneObject gift)
    {
        const int steps = 8;
        var drawn = Drawn(gift);
        gift.TakesInput = false;
        try
        {
            return [.. (from i in Enumerable.Range(0, steps + 1)
                        from j in Enumerable.Range(0, steps + 1)
                        let point = drawn.Min + drawn.Size * new Vector2(i, j) / steps
                        let hit = HitTest.At(Camera.ToViewport(point))
                        let control = HitTest.HandlerOf<IClickHandler>(hit) ?? HitTest.HandlerOf<IPressHandler>(hit)
                            ?? HitTest.HandlerOf<IDragHandler>(hit)
                        where control is not null
                        select control.Path).Distinct()];
        }
        finally
        {
            gift.TakesInput = true;
        }
    }

    [IsolatedFact]
    public void From_the_hub_the_gift_waits_on_the_match_a_lobby_and_the_leaderboard_and_opens_the_daily_bonus()
    {
        // Every boost, a place in a league, and the bonus due.
        using var game = Driver.StartCollection(CampaignSave.At(30, () =>
        {
            SaveStore.Write("Experience", 320);
            SaveStore.Write("Leaderboard_Active", true);
        }) with
        { Scene = null });
        game.Expect("Find the Difference");
        game.Click("Tic Tac Toe");
        game.ExpectOnTop(ScreenIds.MainMenuScreen);
        var gift = ExpectGift(game);

        game.ClickTo("Single player", ScreenIds.SagaCampaignScreen);
        game.ClickTo("@Level-30", ScreenIds.CampaignGridScreen);
        ExpectGift(game);
        game.LeaveMatch(ScreenIds.SagaCampaignScreen);
        game.BackTo(ScreenIds.MainMenuScreen);

        State._PlayerName = "Ann"; // A player with a name goes straight into the lobby.
        game.ClickTo("Two players", ScreenIds.MultiplayerScreen);
        game.ClickTo("@TwoPlayerMenu/Online", ScreenIds.MultiplayerLobyScreen);
        ExpectGift(game);
        game.BackTo(ScreenIds.MultiplayerScreen);
        game.BackTo(ScreenIds.MainMenuScreen);

        game.ClickTo("@MainMenu/Leaderboard", ScreenIds.LeaderboardScreen);
        Assert.Same(gift, ExpectGift(game));
        game.Click(gift);
        game.ExpectOnTop(ScreenIds.ShopScreen);
        Assert.True(gift.IsDestroyed);
        game.Click("@DailyBonusTab");
        game.Expect("Show the cards");
        game.BackTo(ScreenIds.LeaderboardScreen);
    }

    /// <summary>The gallery's pictures of every tic-tac-toe screen with the gift due.</summary>
    public static TheoryData<string> Screens => [.. new GiftPages().Pages.Select(page => page.Name)];

    /// <summary>Each keeps the gift in reach and off its controls; the shop hides it, and so does the pass-and-play note, which lies over its place.</summary>
    [IsolatedTheory]
    [MemberData(nameof(Screens))]
    public void Every_screen_but_the_shop_has_a_free_place_for_the_gift(string name)
    {
        var page = Page.Named(name);
        using var game = page.Start();
        page.Reach(game);
        if (name is not ("gift-shop" or "gift-pass-note"))
        {
            ExpectGift(game);
            return;
        }

        var gift = game.Expect<DailyBonusButton>().Owner;
        Assert.Equal((false, 0f), (gift.TakesInput, gift.Opacity));
    }
}
