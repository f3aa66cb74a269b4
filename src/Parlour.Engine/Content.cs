using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Parlour.Engine;

/// <summary>The art, levels, texts and sound recipes that ship beside the program, by path below the content folder.</summary>
public static class Content
{
    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>What the player can do about a file of the folder that is missing or damaged.</summary>
    public const string Remedy = "Installing the game again mends it.";

    public static string PathOf(string path) => Path.Combine(Folder, path);

    public static bool Exists(string path) => File.Exists(PathOf(path));

    /// <exception cref="MissingContentException">There is no such file.</exception>
    public static string ReadText(string path) => Exists(path) ? File.ReadAllText(PathOf(path)) : throw new MissingContentException(path);

    /// <summary>A file's JSON as a <typeparamref name="T"/>, read with the serializer's own settings; null for the text "null".</summary>
    /// <exception cref="MissingContentException">There is no such file.</exception>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.KeptWhole)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.KeptWhole)]
    public static T? ReadJson<[DynamicallyAccessedMembers(Reflected.Members)] T>(string path) =>
        JsonConvert.DeserializeObject<T>(ReadText(path));

    /// <summary>
    /// Raised with the path of a file that <see cref="Load{T}"/> found missing or damaged, each time it does, so that the player can
    /// be told which.
    /// </summary>
    public static Signal<string> Failed { get; } = new();

    /// <summary>Reads a file and makes of its text what <paramref name="read"/> makes of it.</summary>
    /// <exception cref="MissingContentException">There is no such file.</exception>
    /// <exception cref="DamagedContentException"><paramref name="read"/> fails on the file's text.</exception>
    public static T Read<T>(string path, Func<string, T> read)
    {
        var text = ReadText(path);
        try
        {
            return read(text);
        }
        catch (Exception cause) when (cause is not OutOfMemoryException)
        {
            throw new DamagedContentException(path, cause);
        }
    }

    /// <summary>
    /// As <see cref="Read{T}"/>, for a file without which only something that the player asked for cannot go on: a level, a
    /// puzzle. When the file is missing or damaged, that is logged by name as a warning, since the program deals with it, and
    /// dispatched through <see cref="Failed"/>; the answer is null. The caller then goes on without the file, and stores nothing
    /// that would need it.
    /// </summary>
    public static T? Load<T>(string path, Func<string, T> read) where T : class
    {
        try
        {
            return Read(path, read);
        }
        catch (Exception failure) when (failure is MissingContentException or DamagedContentException)
        {
            Journal.Warning(failure.Message);
            Failed.Dispatch(path);
            return null;
        }
    }

    /// <summary>The text of a file, or an empty one when it is not there; that is logged with the file's name.</summary>
    public static string ReadTextOrLog(string path)
    {
        if (Exists(path))
            return File.ReadAllText(PathOf(path));
        Journal.Error(new MissingContentException(path).Message);
        return "";
    }

    /// <summary>Logs by name each of the files that is not there.</summary>
    public static void ReportMissing(IEnumerable<string> paths)
    {
        foreach (var path in paths.Where(path => !Exists(path)))
            Journal.Error(new MissingContentException(path).Message);
    }

    /// <summary>The paths of the matching files in and below a folder, in a fixed order.</summary>
    public static string[] List(string folder, string pattern) => Directory.Exists(PathOf(folder))
        ? [.. Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)]
        : [];
}
