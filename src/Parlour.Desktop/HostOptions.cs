using Parlour.Engine.Network;

namespace Parlour.Desktop;

/// <summary>What the command line decides.</summary>
public sealed record HostOptions(string DataFolder)
{
    public int Port { get; init; } = NetworkSettings.DefaultPort;

    /// <summary>Whether two-player matches may leave this machine. The tools keep them on it.</summary>
    public bool ReachesOtherMachines { get; init; }

    /// <summary>Draws in software even where there is OpenGL.</summary>
    public bool Software { get; init; }

    /// <summary>The scene to start in, instead of the collection's usual first one.</summary>
    public string? Scene { get; init; }
}
