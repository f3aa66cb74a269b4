namespace Parlour.Engine;

/// <summary>The art, levels, texts and sound recipes that ship beside the program, by path below the content folder.</summary>
public static class Content
{
    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string path) => Path.Combine(Folder, path);

    public static bool Exists(string path) => File.Exists(PathOf(path));

    /// <exception cref="MissingContentException">There is no such file.</exception>
    public static string ReadText(string path) => Exists(path) ? File.ReadAllText(PathOf(path)) : throw new MissingContentException(path);

    /// <summary>The paths of the matching files in and below a folder, in a fixed order.</summary>
    public static string[] List(string folder, string pattern) => Directory.Exists(PathOf(folder))
        ? [.. Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)]
        : [];
}
