namespace Parlour.Games.DrawLines.Authoring;

/// <summary>The folders in which authoring tools keep their files.</summary>
public static class FileManager
{
    public static string GetCurrentPlatformFileFolder() => Device.DataFolder;

    public static string GetAndroidFileFolder() => Device.DataFolder;

    public static string GetIPhoneFileFolder() => Device.DataFolder;

    public static string GetOthersFileFolder() => Content.Folder;

    /// <summary>Never deletes anything, so it succeeds only when no folder is named.</summary>
    public static bool CleanFolderFiles(string? folder) => string.IsNullOrEmpty(folder);
}
