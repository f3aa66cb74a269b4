/*
 * Carries a cell, a symbol and a set of scores as plain mutable fields, which callers fill in
 * directly. Both operators go through WithScoresOf, which starts from Clone, so they return a new
 * object and leave their operands as they were. Equals and GetHashCode read the same three fields
 * and must stay in step.
 */
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.AI;

/// <summary>
/// A move as it passes between a match and its opponent. Positions with the same cell and symbol are equal; the scores
/// mean something only to the cost-board opponents.
/// </summary>
public sealed class Position(int x = 0, int y = 0, int type = 0)
{
    /// <summary>
    /// These three fields feed the hash, so changing one while the position is in a hash set or is
    /// a dictionary key makes it unfindable there.
    /// </summary>
    public int _X = x;
    public int _Y = y;
    public int _Type = type;

    /// <summary>
    /// The scores start at 0 and take no part in equality: two positions with different sums still
    /// match if cell and symbol do.
    /// </summary>
    public float _CostVertical;
    public float _CostHorizontal;
    public float _CostDiagLeft;
    public float _CostDiaglRight;
    public float _CostDiagLeftBasic;
    public float _CostDiagRightBasic;
    public float _CostSum;
    public float _ExpandVerticalValue;
    public float _ExpandHorizontalValue;
    public float _ExpandDiagLeftValue;
    public float _ExpandDiagRightValue;
    public float _ExpandValue;
    public int _ExpandDiagLeftWays;
    public int _ExpandDiagRightWays;
    public int _ExpandVerticalWays;
    public int _ExpandHorizontalWays;
    public float _ExpandWaysTotal;
    public float _SumExpandWaysAndCostSum;
    public bool _WinningPosition;

    public Position(Tile tile) : this(tile._X, tile._Y, tile._Type)
    {
    }

    /// <summary>The left operand's cell and symbol with the sums of both operands' scores.</summary>
    public static Position operator +(Position left, Position right) => left.WithScoresOf(right, 1);

    /// <summary>The left operand's cell and symbol with the differences of both operands' scores.</summary>
    public static Position operator -(Position left, Position right) => left.WithScoresOf(right, -1);

    /// <summary>Copies everything but <see cref="_WinningPosition"/>.</summary>
    public Position Clone()
    {
        // A shallow copy is enough because every field is a number or a bool, and it picks up new
        // fields by itself.
        var copy = (Position)MemberwiseClone();
        copy._WinningPosition = false;
        return copy;
    }

    public Tile ToTile() => new(_X, _Y, _Type);

    public override bool Equals(object? obj) => obj is Position other && (_X, _Y, _Type) == (other._X, other._Y, other._Type);

    /// <summary>
    /// The multiplication may overflow and simply wraps. For cell (1, 2) and symbol 1: 397 ^ 2 =
    /// 399, 399 * 397 = 158403, and 158403 ^ 1 = 158402.
    /// </summary>
    public override int GetHashCode() => unchecked((((_X * 397) ^ _Y) * 397) ^ _Type);

    public override string ToString() => $"({_X}, {_Y}) {_Type}";

    private Position WithScoresOf(Position other, int sign)
    {
        // Each score is listed by hand, so a new one left out here would silently keep the left
        // operand's value. With _CostSum 5 and 2, sign 1 gives 7 and sign -1 gives 3.
        var sum = Clone();
        sum._CostVertical += sign * other._CostVertical;
        sum._CostHorizontal += sign * other._CostHorizontal;
        sum._CostDiagLeft += sign * other._CostDiagLeft;
        sum._CostDiaglRight += sign * other._CostDiaglRight;
        sum._CostDiagLeftBasic += sign * other._CostDiagLeftBasic;
        sum._CostDiagRightBasic += sign * other._CostDiagRightBasic;
        sum._CostSum += sign * other._CostSum;
        sum._ExpandVerticalValue += sign * other._ExpandVerticalValue;
        sum._ExpandHorizontalValue += sign * other._ExpandHorizontalValue;
        sum._ExpandDiagLeftValue += sign * other._ExpandDiagLeftValue;
        sum._ExpandDiagRightValue += sign * other._ExpandDiagRightValue;
        sum._ExpandValue += sign * other._ExpandValue;
        sum._ExpandDiagLeftWays += sign * other._ExpandDiagLeftWays;
        sum._ExpandDiagRightWays += sign * other._ExpandDiagRightWays;
        sum._ExpandVerticalWays += sign * other._ExpandVerticalWays;
        sum._ExpandHorizontalWays += sign * other._ExpandHorizontalWays;
        sum._ExpandWaysTotal += sign * other._ExpandWaysTotal;
        sum._SumExpandWaysAndCostSum += sign * other._SumExpandWaysAndCostSum;
        return sum;
    }
}
