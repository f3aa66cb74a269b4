using Parlour.Games.Bubbles.Board;
using Parlour.Games.Bubbles.Play;

namespace Parlour.Games.Bubbles.Decor;

/// <summary>Shows its object's picture once the game has started, in the colour of one of the shooter's bubbles.</summary>
public abstract class ShotTint : Component
{
    protected abstract Bubble? BubbleOf(GameplayController game);

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        var (game, material) = (GameplayController.Instance, Owner.Get<DynamicMaterial>());
        Owner.Get<Picture>().Enabled = game.gameStarted;
        if (BubbleOf(game)?.Tint is { } tint && tint != material.Color)
            material.SetColor(tint);
    }
}
