using Parlour.Games.Bubbles.Board;
using Parlour.Games.Bubbles.Play;

namespace Parlour.Games.Bubbles.Decor;

/// <summary>The sign that the two bubbles can be swapped, in the waiting one's colour.</summary>
public sealed class SwitchColor : ShotTint
{
    protected override Bubble? BubbleOf(GameplayController game) => game._waitingBubble;
}
