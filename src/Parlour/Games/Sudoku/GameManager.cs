namespace Parlour.Games.Sudoku;

/// <summary>The sudoku game's stored state. Every access goes to the store; the component itself does nothing.</summary>
public sealed class GameManager : Component
{
    /// <summary>The <see cref="LastLoaded"/> of a difficulty that was never played.</summary>
    public const int NeverLoaded = -1;

    public enum GameModeType { Easy, Medium, Hard, Expert }

    public float lastPressedTime { get; set; } = -10;

    public static bool IsGamePause
    {
        get => ReadFlag("isGamePause");
        set => WriteFlag("isGamePause", value);
    }

    /// <summary>The difficulty being played. A stored number that names none reads as the easiest.</summary>
    public static GameModeType GameMode
    {
        get => (GameModeType)SaveStore.Read<int>("GameMode") is var mode && Enum.IsDefined(mode) ? mode : GameModeType.Easy;
        set => SaveStore.Write("GameMode", (int)value);
    }

    /// <summary>The seconds spent on the current puzzle.</summary>
    public static float GameTime
    {
        get => SaveStore.Read<float>("GameTime");
        set => SaveStore.Write("GameTime", value);
    }

    public static bool HighlightDuplicate
    {
        get => ReadFlag("HighlightDuplicate");
        set => WriteFlag("HighlightDuplicate", value);
    }

    public static bool HighlightIdenticalNumbers
    {
        get => ReadFlag("HighlightIdenticalNumbers");
        set => WriteFlag("HighlightIdenticalNumbers", value);
    }

    public static bool AutoRemoveNotes
    {
        get => ReadFlag("AutoRemoveNotes");
        set => WriteFlag("AutoRemoveNotes", value);
    }

    public static int Hints
    {
        get => SaveStore.Read<int>("Hints");
        set => SaveStore.Write("Hints", value);
    }

    /// <summary>The number of the current difficulty's latest puzzle.</summary>
    public static int LastLoaded
    {
        get => LastLoadedOf(GameMode);
        set => SaveStore.Write($"LastLoaded_{GameMode}", value);
    }

    /// <summary>The number of a difficulty's latest puzzle.</summary>
    public static int LastLoadedOf(GameModeType mode) => Math.Max(NeverLoaded, SaveStore.Read($"LastLoaded_{mode}", NeverLoaded));

    /// <summary>The one saved board. It belongs to <see cref="GameMode"/> and <see cref="LastLoaded"/>.</summary>
    public static DataGame SavedGame
    {
        get => SaveStore.Service.GetData<DataGame>("savedGame");
        set => SaveStore.Service.SaveData("savedGame", value);
    }

    /// <summary>The current difficulty's best time in seconds; the largest number while there is none.</summary>
    public static float HighScoreTime
    {
        get => SaveStore.Read($"HighScore{GameMode}", float.MaxValue);
        set => SaveStore.Write($"HighScore{GameMode}", value);
    }

    /// <summary>"01:15", or from an hour on "01:02:05".</summary>
    public static string GetTimeString(float seconds)
    {
        var (minutes, rest) = Math.DivRem((long)seconds, 60);
        return minutes < 60 ? $"{minutes:00}:{rest:00}" : $"{minutes / 60:00}:{minutes % 60:00}:{rest:00}";
    }

    public static void PlaySound(string clip) => Sounds.Play(clip);

    private static bool ReadFlag(string key) => SaveStore.Read<int>(key) == 1;

    private static void WriteFlag(string key, bool on) => SaveStore.Write(key, on ? 1 : 0);
}
