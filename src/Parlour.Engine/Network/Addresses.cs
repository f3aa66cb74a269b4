using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Parlour.Engine.Network;

/// <summary>The IPv4 addresses that a link uses, within the bounds of <see cref="NetworkSettings"/>.</summary>
public static class Addresses
{
    /// <summary>Where a host listens.</summary>
    internal static IPAddress Listening => NetworkSettings.ReachesOtherMachines ? IPAddress.Any : IPAddress.Loopback;

    /// <summary>What the other player types to reach this machine.</summary>
    public static IPEndPoint Own() => new(Networks().FirstOrDefault()?.Address ?? IPAddress.Loopback, NetworkSettings.Port);

    /// <summary>Reads "192.168.1.7" or "192.168.1.7:5000"; null for anything else.</summary>
    public static IPEndPoint? Parse(string text)
    {
        text = text.Trim();
        if (text.Count('.') != 3 || !IPEndPoint.TryParse(text, out var address) || address.AddressFamily != AddressFamily.InterNetwork)
            return null;
        return address.Port == 0 ? new(address.Address, NetworkSettings.Port) : address;
    }

    internal static bool IsAllowed(IPAddress address) => NetworkSettings.ReachesOtherMachines || IPAddress.IsLoopback(address);

    /// <summary>Where to ask for hosts: this machine, and everyone on each network that it is part of.</summary>
    internal static List<IPAddress> Searched() => [IPAddress.Loopback, .. Networks().Select(BroadcastAddress).Distinct()];

    private static IPAddress BroadcastAddress(UnicastIPAddressInformation network) =>
        new([.. network.Address.GetAddressBytes().Zip(network.IPv4Mask.GetAddressBytes(), (part, mask) => (byte)(part | ~mask))]);

    /// <summary>Those with a router come first, as the others are mostly virtual.</summary>
    private static List<UnicastIPAddressInformation> Networks()
    {
        if (!NetworkSettings.ReachesOtherMachines)
            return [];
        try
        {
            return
            [
                .. NetworkInterface.GetAllNetworkInterfaces()
                    .Where(adapter => adapter.OperationalStatus == OperationalStatus.Up)
                    .Select(adapter => adapter.GetIPProperties())
                    .OrderByDescending(adapter => adapter.GatewayAddresses.Count)
                    .SelectMany(adapter => adapter.UnicastAddresses)
                    .Where(own => own.Address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(own.Address)),
            ];
        }
        catch (NetworkInformationException failure)
        {
            Journal.Warning($"The network adapters cannot be listed: {failure.Message}");
            return [];
        }
    }
}
