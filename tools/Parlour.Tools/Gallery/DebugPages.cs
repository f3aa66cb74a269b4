/*
 * Shows the random test and the debug overlay on one bare page and tries them out. Layout builds
 * both panels over a backdrop, and TryOut then fills in the test, runs it and adds two buttons to
 * the overlay, waiting for the text that proves each part has answered.
 */
using Parlour.Framework.Debugging;
using Parlour.UI.Kit;

namespace Parlour.Tools.Gallery;

/// <summary>The developers' panels, which no player reaches.</summary>
internal sealed class DebugPages : IPages
{
    public IEnumerable<Page> Pages => [Page.Bare("debug-panels", Layout, TryOut)];

    private static SceneObject Layout()
    {
        DebugComponent.DebugMode = true;
        return new SceneObject("Debug", Place.Fill()) { Ui.Backdrop(), RandomTest.Build(), DebugComponent.Build() };
    }

    private static void TryOut(Driver game)
    {
        // The three probabilities add up to 1.
        foreach (var (value, probability) in new[] { ("A", "0.3"), ("B", "0.5"), ("C", "0.2") })
        {
            Enter("@Value", value);
            Enter("@Probability", probability);
            game.Click("Add");
        }

        Enter("@Repetitions", "1000");
        game.Click("Repeat");
        game.Expect("A = ");

        GuiButtonManager.AddButton("Say hello", () => DebugComponent.SetMesaage(1, "Hello from the overlay"));
        GuiButtonManager.AddButton("Say goodbye", () => DebugComponent.SetMesaage(2, "Goodbye"));
        game.Click("Say hello");
        game.Expect("Hello from the overlay");

        void Enter(string field, string text)
        {
            game.Click(field);
            // Selecting the whole field first makes the typed text replace what is there; without
            // it, B could be added to an A left from the round before.
            game.Key(Key.A, KeyModifiers.Control);
            game.Type(text);
        }
    }
}
