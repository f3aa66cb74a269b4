namespace Parlour.Games.Sudoku;

/// <summary>The sudoku game's stored state. Every access goes to the store.</summary>
public sealed class GameManager : Component
{
    public static int Hints
    {
        get => SaveStore.Read<int>("Hints");
        set => SaveStore.Write("Hints", value);
    }
}
