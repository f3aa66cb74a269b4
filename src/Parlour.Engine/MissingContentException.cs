namespace Parlour.Engine;

/// <summary>A file that ships with the program is not there.</summary>
public sealed class MissingContentException(string path)
    : FileNotFoundException($"The content file \"{path}\" is missing from {Content.Folder}. {Content.Remedy}", path);
