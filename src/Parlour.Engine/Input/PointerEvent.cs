using Parlour.Engine.Drawing;
using Parlour.Engine.Scenes;

namespace Parlour.Engine.Input;

/// <summary>The pointer at one sample, in viewport units.</summary>
/// <param name="Delta">The movement since the previous sample.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    public Vector2 WorldPosition => Camera.ToWorld(Position);

    /// <summary>The position in an object's local space.</summary>
    public Vector2 In(SceneObject space) => space.ToLocal(WorldPosition);

    public Vector2 DeltaIn(SceneObject space) => In(space) - space.ToLocal(Camera.ToWorld(Position - Delta));
}
