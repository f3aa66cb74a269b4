using Parlour.Games.HexPuzzle.Levels;

namespace Parlour.Games.HexPuzzle.Extras;

/// <summary>Overwrites a world's progress when its scene starts. For trying levels out; it belongs in no shipped scene.</summary>
public sealed class DevelopmentOnly : Component
{
    public bool setUnlockLevel { get; init; }

    public int unlockWorld { get; init; }

    public int unlockLevel { get; init; }

    protected override void OnStart()
    {
        if (setUnlockLevel)
            LevelController.SetUnlockLevel(unlockWorld, unlockLevel);
    }
}
