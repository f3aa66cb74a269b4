namespace Parlour.TicTacToe.Menus.Map;

/// <summary>Marks a level's place on the map.</summary>
public sealed class ConstelationLevelPosition : Component
{
    /// <summary>The points that the line passes before it reaches this level.</summary>
    public SceneObject[] _StopsOnPath { get; init; } = [];

    public bool _HasPathStops => _StopsOnPath.Length > 0;
}
