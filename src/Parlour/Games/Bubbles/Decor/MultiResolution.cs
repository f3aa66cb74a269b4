namespace Parlour.Games.Bubbles.Decor;

/// <summary>Stretches an object that was drawn for a screen of 480 by 800 to the width of the real one.</summary>
public sealed class MultiResolution : Component
{
    public const float BASE_WIDTH = 480;
    public const float BASE_HEIGHT = 800;

    private static float baseRatio => BASE_WIDTH / BASE_HEIGHT * Viewport.Height;

    private static float percentScale => Viewport.Width / baseRatio;

    protected override void OnStart() => Owner.Scale *= new Vector2(percentScale, 1);
}
