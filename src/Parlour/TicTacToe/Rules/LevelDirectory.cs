namespace Parlour.TicTacToe.Rules;

/// <summary>The root of an XML level database.</summary>
public sealed class LevelDirectory
{
    public List<LevelDefVO> _LevelDefinisions = [];
}
