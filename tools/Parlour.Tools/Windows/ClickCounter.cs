using Parlour.App;
using Parlour.UI.Kit;

namespace Parlour.Tools.Windows;

/// <summary>
/// A scene for the real window that counts the clicks on one large button and logs each, so that a script can check that
/// every click of a burst arrives once.
/// </summary>
internal static class ClickCounter
{
    public const string SceneName = "ClickCounter";

    public static Scene Scene => new(SceneName, Build);

    private static SceneObject Build()
    {
        var clicks = 0;
        var count = Ui.Text("Count", Place.Top(0, 130, 440, 60), "No clicks yet", TextStyle.Title);
        return new SceneObject(Stage.MainCanvasTag)
        {
            new Canvas(),
            Ui.Backdrop(),
            count,
            Ui.Button("Target", Place.Center(0, 100, 400, 360), "Click here", () =>
            {
                clicks++;
                count.Get<Label>().Text = clicks == 1 ? "1 click" : $"{clicks} clicks";
                Journal.Info($"Clicked {clicks} times.");
            }, ButtonStyle.Go),
        }.Tagged(Stage.MainCanvasTag);
    }
}
