using Parlour.Engine.Scenes;

namespace Parlour.Engine.Drawing;

/// <summary>An orthographic view of the world, centred on its object. Without one, a world unit is a viewport unit.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>The running camera that was enabled last.</summary>
    public static Camera? Current => Running.Count > 0 ? Running[^1] : null;

    /// <summary>Viewport units for each world unit.</summary>
    public static float Zoom => Current is { } camera ? Viewport.Height / (2 * camera.HalfHeight) : 1;

    /// <summary>The part of the world that is on screen.</summary>
    public static Rect View => Rect.Around(Center, Viewport.Size / Zoom);

    /// <summary>The part of the world that the whole window shows, beside the viewport too (<see cref="Viewport.Reach"/>).</summary>
    public static Rect Reach
    {
        get
        {
            var reach = Viewport.Reach;
            return Rect.Around(ToWorld(reach.Center), reach.Size / Zoom);
        }
    }

    /// <summary>Half the height of the view in world units; unless set, half the viewport's.</summary>
    public float HalfHeight { get => field > 0 ? field : Viewport.Height / 2f; set => Change(ref field, value); }

    public Color Background { get; set => Change(ref field, value); } = Color.Black;

    internal static Vector2 Center => Current?.Owner.WorldPosition ?? Vector2.Zero;

    internal static Matrix3x2 WorldToViewport =>
        Matrix3x2.CreateTranslation(-Center) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Viewport.Size / 2);

    public static Vector2 ToWorld(Vector2 viewportPoint) => Center + (viewportPoint - Viewport.Size / 2) / Zoom;

    public static Vector2 ToViewport(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToViewport);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
