using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Parlour.Engine;

/// <summary>The art, levels, texts and sound recipes that ship beside the program, by path below the content folder.</summary>
public static class Content
{
    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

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
