namespace Parlour.Games.HexPuzzle;

/// <summary>What the hex puzzle's scenes share: the chosen level, whether input is allowed, and the hint stock.</summary>
public static class HexaPuzzleGameState
{
    private const string HintKey = "hint";
    private const int InitialHints = 3;

    public static event Action? onHintValueChanged;

    public static int chosenWorld { get; set; } = 1;

    public static int chosenLevel { get; set; } = 1;

    /// <summary>Whether pieces may be picked up; false from the moment a level is completed.</summary>
    public static bool canPlay { get; set; } = true;

    public static int HintCount => SaveStore.ReadOrStore(HintKey, InitialHints);

    /// <summary>Adds hints, or spends them when <paramref name="value"/> is negative.</summary>
    public static void AddHint(int value)
    {
        SaveStore.Write(HintKey, HintCount + value);
        onHintValueChanged?.Invoke();
    }
}
