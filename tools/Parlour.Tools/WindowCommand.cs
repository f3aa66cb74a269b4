using System.CommandLine;
using Parlour.Desktop;
using Parlour.Games.HexPuzzle;
using Parlour.Games.HexPuzzle.Levels;
using Parlour.Tools.Windows;

namespace Parlour.Tools;

/// <summary>The verb that opens the real window on one scene.</summary>
internal static class WindowCommand
{
    public static Command Create()
    {
        var scene = new Option<string>("--scene") { Description = "The scene to open", Required = true };
        var dataFolder = new Option<string>("--data-dir") { Description = "The data folder (a temporary one unless given)" };
        var software = new Option<bool>("--software") { Description = "Draw without OpenGL" };
        var command = new Command("window", "Open the real window on one scene") { scene, dataFolder, software };
        command.SetAction(result =>
        {
            using var temporary = new TemporaryFolder();
            var options = new HostOptions(result.GetValue(dataFolder) ?? temporary.Path)
            {
                Scene = result.GetValue(scene),
                Software = result.GetValue(software),
            };
            if (options.Scene == HexPuzzleGame.MakerScene)
                GameLevel.AuthoringFolder = Repository.Content.FullName;
            if (options.Scene == ClickCounter.SceneName)
                Scene.Register(ClickCounter.Scene);
            // A developer reads why it stops in the terminal, and a box would hold up the scripts that start it.
            return new DesktopHost(options) { ShowMessage = null }.Run();
        });
        return command;
    }
}
