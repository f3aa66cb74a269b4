namespace Parlour.Games.BlockTower.Tower;

/// <summary>Keeps the camera, the kill zones and the sky with the shape for as long as it is over the tower.</summary>
public sealed class FollowScript(SceneObject camera, SceneObject background, params SceneObject[] destroyers) : Component
{
    /// <summary>The height after which the sky repeats.</summary>
    public const float SkyPeriod = 10;

    private const float HalfBand = 2;

    private Vector2 initialPosition;
    private Vector2 bgOffset;

    protected override void OnStart() => (initialPosition, bgOffset) = (Owner.WorldPosition, background.Position - camera.Position);

    protected override void OnUpdate()
    {
        var position = Owner.WorldPosition;
        if (MathF.Abs(position.X) >= HalfBand)
            return;
        var rise = position.Y - initialPosition.Y - camera.Y;
        camera.Y += rise;
        foreach (var destroyer in destroyers)
            destroyer.Y += rise;
        background.Y = MathF.Round(position.Y / SkyPeriod) * SkyPeriod + bgOffset.Y;
    }
}
