using Parlour.Engine.Drawing;

namespace Parlour.Engine.Scenes;

// Local space has its origin at the pivot and y up. Everything derived from the ancestors is cached until one of them moves.
public sealed partial class SceneObject
{
    private Place _place = Place.At(0, 0);
    private Derived _derived;
    private bool _isCurrent;

    public Place Place { get => _place; set => SetPlacement(ref _place, value); }

    /// <summary>The corners of the part of the parent that this rectangle follows, as fractions of the parent.</summary>
    public Vector2 AnchorMin { get => _place.AnchorMin; set => Place = _place with { AnchorMin = value }; }

    public Vector2 AnchorMax { get => _place.AnchorMax; set => Place = _place with { AnchorMax = value }; }

    /// <summary>The point that the object turns and scales about, as a fraction of its rectangle.</summary>
    public Vector2 Pivot { get => _place.Pivot; set => Place = _place with { Pivot = value }; }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get => _place.AnchoredPosition; set => Place = _place with { AnchoredPosition = value }; }

    /// <summary>The size beyond the span of the anchors: the whole size when they coincide.</summary>
    public Vector2 ExtraSize { get => _place.ExtraSize; set => Place = _place with { ExtraSize = value }; }

    /// <summary>The lower left corner's offset from the lower left anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - ExtraSize * Pivot; set => SetOffsets(value, OffsetMax); }

    public Vector2 OffsetMax { get => OffsetMin + ExtraSize; set => SetOffsets(OffsetMin, value); }

    public Vector2 Size { get => Current.Size; set => ExtraSize = value - AnchorSpan; }

    public float Width { get => Size.X; set => Size = Size.WithX(value); }

    public float Height { get => Size.Y; set => Size = Size.WithY(value); }

    /// <summary>The rectangle in local space.</summary>
    public Rect Rect => new(-Size * Pivot, Size);

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 Position { get => AnchorPoint + AnchoredPosition; set => AnchoredPosition = value - AnchorPoint; }

    public float X { get => Position.X; set => Position = Position.WithX(value); }

    public float Y { get => Position.Y; set => Position = Position.WithY(value); }

    public Vector2 Scale { get; set => SetPlacement(ref field, value); } = Vector2.One;

    /// <summary>Degrees anticlockwise.</summary>
    public float Rotation { get; set => SetPlacement(ref field, value); }

    /// <summary>Degrees about the vertical axis, as when a card is turned over; seen flat, it narrows and mirrors the object.</summary>
    public float Turn { get; set => SetPlacement(ref field, value); }

    /// <summary>Multiplies the alpha of everything drawn on and below this object.</summary>
    public float Opacity { get; set => SetPlacement(ref field, value); } = 1;

    /// <summary>Higher orders are drawn on top, wherever they are in the tree. Without one, the parent's holds.</summary>
    public int? SortOrder { get; set => SetSorting(ref field, value); }

    /// <summary>Adds to the parent's depth. Within one sort order deeper objects are drawn first; ties go by tree order.</summary>
    public float Depth { get; set => SetSorting(ref field, value); }

    /// <summary>When false, the pointer passes through this object and all below it.</summary>
    public bool TakesInput { get; set => World.Revise(ref field, value); } = true;

    /// <summary>When false, this object and all below it still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set => World.Revise(ref field, value); } = true;

    public bool InteractableInTree => Interactable && (Parent?.InteractableInTree ?? true);

    public Matrix3x2 LocalToWorld => Current.LocalToWorld;

    public float WorldOpacity => Current.Opacity;

    public Vector2 WorldPosition { get => LocalToWorld.Translation; set => Position = Parent?.ToLocal(value) ?? value; }

    public float WorldRotation { get => Rotation + (Parent?.WorldRotation ?? 0); set => Rotation = value - (Parent?.WorldRotation ?? 0); }

    /// <summary>The product of the scales down to this object. It cannot be set under a parent of scale 0.</summary>
    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0)
                Scale = value / inherited;
        }
    }

    /// <summary>The upright rectangle in the world that holds this object's own.</summary>
    public Rect WorldBounds => Rect.Transformed(LocalToWorld);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>At scale 0 every point maps to the pivot.</summary>
    public Vector2 ToLocal(Vector2 world) => TryToLocal(world, out var local) ? local : Vector2.Zero;

    /// <summary>Whether a world point lies in the rectangle, however it is turned.</summary>
    public bool Contains(Vector2 world) => TryToLocal(world, out var local) && Rect.Contains(local);

    internal bool TryToLocal(Vector2 world, out Vector2 local)
    {
        var invertible = Matrix3x2.Invert(LocalToWorld, out var inverse);
        local = Vector2.Transform(world, inverse);
        return invertible;
    }

    private Vector2 AnchorSpan => Parent is null ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    private ref readonly Derived Current
    {
        get
        {
            if (!_isCurrent)
            {
                _derived = Derive();
                _isCurrent = true;
            }
            return ref _derived;
        }
    }

    private Derived Derive()
    {
        var local = Matrix3x2.CreateScale(Turn == 0 ? Scale : Scale * new Vector2(Maths.Direction(Turn).X, 1));
        if (Rotation != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        local.Translation = Position;
        return Parent is null
            ? new(local, ExtraSize, Opacity)
            : new(local * Parent.LocalToWorld, AnchorSpan + ExtraSize, Opacity * Parent.WorldOpacity);
    }

    private void SetOffsets(Vector2 min, Vector2 max) =>
        Place = _place with { ExtraSize = max - min, AnchoredPosition = min + (max - min) * Pivot };

    private void SetPlacement<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        Moved();
        if (ActiveInTree)
            Renderer.Invalidate();
    }

    private void SetSorting<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        Reordered();
    }

    // A child is only ever current while its parent is, so a stale object ends the walk.
    private void Moved()
    {
        if (!_isCurrent)
            return;
        _isCurrent = false;
        foreach (var child in _children)
            child.Moved();
    }

    private readonly record struct Derived(Matrix3x2 LocalToWorld, Vector2 Size, float Opacity);
}
