using Parlour.Games.DrawLines.Dialogs;

namespace Parlour.Games.DrawLines.Play;

/// <summary>Rates a solved level by its seconds plus its moves, against the number of cells.</summary>
public static class StarsRating
{
    public const float minCoefficient = 2;
    public const float maxCoefficient = 3;

    public static int GetLevelStarsRating(int time, int movements, int gridSize) =>
        time + movements <= minCoefficient * gridSize ? 3 : time + movements < maxCoefficient * gridSize ? 2 : 1;

    public static WinDialog.StarsNumber GetWinDialogStarsRating(int time, int movements, int gridSize) =>
        (WinDialog.StarsNumber)(GetLevelStarsRating(time, movements, gridSize) - 1);
}
