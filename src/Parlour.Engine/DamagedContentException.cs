namespace Parlour.Engine;

/// <summary>A file that ships with the program is there, but what it holds cannot be read.</summary>
public sealed class DamagedContentException(string path, Exception cause)
    : IOException($"The content file \"{path}\" in {Content.Folder} is damaged: {cause.Message.TrimEnd('.')}. {Content.Remedy}", cause)
{
    public string Path { get; } = path;
}
