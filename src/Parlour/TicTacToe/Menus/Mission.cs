using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Menus;

/// <summary>A campaign mission with the saved progress of its levels. Missions with the same id are equal.</summary>
public sealed class Mission
{
    public int _ID = -1;
    public string _MissionTitle = "New Mission";
    public bool _IsLocked;
    public List<Level> _Levels = [];

    public override bool Equals(object? obj) => obj is Mission other && other._ID == _ID;

    public override int GetHashCode() => _ID;
}
