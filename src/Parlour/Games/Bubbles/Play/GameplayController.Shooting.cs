using Parlour.Games.Bubbles.Board;
using Parlour.Games.Bubbles.Levels;

namespace Parlour.Games.Bubbles.Play;

public sealed partial class GameplayController
{
    /// <summary>The steps in which a shot flies one unit.</summary>
    public const int _FlyingSpeedDiv = 7;

    public static readonly Vector2 LoadedPosition = new(0, -2.6f);
    public static readonly Vector2 WaitingPosition = new(-0.9f, -3.2f);

    private const float HopSeconds = 0.3f;

    private static readonly Vector2 HopArc = new(0, 2.5f);

    private bool _usingArrow;
    private bool _displayingArrow;

    public Bubble? _loadedBubble { get; private set; }

    public Bubble? _waitingBubble { get; private set; }

    public List<Bubble> _flyingBubbles { get; } = [];

    /// <summary>The shots that have yet to appear in the shooter; negative in an endless run.</summary>
    public int RemainBubbleShoot { get; private set; } = 69;

    /// <summary>The shots that the player still has, with those in the shooter.</summary>
    public int ShotsLeft => RemainBubbleShoot + (_waitingBubble is null ? 0 : 1) + (_loadedBubble is null ? 0 : 1);

    /// <summary>Set when colours may have vanished from the board, and the shooter should not keep them.</summary>
    public bool needUpdateBullet { get; set; }

    public bool needUpdateArrowPosition { get; set; } = true;

    public bool HasAnyChance() => _flyingBubbles.Count > 0 || _loadedBubble is not null || _waitingBubble is not null;

    public void InitBubbles() => CreateBubbleBullet(0);

    /// <summary>Brings up a waiting bubble, if a shot and a colour are left. The code 0 means a colour of the board.</summary>
    public void CreateBubbleBullet(int code)
    {
        if (RemainBubbleShoot == 0)
            return;
        if (code == 0)
            code = _bubbleBoard.GetRandomColor();
        if (code == BubbleCode.NoColor)
            return;
        _waitingBubble = CreateLooseBubble(WaitingPosition - Vector2.UnitY, code);
        _waitingBubble.MotionDelegate = onBubbleMove;
        _waitingBubble.Owner.Tag = "flyingbubble";
        _waitingBubble.moveTo(WaitingPosition, 0.2f);
        RemainBubbleShoot--;
    }

    public void LoadBubbleBullet()
    {
        (_loadedBubble, _waitingBubble) = (_waitingBubble, null);
        _loadedBubble?.moveTo(LoadedPosition, HopSeconds, HopArc);
        InitBubbles();
        ColorArrow();
    }

    /// <summary>Which edge a shot has passed. One that has passed the bottom is out of the game.</summary>
    public FieldEdge onBubbleMove(Vector2 position, Bubble bubble)
    {
        var edge = EdgeAt(position);
        if (edge == FieldEdge.Bottom)
            LoseShot(bubble);
        return edge;
    }

    public static FieldEdge EdgeAt(Vector2 position) => position switch
    {
        { Y: > TopWall - Bubble.BUBBLE_RADIUS / 2 } => FieldEdge.Top,
        { Y: < BotWall + Bubble.BUBBLE_RADIUS / 2 } => FieldEdge.Bottom,
        { X: < LeftLine } => FieldEdge.Left,
        { X: > RightLine } => FieldEdge.Right,
        _ => FieldEdge.None,
    };

    /// <summary>Gives up a shot that has left the field, which may have been the last.</summary>
    public void LoseShot(Bubble shot)
    {
        if (_flyingBubbles.Remove(shot))
            _bubbleBoard.OnShotLost();
    }

    public void TouchBegan(Vector2 point)
    {
        _usingArrow = Aims(point);
        if (_usingArrow)
            TouchMoved(point);
        else if (_swapArea.Contains(point))
            Swap();
    }

    public void TouchMoved(Vector2 point)
    {
        _displayingArrow = _usingArrow && Aims(point);
        if (!_displayingArrow)
            return;
        _arrow.Owner.Rotation = (point - LoadedPosition).Angle();
        needUpdateArrowPosition = true;
    }

    public void TouchEnded(Vector2 point)
    {
        if (_usingArrow && Aims(point))
            Shoot((point - LoadedPosition).Angle());
        _usingArrow = _displayingArrow = false;
    }

    /// <summary>
    /// Whether a point lies in the touchable area, which in a window wider than the field goes on at its heights to the window's
    /// sides: beside the field the arrowhead follows the pointer too, so a press there aims and a release shoots.
    /// </summary>
    private bool Aims(Vector2 point)
    {
        var middle = _touchableArea.Owner.WorldPosition.X;
        var across = Math.Clamp(point.X, middle - AimWidth * 0.49f, middle + AimWidth * 0.49f);
        return Viewport.Reach.Contains(Camera.ToViewport(point)) && _touchableArea.Contains(point with { X = across });
    }

    /// <summary>A cancelled touch neither shoots nor changes the aim.</summary>
    public void TouchCanceled(Vector2 point) { }

    /// <summary>Throws the loaded bubble, once it is at rest, at an angle anticlockwise from the right.</summary>
    internal void Shoot(float degrees)
    {
        if (_loadedBubble is not { isMoving: false } shot)
            return;
        _arrow.Owner.Rotation = degrees;
        (shot.velocity, shot.isMoving) = (Maths.Direction(degrees) / _FlyingSpeedDiv, true);
        _flyingBubbles.Add(shot);
        _loadedBubble = null;
        _player.Play("Player-Throw");
        Sounds.PlayGroup("Bubble_Throw");
    }

    private static Bubble CreateLooseBubble(Vector2 position, int code)
    {
        var bubble = Bubble.Create(World.Root, position, code);
        bubble.Owner.SortOrder = BubbleUi.ShotOrder;
        return bubble;
    }

    private void UpdateShooter()
    {
        if (_waitingBubble is null)
            InitBubbles();
        if (_loadedBubble is null && _waitingBubble is { isMoving: false })
            LoadBubbleBullet();
        foreach (var shot in _flyingBubbles.ToArray())
            shot.UpdateMove();
        if (needUpdateBullet && _bubbleBoard.getBubbleList().Count > 0)
            ReplaceVanishedColors();
        foreach (var sample in Mouse.Samples)
        {
            switch (sample.Phase)
            {
                // A quick click on a menu's button resumes the game in the step of its press, and must not shoot as well.
                case PointerPhase.Press when Mouse.PressTarget is null: TouchBegan(sample.WorldPosition); break;
                case PointerPhase.Move: TouchMoved(sample.WorldPosition); break;
                case PointerPhase.Release: TouchEnded(sample.WorldPosition); break;
            }
        }
    }

    private void UpdateArrow()
    {
        _arrow.Owner.Active = _displayingArrow;
        if (!_displayingArrow || !needUpdateArrowPosition)
            return;
        needUpdateArrowPosition = false;
        _arrow.UpdateArrow(_bubbleBoard);
    }

    private void Swap()
    {
        if (_loadedBubble is not { isMoving: false } || _waitingBubble is not { isMoving: false })
            return;
        (_loadedBubble, _waitingBubble) = (_waitingBubble, _loadedBubble);
        _loadedBubble.moveTo(LoadedPosition, HopSeconds, HopArc);
        _waitingBubble.moveTo(WaitingPosition, HopSeconds, HopArc);
        Sounds.PlayGroup("Bubble_Swap");
        ColorArrow();
    }

    private void ReplaceVanishedColors()
    {
        needUpdateBullet = false;
        foreach (var bubble in (Bubble?[])[_waitingBubble, _loadedBubble])
        {
            if (bubble is { HasColor: true } && _bubbleBoard.getBubbleList().All(hanging => hanging.ID != bubble.ID)
                && _bubbleBoard.GetRandomColor() is var color and not BubbleCode.NoColor)
            {
                bubble.SetBubbleColor(color, touched: true);
            }
        }
        ColorArrow();
    }

    private void ColorArrow()
    {
        if (_loadedBubble is not null)
            _arrow.UpdateDotColor(_loadedBubble.ID);
    }
}
