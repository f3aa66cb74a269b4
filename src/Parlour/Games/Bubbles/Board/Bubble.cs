using Parlour.Games.Bubbles.Decor;
using Parlour.Games.Bubbles.Levels;
using Parlour.Games.Bubbles.Play;

namespace Parlour.Games.Bubbles.Board;

/// <summary>One bubble, whether it waits in the shooter, flies, hangs on the board or falls.</summary>
public sealed class Bubble : Component
{
    /// <summary>The distance between neighbouring cells, and between rows.</summary>
    public const float BUBBLE_RADIUS = 0.425f;

    /// <summary>How near a shot must come, along both axes, to touch a bubble.</summary>
    public const float BUBBLE_COLLIDE_RADIUS = 0.25f;

    private const float SecondsPerDelayStep = 0.05f;

    /// <summary>How long the force that flings a bubble acts on it.</summary>
    private const float PushSeconds = 0.02f;

    /// <summary>Tells a flying bubble which edge of the field it has passed.</summary>
    public delegate FieldEdge MotionDetectionDelegate(Vector2 position, Bubble bubble);

    public delegate bool CollisionDetectionDelegate(Vector2 position);

    public SceneObject ShowingPart { get; private set; } = null!;

    public SceneObject? Frosty { get; private set; }

    /// <summary>The colour or kind; see <see cref="BubbleCode"/>.</summary>
    public int ID { get; private set; }

    public int special { get; private set; }

    /// <summary>The index of the map entry that the bubble came from.</summary>
    public int counterID { get; set; }

    public int _positionX { get; set; } = -1;

    public int _positionY { get; set; } = -1;

    /// <summary>Anything but 0 keeps the bubble from being popped.</summary>
    public int KillID { get; set; }

    public bool isFreezed { get; private set; }

    public bool markedToKill { get; private set; }

    public List<Bubble> linkedBubbles { get; } = [];

    /// <summary>True while it flies or slides.</summary>
    public bool isMoving { get; set; }

    /// <summary>World units for each step of flight.</summary>
    public Vector2 velocity { get; set; }

    public MotionDetectionDelegate? MotionDelegate { get; set; }

    /// <summary>The bubble from which the group's pop spreads.</summary>
    public Bubble? rootDelay { get; set; }

    /// <summary>How long the bubble waits before it pops, in twentieths of a second.</summary>
    public int dieDelayCount { get; set; }

    public bool HasColor => BubbleCode.IsColor(ID);

    public bool IsChanging => ShowingPart.Name == BubbleParts.TheChangingBubble;

    public bool HoldsSquirrel => special == BubbleCode.Ring;

    public Color Tint => BubbleParts.TintOf(ShowingPart.Get<Picture>().Sprite);

    private static GameplayController gameplayController => GameplayController.Instance;

    public static Bubble Create(SceneObject parent, Vector2 position, int code)
    {
        var bubble = parent.Add(new SceneObject("Bubble", Place.At(position.X, position.Y))).Add(new Bubble());
        bubble.SetBubbleColor(code, touched: false);
        return bubble;
    }

    public void SetBubbleColor(int code, bool touched)
    {
        ShowingPart?.DestroyNow();
        (ID, special, var isChanging) = BubbleCode.Decode(code);
        ShowingPart = Owner.Add(BubbleParts.Build(ID, special, isChanging));
        if (special == BubbleCode.Frozen)
            (Frosty, isFreezed) = (Owner.Add(BubbleParts.BuildIce()), true);
        if (touched)
            PlayTouched();
        SetPartVisible();
    }

    public void SetPartVisible() => ShowingPart.Scale = Vector2.One;

    public void PlayTouched() => Play(BubbleParts.TouchedState(ShowingPart.Name, ID)).Trigger("Touch");

    /// <summary>One step of flight. Landing is the board's business.</summary>
    public void UpdateMove()
    {
        if (!isMoving || MotionDelegate is null)
            return;
        Owner.X += velocity.X;
        if (MotionDelegate(Owner.WorldPosition, this) is FieldEdge.Left or FieldEdge.Right)
        {
            velocity = velocity.WithX(-velocity.X);
            Owner.X = GameplayController.WithinWalls(Owner.X);
        }
        Owner.Y += velocity.Y;
        if (MotionDelegate(Owner.WorldPosition, this) == FieldEdge.Bottom)
            StartRoutine(kill());
    }

    /// <summary>Makes the neighbours forget this bubble. Its own links stay as they are.</summary>
    public void DisconnectBubble(bool thaw)
    {
        foreach (var neighbour in linkedBubbles)
        {
            neighbour.linkedBubbles.Remove(this);
            if (thaw)
                neighbour.UnFreeze();
        }
    }

    public void UnFreeze()
    {
        if (!isFreezed)
            return;
        isFreezed = false;
        var animator = Frosty!.Get<Animator>();
        animator.Enabled = true;
        animator.Trigger("Die");
    }

    /// <summary>Pops the bubble where it is.</summary>
    public IEnumerator<Wait> kill()
    {
        (isMoving, markedToKill) = (false, true);
        yield return Wait.Seconds(dieDelayCount * SecondsPerDelayStep);
        if (special == BubbleCode.Blank)
            gameplayController.ReduceShootTrigger();
        ReleaseSquirrel();
        Break();
        yield return Wait.Seconds(1);
        ShowingPart.Active = false;
        Owner.Destroy(1);
        gameplayController.GiveBubblePoint(ScoreRules.PointsPerBubble);
    }

    /// <summary>Lets the bubble fall off the board and burst.</summary>
    public IEnumerator<Wait> drop()
    {
        markedToKill = true;
        ReleaseSquirrel();
        return Fling(new(Chance.Between(-50f, 50f), 180), ScoreRules.PointsPerBubble);
    }

    /// <summary>Throws the bubble into the air to celebrate a win.</summary>
    public IEnumerator<Wait> shootUp(int points) => Fling(
        GlobalData.IsEndless
            ? new(Chance.Between(-100f, 100f), Chance.Between(300f, 400f))
            : new(Chance.Between(50f, 100f), Chance.Between(330f, 400f)),
        points);

    public void moveTo(Vector2 destination, float duration, Vector2 arc = default)
    {
        StopRoutines();
        StartRoutine(tweenTo(destination, duration, arc));
    }

    private IEnumerator<Wait> tweenTo(Vector2 destination, float duration, Vector2 arc)
    {
        isMoving = true;
        yield return Wait.For(new Slide(Owner.WorldPosition, destination, duration, arc).Run(point => Owner.WorldPosition = point));
        isMoving = false;
    }

    private IEnumerator<Wait> Fling(Vector2 force, int points)
    {
        isMoving = false;
        Owner.SetParent(World.Root, keepWorld: true);
        Owner.SortOrder = BubbleUi.ShotOrder;
        var body = Owner.With(Collider.Circle(BUBBLE_RADIUS * 0.45f)).Add(new Body { Mass = 1 });
        body.Push(force * PushSeconds);
        yield return Wait.Seconds(1);
        body.Kind = BodyKind.Kinematic;
        Break();
        yield return Wait.Seconds(1);
        Owner.Destroy();
        gameplayController.GiveBubblePoint(points);
    }

    private void ReleaseSquirrel()
    {
        if (!HoldsSquirrel)
            return;
        ShowingPart.DestroyChildren();
        Sounds.Play("Bubble_Squirrel");
        SquirrelCounterController.CreateSquirrelFace(Owner.WorldPosition);
    }

    private void Break()
    {
        UnFreeze();
        Play(ID == BubbleCode.Bomb ? "BombBroken" : "Broken");
    }

    private Animator Play(string state)
    {
        var animator = ShowingPart.Get<Animator>();
        animator.Enabled = true;
        animator.Play(state);
        return animator;
    }
}
