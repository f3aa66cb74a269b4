namespace Parlour.Engine.Network;

/// <summary>What the host decides about play on the local network.</summary>
public static class NetworkSettings
{
    public const int DefaultPort = 47810;

    /// <summary>The port on which a match is hosted and looked for.</summary>
    public static int Port { get; set; } = DefaultPort;
}
