namespace Parlour.Harness;

/// <summary>An empty folder that is deleted with everything in it on disposal.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("parlour-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
