using Parlour.Games.Bubbles.Levels;

namespace Parlour.Games.Bubbles.Board;

/// <summary>What the game controller asks of a board.</summary>
public abstract class IBubbleBoard : Component
{
    public virtual bool isDoneLoading() => false;

    public virtual MapData? getMapData() => null;

    public virtual IReadOnlyList<Bubble> getBubbleList() => [];

    /// <summary>Starts a game. The bubbles appear over the following steps.</summary>
    public virtual void InitBubbleBoard() { }

    /// <summary>Brings one more colour into the game.</summary>
    public virtual void increaseBubbleType() { }

    /// <summary>Lands a shot in the free cell nearest to it.</summary>
    public virtual void AddFlyingBubble(Bubble bubble) { }

    /// <summary>The colour of a random bubble, or <see cref="BubbleCode.NoColor"/> when none has one.</summary>
    public virtual int GetRandomColor() => 0;

    /// <summary>Lets every bubble fall, without a reward and without counting squirrels.</summary>
    public virtual void DropEveryThing() { }

    /// <summary>Whether a shot at a world position touches a bubble.</summary>
    public virtual bool MeetAnyBubble(Vector2 position) => false;
}
