namespace Parlour.UI.Motion;

/// <summary>Follows another object in glides; during one it does not look where the other goes.</summary>
public sealed class FollowComponent : Component
{
    public required SceneObject ObjectToFollow { get; set; }

    /// <summary>Seconds for one glide.</summary>
    public float FolowingTime { get; set; }

    public bool _following { get; private set; }

    public void Folow()
    {
        _following = true;
        Owner.MoveWorldTo(ObjectToFollow.WorldPosition, FolowingTime).Then(() => _following = false);
    }

    protected override void OnEnable() => Owner.WorldPosition = ObjectToFollow.WorldPosition;

    protected override void OnUpdate()
    {
        if (!_following && !ObjectToFollow.IsDestroyed && Vector2.Distance(Owner.WorldPosition, ObjectToFollow.WorldPosition) > 0.001f)
            Folow();
    }
}
