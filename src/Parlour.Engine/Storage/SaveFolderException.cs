namespace Parlour.Engine.Storage;

public enum SaveFolderProblem
{
    /// <summary>The folder, or the save in it, cannot be written for a reason that the cause gives.</summary>
    Unwritable,

    /// <summary>Another copy of the program holds the folder.</summary>
    InUse,

    /// <summary>Some other program holds a lock on the save file.</summary>
    SaveHeldElsewhere,

    /// <summary>There is a file where the folder should be.</summary>
    IsAFile,

    /// <summary>The player may not change the folder, or make it: its rights or its disk allow reading only.</summary>
    FolderIsReadOnly,

    /// <summary>The player may not change the save file, although the folder is theirs.</summary>
    SaveIsReadOnly,
}

/// <summary>A save folder cannot be used. The message is written for the player and names the folder or the file.</summary>
/// <param name="file">The file in the folder that is in the way: the save, or a file that SQLite keeps beside it.</param>
public sealed class SaveFolderException(SaveFolderProblem problem, string folder, Exception cause, string file = SaveFile.Name)
    : Exception(Describe(problem, folder, cause, file), cause)
{
    public SaveFolderProblem Problem { get; } = problem;

    /// <summary>The full path of the folder.</summary>
    public string Folder { get; } = folder;

    private static string Describe(SaveFolderProblem problem, string folder, Exception cause, string file) => problem switch
    {
        SaveFolderProblem.InUse =>
            $"Another copy of the game is already using the data folder {folder}. Close it, or choose another folder.",
        SaveFolderProblem.SaveHeldElsewhere =>
            $"The save {Path.Combine(folder, SaveFile.Name)} is in use by another program. Close that program, or choose another folder.",
        SaveFolderProblem.IsAFile => $"The data folder {folder} is a file, not a folder. Move the file, or choose another folder.",
        SaveFolderProblem.FolderIsReadOnly => $"The data folder {folder} is read-only. Make it writable, or choose another folder.",
        SaveFolderProblem.SaveIsReadOnly =>
            $"The save {Path.Combine(folder, file)} is read-only. Make it writable, or choose another folder.",
        _ => $"The data folder {folder} cannot be written: {cause.Message}",
    };
}
