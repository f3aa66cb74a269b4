namespace Parlour.Engine.Storage;

public enum SaveFolderProblem
{
    Unwritable,
    InUse,
}

/// <summary>A save folder cannot be used. The message is written for the player and names the folder.</summary>
public sealed class SaveFolderException(SaveFolderProblem reason, string folder, Exception cause)
    : Exception(Describe(reason, folder, cause), cause)
{
    private static string Describe(SaveFolderProblem reason, string folder, Exception cause) => reason == SaveFolderProblem.InUse
        ? $"Another copy of the game is already using the data folder {folder}. Close it, or choose another folder."
        : $"The data folder {folder} cannot be written: {cause.Message}";
}
