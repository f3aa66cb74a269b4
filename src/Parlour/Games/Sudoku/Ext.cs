/*
 * Turns a difficulty into its localisation key, and through that into the caption shown; a value
 * without its own arm reads as Easy.
 */
using static Parlour.Games.Sudoku.GameManager;

namespace Parlour.Games.Sudoku;

/// <summary>The names of the difficulties.</summary>
public static class Ext
{
    public static string GetCaption(this GameModeType mode) => Localisation.Get(mode.Term());

    public static string Term(this GameModeType mode) => mode switch
    {
        GameModeType.Medium => "Medium",
        GameModeType.Hard => "Hard",
        GameModeType.Expert => "Captions_Expert",
        _ => "Easy",
    };
}
