using Parlour.Games.HexPuzzle.Levels;

namespace Parlour.Games.HexPuzzle.Extras;

/// <summary>Gives the picture on its object the sprite that goes with the stored current level.</summary>
/// <param name="levelIndexes">For each sprite, the level from which on it is shown.</param>
public sealed class BackgroundChanger(Sprite[] sprites, int[] levelIndexes) : Component
{
    protected override void OnStart()
    {
        var reached = LevelController.GetCurrentLevel();
        Owner.Get<Picture>().Sprite = sprites[Math.Max(0, Array.FindLastIndex(levelIndexes, level => level <= reached))];
    }
}
