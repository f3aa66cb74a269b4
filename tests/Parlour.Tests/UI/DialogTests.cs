/*
 * Tests how dialogs, toasts and the back key work together over time. Start puts a
 * DialogController, a Toast and a ScreenFader into a bare game and hands the controller back, and
 * Titles reads the titles of the dialogs now in the world. Opening and closing take time, so the
 * tests wait between an action and its check, except where input during the transition is the
 * point.
 */
using Parlour.UI.Buttons;
using Parlour.UI.Dialogs;
using Parlour.UI.Flow;
using Parlour.UI.Kit;

namespace Parlour.Tests.UI;

public class DialogTests
{
    /// <summary>
    /// A dialog refused by DONT_SHOW_IF_OTHERS_SHOWING is dropped, not queued, and a replaced one
    /// doesn't return. Only STACK brings the first back. With OVER_CURRENT both show together, and
    /// one back key clears both.
    /// </summary>
    [IsolatedTheory]
    [InlineData(DialogShow.DONT_SHOW_IF_OTHERS_SHOWING, "first", "")]
    [InlineData(DialogShow.REPLACE_CURRENT, "second", "")]
    [InlineData(DialogShow.STACK, "second", "first")]
    [InlineData(DialogShow.OVER_CURRENT, "first second", "")]
    public void The_back_key_closes_what_shows_and_brings_back_what_was_stacked(DialogShow option, string shown, string afterBack)
    {
        using var game = Start(out var dialogs);
        dialogs.ShowOkDialog("first", "", null);
        game.Wait(0.5f);

        dialogs.ShowOkDialog("second", "", null, option);
        game.Wait(0.5f);
        Assert.Equal(shown, Titles());
        game.Key(Key.Escape);
        game.Wait(0.6f);

        Assert.Equal((afterBack, afterBack == "" ? 0 : 1), (Titles(), dialogs.dialogs.Count));
        Assert.Equal(afterBack != "", dialogs.current?.IsShowing() ?? false);
    }

    [IsolatedFact]
    public void A_dialog_answers_once_however_fast_it_is_clicked()
    {
        using var game = Start(out var dialogs);
        var answers = 0;
        dialogs.ShowYesNoDialog(null, "Sure?", () => answers++, null);
        game.Wait(0.5f);
        // The point is looked up before the first click, so the second lands on the same spot
        // while the dialog is already closing.
        var yes = Sight.ClickPoint(World.FindNamed("Yes")!)!.Value;

        game.Click(yes);
        game.Click(yes);
        game.WaitUntil(() => !dialogs.IsDialogShowing());

        Assert.Equal(1, answers);
    }

    /// <summary>
    /// The 0.05 second row presses the key while the dialog is still opening, the other once it has
    /// settled; in both the dialog must take the key before the button behind it sees it.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0.05f)]
    [InlineData(0.5f)]
    public void One_back_key_closes_a_dialog_or_leaves_the_scene_but_never_both(float secondsOpen)
    {
        using var game = Start(out var dialogs);
        Scene.Register(new Scene("Next", () => new("Next")));
        dialogs.ShowDialog(DialogType.QuitGame);
        World.Root.Add(Ui.BackButton(Place.TopLeft(0, 0, 56, 56), null))
            .Add(new ButtonGotoScene { scene = "Next", useKeyCode = true, useScreenFader = true });
        game.Wait(secondsOpen);

        game.Key(Key.Escape);
        game.Wait(1);
        Assert.Equal((false, "Bare"), (dialogs.IsDialogShowing(), Scene.Current.Name));

        game.Key(Key.Escape);
        // The scene doesn't change at once, because the fader has to cover the screen first;
        // ExpectScene allows its duration plus a small margin.
        Assert.Equal("Bare", Scene.Current.Name);
        game.ExpectScene("Next", ScreenFader.DURATION + 0.1f);
    }

    [IsolatedFact]
    public void Toasts_take_turns()
    {
        using var game = Start(out _);
        Toast.instance!.ShowMessage("first", 1);
        Toast.instance.ShowMessage("second", 1);

        game.Expect("first", 0.5f);
        game.Expect("second");
        // The second toast is due only after the first has had its full turn, which takes about
        // two seconds for a message of one second.
        Assert.InRange(game.Elapsed, 2, 2.4);
        game.ExpectNot("second", 2.1f);
    }

    private static Driver Start(out DialogController dialogs)
    {
        var game = Driver.StartBare();
        game.Show(new SceneObject("Dialogs", Place.Fill()) { new DialogController().As(out dialogs) }, Toast.Build(), ScreenFader.Build());
        return game;
    }

    private static string Titles() =>
        string.Join(' ', World.FindAll<Dialog>().Select(dialog => dialog.title!.Get<Engine.Text.Label>().Text));
}
