using Parlour.Engine.Network;

namespace Parlour.TicTacToe.TwoPlayer.Linked.Messages;

public enum BluetoothMessageType { Info, Quit }

/// <summary>A remark about the session. It only ever shows in the lobby's status text.</summary>
public sealed class TicTacToeBluetoothMessage : Message
{
    public const short MeassgeId = 1234;

    public BluetoothMessageType _Message { get; set; }

    public override void Serialize(MessageWriter writer) => writer.WriteInt32((int)_Message);

    public override void Deserialize(MessageReader reader) => _Message = (BluetoothMessageType)reader.ReadInt32();
}
