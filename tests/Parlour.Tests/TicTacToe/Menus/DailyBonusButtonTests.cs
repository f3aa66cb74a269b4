using Parlour.Progression.Daily;
using Parlour.Tools.Gallery;

namespace Parlour.Tests.TicTacToe.Menus;

public sealed class DailyBonusButtonTests
{
    /// <summary>The room that the gift keeps around it.</summary>
    private const float Gap = 8;

    /// <summary>The gift at rest: its box, and the ribbon that hangs out below it and on both sides.</summary>
    private static Rect Drawn(SceneObject gift)
    {
        const float ribbon = DailyBonusSpot.Overhang;
        var box = gift.WorldBounds;
        return new(box.X - ribbon, box.Y - ribbon, box.Width + 2 * ribbon, box.Height + ribbon);
    }

    /// <summary>
    /// Waits until the gift shows on the screen on top, and checks that a click reaches it, that it keeps clear of the screen's
    /// controls, texts and boxes (badges, panels) and that it keeps off the screen's edges.
    /// </summary>
    private static SceneObject ExpectGift(Driver game)
    {
        var gift = game.Expect<DailyBonusButton>().Owner;
        game.WaitUntil(() => gift is { TakesInput: true, Opacity: 1 });
        Assert.NotNull(Sight.ClickPoint(gift));
        Assert.Empty(ControlsUnder(gift));
        Assert.Empty(Crowding(gift));

        var (corner, far) = (Camera.ToViewport(Drawn(gift).Min), Camera.ToViewport(Drawn(gift).Max));
        var (left, right) = (MathF.Min(corner.X, far.X), MathF.Max(corner.X, far.X));
        var (top, bottom) = (MathF.Min(corner.Y, far.Y), MathF.Max(corner.Y, far.Y));
        Assert.True(
            MathF.Min(MathF.Min(left, top), MathF.Min(Viewport.Width - right, Viewport.Height - bottom)) >= DailyBonusSpot.Overhang,
            $"The gift is drawn from {left:0} to {right:0} and from {top:0} to {bottom:0} on the screen");
        return gift;
    }

    /// <summary>The controls that a click would reach, on a grid of points over the gift and a gap around it, were the gift not there.</summary>
    private static List<string> ControlsUnder(SceneObject gift)
    {
        const int steps = 8;
        var drawn = Drawn(gift).Grown(Gap);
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

    /// <summary>
    /// The texts and boxes that the screen shows within a gap of the gift. A band that the gift stands on whole is no crowding,
    /// nor is what passes behind it, as a scrolled list does.
    /// </summary>
    private static List<string> Crowding(SceneObject gift)
    {
        var drawn = Drawn(gift);
        var shown = Renderer.VisibleVisuals().Where(visual => !visual.Owner.IsWithin(gift))
            .Select(visual => (visual.Owner, Bounds: visual is Label label ? label.TextBounds : visual.Area, Visual: visual))
            .Select(each => each with { Bounds = each.Bounds.Transformed(each.Owner.LocalToWorld) })
            .ToList();
        var band = shown.FindLastIndex(each => each.Visual is Box && Holds(each.Bounds, drawn));
        return [.. shown.Skip(band + 1)
            .Where(each => each.Visual is Label { Text.Length: > 0 } or Box && each.Bounds.Overlaps(drawn.Grown(Gap)))
            .Select(each => $"{each.Owner.Path} {each.Bounds}").Distinct()];
    }

    /// <summary>What takes a click at the gift's place is the panel, and nothing of the gift is drawn over it, but under its blur or shade.</summary>
    private static void ExpectGiftUnderPanel(Driver game)
    {
        var gift = game.Expect<DailyBonusButton>().Owner;
        var panel = HitTest.At(Camera.ToViewport(gift.WorldBounds.Center));
        Assert.NotNull(panel);
        Assert.False(panel.IsWithin(gift), "The gift takes the click at its place");
        Assert.Null(Sight.ClickPoint(gift));

        var drawn = Renderer.VisibleVisuals();
        var cover = drawn.FindIndex(visual => visual.Owner == panel);
        Assert.True(cover >= 0, $"{panel.Path} shows nothing");
        Assert.DoesNotContain(drawn.Skip(cover + 1), visual => visual.Owner.IsWithin(gift));
    }

    private static bool Holds(Rect outer, Rect inner) =>
        outer.Left <= inner.Left && outer.Right >= inner.Right && outer.Bottom <= inner.Bottom && outer.Top >= inner.Top;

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

    /// <summary>
    /// Each keeps the gift in reach and off its controls; the shop hides it, and so does the pass-and-play note, which lies over its
    /// place. A panel that a screen lays over itself lies over the gift too.
    /// </summary>
    [IsolatedTheory]
    [MemberData(nameof(Screens))]
    public void Every_screen_but_the_shop_has_a_free_place_for_the_gift(string name)
    {
        var page = Page.Named(name);
        using var game = page.Start();
        page.Reach(game);
        if (GiftPages.UnderPanels.Contains(name))
        {
            ExpectGiftUnderPanel(game);
            return;
        }

        if (name is not ("gift-shop" or "gift-pass-note"))
        {
            ExpectGift(game);
            return;
        }

        var gift = game.Expect<DailyBonusButton>().Owner;
        Assert.Equal((false, 0f), (gift.TakesInput, gift.Opacity));
    }
}
