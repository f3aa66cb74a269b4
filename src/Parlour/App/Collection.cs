using Parlour.App.Startup;
using Parlour.Games.BlockTower;
using Parlour.Games.Bubbles;
using Parlour.Games.Difference;
using Parlour.Games.DrawLines;
using Parlour.Games.HexPuzzle;
using Parlour.TicTacToe;
using Parlour.Games.Sudoku;
using Parlour.Progression;

namespace Parlour.App;

/// <summary>The one door through which a host starts the seven games and their hub.</summary>
public static class Collection
{
    private static readonly Dictionary<string, int> GameOfScene = [];

    /// <summary>
    /// Files that are read only when something first asks for them, or that are simply left out of a list when they are not
    /// there. Their absence is told at the start, by name, and the games go on without them.
    /// </summary>
    internal static readonly string[] ReadOnDemand =
    [
        SettingsConstats.DefaultServerConfigFile, "common/sounds/music.json", "kit/sounds/dialogs.json",
        .. new[] { "common", "match", "progression", "bubbles", "hex-puzzle", "draw-lines", "block-tower", "sudoku", "difference" }
            .Select(area => $"{area}/sounds/effects.json"),
    ];

    /// <summary>Registers every scene and template, and starts the application. The save must be open.</summary>
    /// <param name="firstScene">The scene to open after loading, in place of the hub.</param>
    /// <exception cref="MissingContentException">The texts, which every screen shows, are not there.</exception>
    /// <exception cref="DamagedContentException">The texts cannot be read.</exception>
    public static void Start(string? firstScene = null)
    {
        Localisation.RequireEnglish();
        Content.ReportMissing(ReadOnDemand);
        var target = firstScene is null or AppScenes.First or LoaderScene.SceneName ? GameSwitch.HubScene : firstScene;
        AppScenes.Register(target, () => GameOfScene.TryGetValue(target, out var gameId) ? gameId : null);

        // One line for each area. A game's line gives its id in the hub.
        EffectTemplates.Register();
        ProgressionTemplates.Register();
        RegisterGame(0, TicTacToeGame.Register);
        RegisterGame(1, BubblesGame.Register);
        RegisterGame(3, HexPuzzleGame.Register);
        RegisterGame(2, DrawLinesGame.Register);
        RegisterGame(4, BlockTowerGame.Register);
        RegisterGame(5, SudokuGame.Register);
        RegisterGame(6, DifferenceGame.Register);

        if (Scene.Find(target) is null)
            throw new ArgumentException($"There is no scene \"{target}\".", nameof(firstScene));
        Scene.Load(AppScenes.First);
    }

    /// <summary>Notes which scenes belong to a game, so that starting in one of them makes that game the current one.</summary>
    private static void RegisterGame(int gameId, Action register)
    {
        var known = Scene.All.Count;
        register();
        foreach (var scene in Scene.All.Skip(known))
            GameOfScene[scene.Name] = gameId;
    }
}
