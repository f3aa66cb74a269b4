namespace Parlour.Progression.Leaderboard.Screen;

/// <summary>Keeps the floating copy on the player's row, and glides it there when the rank has changed.</summary>
public sealed partial class FollowingComponentScript : Component
{
    private const float Bounce = 13;

    public PlayerScoreRowScript? _ObjectToFollow;
    public PlayerRowClickableScript _PlayerRow = null!;

    /// <summary>The part that gives way under a click.</summary>
    public SceneObject _Component = null!;

    private Tween? _glide;
    private bool m_firstLoad = true;

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;

    public void Press() => _Component.ScaleTo(0.8f, 0.15f).From(1).Then(() => _Component.Scale = Vector2.One);

    /// <summary>Puts the copy where its next glide is to begin.</summary>
    public void JumpTo(PlayerScoreRowScript row)
    {
        _PlayerRow._Id = row._Id;
        Owner.Position = row.Owner.Position;
    }

    /// <summary>Makes the copy stand in for a row, which is left as a gap.</summary>
    public void SetObjectToFollow(PlayerScoreRowScript objectToFollow, LeaderboardMove move, bool animate)
    {
        var changedRow = _PlayerRow._Id != objectToFollow._Id;
        _glide?.Stop();
        _ObjectToFollow = objectToFollow;
        _PlayerRow.Copy(objectToFollow);
        objectToFollow.Hide();
        Owner.BringToFront();
        Show();
        if (!animate || !changedRow || move == LeaderboardMove.Stay) return;

        var y = objectToFollow.Owner.Y;
        var overshoot = m_firstLoad ? 0 : move == LeaderboardMove.Up ? Bounce : -Bounce;
        m_firstLoad = false;
        _glide = Owner.Sequence().Add(Owner.MoveYTo(y + overshoot, 1.5f)).Add(Owner.MoveYTo(y, 0.3f));
    }

    protected override void OnLateUpdate()
    {
        if (_glide is not { IsRunning: true } && _ObjectToFollow is { } row) Owner.Position = row.Owner.Position;
    }
}
