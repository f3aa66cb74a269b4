namespace Parlour.Games.HexPuzzle.Levels;

/// <summary>The player's stored progress through the worlds and their levels.</summary>
public static class LevelController
{
    /// <summary>The newest level that is open in a world: 0 before the first visit, and one past the last when all are done.</summary>
    public static int GetUnlockLevel(int world) => SaveStore.Read<int>(UnlockKey(world));

    public static void SetUnlockLevel(int world, int level) => SaveStore.Write(UnlockKey(world), level);

    public static int CountCompleted(int world) => Math.Max(0, GetUnlockLevel(world) - 1);

    /// <summary>Only an imported save has this value.</summary>
    public static int GetCurrentLevel() => SaveStore.Read<int>("current_level");

    /// <summary>The pieces that lay on the level's board when it was last left: empty for an untouched level and a damaged entry.</summary>
    public static LevelPrefs LoadPlacement(int world, int level)
    {
        var key = PlacementKey(world, level);
        return SaveJson.TryRead<LevelPrefs>(key, SaveStore.Service.GetData(key), out var stored)
            && stored.piecesPrefs.TrueForAll(entry => entry is not null) ? stored : new();
    }

    public static void SavePlacement(int world, int level, LevelPrefs placement) =>
        SaveStore.Service.SaveData(PlacementKey(world, level), SaveJson.Write(placement));

    /// <summary>Counts a start of the chosen level, or a piece put on its board.</summary>
    public static void CountMove()
    {
        var key = $"num_move_{HexaPuzzleGameState.chosenWorld}_{HexaPuzzleGameState.chosenLevel}";
        SaveStore.Write(key, SaveStore.Read<int>(key) + 1);
    }

    /// <summary>Whether a level has a gift, as every fourth has, that the player has not yet been paid.</summary>
    public static bool HasGift(int world, int level) => level % 4 == 3 && !SaveStore.Read<bool>(GiftKey(world, level));

    /// <summary>Marks a level's gift as paid; written in the step that pays it, so that a kill keeps both or neither.</summary>
    public static void ReceiveGift(int world, int level) => SaveStore.Write(GiftKey(world, level), true);

    private static string UnlockKey(int world) => $"unlocked_level_world_{world}";

    private static string GiftKey(int world, int level) => $"received_gift_{world}_{level}";

    private static string PlacementKey(int world, int level) => $"level_data_{world}_{level}";
}
