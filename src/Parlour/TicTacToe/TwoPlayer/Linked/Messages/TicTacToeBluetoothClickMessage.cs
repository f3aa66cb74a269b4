using Parlour.Engine.Network;

namespace Parlour.TicTacToe.TwoPlayer.Linked.Messages;

/// <summary>A move. Its symbol is whichever has the turn.</summary>
public sealed class TicTacToeBluetoothClickMessage : Message
{
    public const short MeassgeId = 1236;

    public int _X { get; set; }

    public int _Y { get; set; }

    /// <summary>Sent as 0 and not used.</summary>
    public int _Type { get; set; }

    public override void Serialize(MessageWriter writer)
    {
        writer.WritePacked((uint)_X);
        writer.WritePacked((uint)_Y);
        writer.WritePacked((uint)_Type);
    }

    public override void Deserialize(MessageReader reader) =>
        (_X, _Y, _Type) = ((int)reader.ReadPacked(), (int)reader.ReadPacked(), (int)reader.ReadPacked());
}
