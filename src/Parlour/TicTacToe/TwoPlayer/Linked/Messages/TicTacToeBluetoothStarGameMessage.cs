using Parlour.Engine.Network;
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.TwoPlayer.Linked.Messages;

/// <summary>The start of a match or a rematch, as the side that asked for it has drawn it.</summary>
public sealed class TicTacToeBluetoothStarGameMessage : Message
{
    public const short MeassgeId = 1237;

    public int _BoardDimensionX { get; set; }

    public int _BoardDimensionY { get; set; }

    public int _SymbolsToWin { get; set; }

    /// <summary>The sender's symbol.</summary>
    public int _PlayerSymbol { get; set; }

    /// <summary>Whether the sender moves first.</summary>
    public bool _PlayerStart { get; set; }

    /// <summary>True on the link; false while the sender sets up its own screen from this message.</summary>
    public bool _OponentInitiated { get; set; }

    public BoardMetadata Board => new()
    {
        _DimensionX = _BoardDimensionX,
        _DimensionY = _BoardDimensionY,
        _SymbolsToWin = _SymbolsToWin,
        _Difficulty = (int)Difficulty.MediumHard,
    };

    /// <summary>Whether the game offers such a match.</summary>
    public bool IsPlayable => _BoardDimensionX is >= 3 and <= 11 && _BoardDimensionY is >= 3 and <= 11
        && _SymbolsToWin is >= 3 and <= 6 && _PlayerSymbol is Tile.TYPE_CROSS or Tile.TYPE_CIRCLE;

    /// <summary>A start on a board in which either side may move first.</summary>
    public static TicTacToeBluetoothStarGameMessage Draw(BoardMetadata board, int ownSymbol) => new()
    {
        _BoardDimensionX = board._DimensionX,
        _BoardDimensionY = board._DimensionY,
        _SymbolsToWin = board._SymbolsToWin,
        _PlayerSymbol = ownSymbol,
        _PlayerStart = Chance.Value >= 0.5f,
    };

    public override void Serialize(MessageWriter writer)
    {
        writer.WritePacked((uint)_BoardDimensionX);
        writer.WritePacked((uint)_BoardDimensionY);
        writer.WritePacked((uint)_SymbolsToWin);
        writer.WritePacked((uint)_PlayerSymbol);
        writer.WriteBoolean(_PlayerStart);
        writer.WriteBoolean(_OponentInitiated);
    }

    public override void Deserialize(MessageReader reader)
    {
        (_BoardDimensionX, _BoardDimensionY) = ((int)reader.ReadPacked(), (int)reader.ReadPacked());
        (_SymbolsToWin, _PlayerSymbol) = ((int)reader.ReadPacked(), (int)reader.ReadPacked());
        (_PlayerStart, _OponentInitiated) = (reader.ReadBoolean(), reader.ReadBoolean());
    }
}
