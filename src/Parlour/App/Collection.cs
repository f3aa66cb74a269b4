namespace Parlour.App;

/// <summary>The one door through which a host starts the seven games and their hub.</summary>
public static class Collection
{
    /// <summary>Registers every scene and template, and asks for the first scene. The save must be open.</summary>
    public static void Start(string? firstScene = null)
    {
        if ((firstScene ?? Scene.All.FirstOrDefault()?.Name) is { } name)
            Scene.Load(name);
    }
}
