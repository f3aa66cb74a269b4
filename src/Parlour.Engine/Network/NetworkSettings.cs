namespace Parlour.Engine.Network;

/// <summary>What the host decides about play on the local network.</summary>
public static class NetworkSettings
{
    public const int DefaultPort = 47810;

    /// <summary>The port on which a match is hosted (TCP) and looked for (UDP).</summary>
    public static int Port { get; set; } = DefaultPort;

    /// <summary>Until a host sets this, nothing is sent to or taken from any address but a loopback one.</summary>
    public static bool ReachesOtherMachines { get; set; }
}
