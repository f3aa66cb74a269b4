/*
 * Carries a player's name, icon and role to the other side, where OnHello takes them as the
 * opponent's. Deserialize must read the fields in the order Serialize writes them.
 */
using Parlour.Engine.Network;

namespace Parlour.TicTacToe.TwoPlayer.Linked.Messages;

/// <summary>The hello with which each player introduces itself.</summary>
public sealed class ConnectBluetoothMessage : Message
{
    public const short MeassgeId = 1235;

    /// <summary>
    /// OnHello copies this into _OponentConnected, so a hello with false pairs nobody.
    /// </summary>
    public bool _Conected { get; set; }

    public int _Icon { get; set; }

    /// <summary>
    /// May be null; PeerText.Name turns that into an empty name.
    /// </summary>
    public string? _Username { get; set; }

    /// <summary>Whether the sender is the host.</summary>
    public bool _Server { get; set; }

    public override void Serialize(MessageWriter writer)
    {
        writer.WriteBoolean(_Conected);
        writer.WritePacked((uint)_Icon);
        writer.WriteString(_Username);
        writer.WriteBoolean(_Server);
    }

    public override void Deserialize(MessageReader reader)
    {
        (_Conected, _Icon) = (reader.ReadBoolean(), (int)reader.ReadPacked());
        (_Username, _Server) = (reader.ReadString(), reader.ReadBoolean());
    }
}
