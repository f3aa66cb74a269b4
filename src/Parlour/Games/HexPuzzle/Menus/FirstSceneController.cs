using Parlour.Games.HexPuzzle.Levels;

namespace Parlour.Games.HexPuzzle.Menus;

/// <summary>Readies the game whenever its home scene opens: every world has its first level unlocked.</summary>
public sealed class FirstSceneController : Component
{
    private const string InitialisedKey = "init_game";

    public static FirstSceneController? instance { get; private set; }

    protected override void OnDestroy() => instance = instance == this ? null : instance;

    protected override void OnWake()
    {
        instance = this;
        Clock.StepsPerSecond = 60;
        if (!SaveStore.Read<bool>(InitialisedKey))
            SaveStore.Write(InitialisedKey, true);
        HexPuzzleGame.ReportScreen(AnalyticsNames.HexPuzzleMainScreen);

        // There is no world 0, but saves have an entry for it.
        for (var world = 0; world <= Const.WORLD_NAME.Count; world++)
        {
            if (LevelController.GetUnlockLevel(world) <= 0)
                LevelController.SetUnlockLevel(world, 1);
        }
    }
}
