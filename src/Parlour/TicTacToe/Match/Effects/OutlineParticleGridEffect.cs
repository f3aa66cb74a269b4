using Parlour.TicTacToe.Match.Board;

namespace Parlour.TicTacToe.Match.Effects;

/// <summary>Sends a spark to the board's corner, from where it patrols the edge until it is cleaned up.</summary>
public sealed class OutlineParticleGridEffect : GridEffect
{
    private const float FlightSeconds = 2;
    private const float PatrolSpeed = 100;

    private ParticlesTrailEffectScript? m_InspectorHighlightParticles;

    public override void PlayGridEffect(GridSpaceView grid, EffectOptions? options = null)
    {
        // The board may be sliding or turned, so the way round it is that of its place at rest.
        var rest = Rect.Around(Stage.MainCanvas.WorldPosition, grid.Owner.Size * Stage.MainCanvas.WorldScale);
        Vector2[] corners = [rest.Min, new(rest.Left, rest.Top), rest.Max, new(rest.Right, rest.Bottom)];

        var trail = m_InspectorHighlightParticles = m_InspectorHighlightParticles.OrNull() ?? NewTrail(corners);
        var (head, patrol) = (trail.Owner, trail.Owner.Get<PointsMove>());
        head.StopTweens();
        (patrol._Speed, head.WorldPosition) = (0, options?._StartPosition ?? rest.Center);
        trail.Stop().Play().EnableBaseTrail(false).SetRenderOrder(19).NoiseTrailEmmision(5);

        head.MoveWorldAlong(Approach(head.WorldPosition, corners[0]), FlightSeconds).Eased(Ease.Linear).Then(() =>
        {
            patrol._Speed = ScreenSizeHelper.GetCanvasScale().Y * PatrolSpeed;
            trail.SetLookingDirection(corners[1] - corners[0]);
            patrol.Reset();
        });
    }

    public override void CleanUp()
    {
        m_InspectorHighlightParticles?.Owner.Destroy();
        m_InspectorHighlightParticles = null;
    }

    private static ParticlesTrailEffectScript NewTrail(Vector2[] corners)
    {
        var trail = Outlines.Around(corners, speed: 0);
        trail.Owner.Get<PointsMove>().DIRECTION_CHANGE.AddListener(direction => trail.SetLookingDirection(direction));
        return trail;
    }

    /// <summary>Up to the board's lower edge, then weaving along it.</summary>
    private static Vector2[] Approach(Vector2 from, Vector2 corner)
    {
        var distance = MathF.Abs(corner.X - from.X);
        return
        [
            corner + new Vector2(distance, -10),
            .. MathHelper.CurvePointsBetween(corner + new Vector2(0.8f * distance, -10), corner, new Vector2(5, 25), 3),
        ];
    }
}
