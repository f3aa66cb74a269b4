namespace Parlour.TicTacToe.Match.Effects;

/// <summary>Trails of light that run round a rectangle.</summary>
public static class Outlines
{
    /// <summary>The corners in the world, clockwise from the object's own lower left one.</summary>
    public static Vector2[] Corners(SceneObject target, float inset = 0)
    {
        var rect = target.Rect.Grown(-inset);
        Vector2[] corners = [rect.Min, new(rect.Left, rect.Top), rect.Max, new(rect.Right, rect.Bottom)];
        return Array.ConvertAll(corners, target.ToWorld);
    }

    /// <summary>A trail that has set off round the corners. The caller destroys it.</summary>
    /// <param name="speed">In design units a second.</param>
    public static ParticlesTrailEffectScript Around(Vector2[] corners, float speed)
    {
        var trail = EffectLayer.Instance.PointsMovePathParticles().Stop();
        var path = trail.Owner.Get<PointsMove>();
        Array.ForEach(corners, path.AddPosition);
        path._Speed = ScreenSizeHelper.GetCanvasScale().Y * speed;
        path.Refresh();
        return trail;
    }
}
