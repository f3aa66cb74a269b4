using Parlour.Games.Bubbles.Levels;

namespace Parlour.Games.Bubbles.Board;

public abstract partial class GridBoard
{
    public const int SmallestGroup = 3;
    public const int BlastDepth = 2;
    public const int Unlimited = -1;

    private readonly List<Bubble> _nextProcessList = [];
    private Bubble? _lastFlyingBubble;

    /// <summary>True while a landing or a pop waits for its pass.</summary>
    public bool needUpdateBoard { get; private set; } = true;

    /// <summary>The count beyond which a matched group no longer raises the combo.</summary>
    protected virtual int ComboLimit => int.MaxValue;

    /// <summary>
    /// Adds to the list what can be reached from a bubble within so many links: anything, or only unfrozen bubbles of its colour.
    /// Each learns how long to wait before it pops, by its distance from the group's root.
    /// </summary>
    public static void GetConnectedBubble(Bubble start, List<Bubble> found, int depth, bool anyColour)
    {
        var known = found.ToHashSet();
        var pending = new Queue<(Bubble Bubble, int Depth)>([(start, depth)]);
        while (pending.TryDequeue(out var next) && next.Depth != 0)
        {
            foreach (var neighbour in next.Bubble.linkedBubbles)
            {
                if (!(anyColour || (neighbour.ID == start.ID && !neighbour.isFreezed)) || !known.Add(neighbour))
                    continue;
                var root = neighbour.rootDelay = next.Bubble.rootDelay ?? neighbour;
                neighbour.dieDelayCount =
                    Math.Abs(root._positionX - neighbour._positionX) + Math.Abs(root._positionY - neighbour._positionY);
                found.Add(neighbour);
                pending.Enqueue((neighbour, next.Depth - 1));
            }
        }
    }

    public override void DropEveryThing()
    {
        foreach (var bubble in _bubbleList.ToArray())
        {
            Detach(bubble, thaw: false);
            _gameplayController.AddBubbleToDropList(bubble);
        }
    }

    public void ActiveThunderEffect(Bubble thunder)
    {
        BoardEffects.Current?.Thunder(thunder.Owner.WorldPosition);
        foreach (var bubble in _bubbleList.Where(bubble => bubble._positionY == thunder._positionY))
        {
            bubble.dieDelayCount = Math.Abs(bubble._positionX - thunder._positionX);
            Queue(bubble);
        }
    }

    public void ActivePlasmaEffect(int color)
    {
        foreach (var (index, bubble) in _bubbleList.Where(bubble => bubble.ID == color).Index())
        {
            bubble.dieDelayCount = index + 1;
            Queue(bubble);
        }
    }

    /// <summary>Whether a bubble stays up by itself.</summary>
    public bool IsAnchor(Bubble bubble) =>
        bubble.ID == BubbleCode.Anchor || (bubble._positionY == TopRow && bubble.ID != BubbleCode.Iron);

    protected abstract bool IsWon();

    /// <summary>Runs the pass that is due, if any, and then decides the game.</summary>
    protected void RunPendingPass()
    {
        if (!needUpdateBoard)
            return;
        needUpdateBoard = false;
        UpdateProcessList();
        UpdateWinLose();
    }

    protected virtual void UpdateWinLose()
    {
        if (IsWon())
            _gameplayController.AnnounceVictory();
        else if (!needUpdateBoard && !_gameplayController.HasAnyChance())
            _gameplayController.AnnounceDefeated();
    }

    /// <summary>Decides the game after a shot that never landed.</summary>
    public void OnShotLost()
    {
        if (!_gameplayController.gameEnded)
            UpdateWinLose();
    }

    /// <summary>A bubble with all that it reaches, set to pop outwards from it.</summary>
    private static List<Bubble> GroupAround(Bubble root, int depth, bool anyColour)
    {
        (root.rootDelay, root.dieDelayCount) = (root, 0);
        List<Bubble> group = [root];
        GetConnectedBubble(root, group, depth, anyColour);
        return group;
    }

    private void OnLanded(Bubble shot)
    {
        GroupAround(shot, depth: 2, anyColour: true).ForEach(bubble => bubble.PlayTouched());
        foreach (var neighbour in shot.linkedBubbles)
        {
            if (neighbour.ID == BubbleCode.Thunder)
            {
                ActiveThunderEffect(neighbour);
            }
            else if (neighbour.ID == BubbleCode.Plasma)
            {
                BoardEffects.Current?.Plasma(neighbour.Owner.WorldPosition);
                ActivePlasmaEffect(shot.ID);
                Queue(neighbour);
            }
        }
        (_lastFlyingBubble, needUpdateBoard) = (shot, true);
    }

    private void UpdateProcessList()
    {
        var shot = _lastFlyingBubble;
        _lastFlyingBubble = null;

        // A wild shot that waited for its second pass may have been popped by thunder or plasma in its first.
        if (shot is not null && _bubbleList.Contains(shot))
            Match(shot);
        RecolorChangingBubbles();
        if (!PopQueued())
            return;
        needUpdateBoard = true;
        DropLoose();
        _gameplayController.needUpdateBullet = true;
    }

    private void Match(Bubble shot)
    {
        var combo = _gameplayController.ComboCount;
        if (shot.ID == BubbleCode.Wild)
            ChooseWildColor(shot);
        else if (shot.ID == BubbleCode.Bomb)
            Score(GroupAround(shot, BlastDepth, anyColour: true), combo + 1);
        else if (shot.HasColor && GroupAround(shot, Unlimited, anyColour: false) is { Count: >= SmallestGroup } group)
            Score(group, combo < ComboLimit ? combo + 1 : null);
        else if (shot.HasColor)
            _gameplayController.SetComboCount(0);
    }

    /// <param name="combo">The new combo count; null leaves it as it is.</param>
    private void Score(List<Bubble> group, int? combo)
    {
        if (combo is { } count)
            _gameplayController.SetComboCount(count);
        var points = _gameplayController.GiveComboReward(drop: false, group.Count);
        BoardEffects.Current?.ShowPoints(group[0].Owner.WorldPosition, points);
        group.ForEach(Queue);
    }

    /// <summary>
    /// The first neighbour that is part of a group gives its colour, to be matched in the next pass; else the last one does.
    /// </summary>
    private void ChooseWildColor(Bubble wild)
    {
        var colored = wild.linkedBubbles.FindAll(neighbour => neighbour.HasColor);
        var partner = colored.Find(neighbour =>
        {
            List<Bubble> group = [];
            GetConnectedBubble(neighbour, group, Unlimited, anyColour: false);
            return group.Count >= SmallestGroup - 1;
        });
        if (((partner ?? colored.LastOrDefault())?.ID ?? GetRandomColor()) is var color and not BubbleCode.NoColor)
            wild.SetBubbleColor(color, touched: true);
        (_lastFlyingBubble, needUpdateBoard) = (partner is null ? null : wild, true);
    }

    private void RecolorChangingBubbles()
    {
        var changing = _bubbleList.Where(bubble => bubble is { IsChanging: true, markedToKill: false });
        foreach (var bubble in changing.Except(_nextProcessList))
            bubble.SetBubbleColor(BubbleCode.Changing + GetRandomColor(), touched: true);
    }

    // Here and below, counting the last squirrel drops the whole board in the middle of the walk, which is therefore over a copy.
    private bool PopQueued()
    {
        var popping = _nextProcessList.FindAll(bubble => bubble.KillID == 0);
        _nextProcessList.Clear();
        foreach (var bubble in popping)
        {
            Detach(bubble, thaw: true);
            _gameplayController.AddBubbleToKillList(bubble);
            CountSquirrel(bubble);
        }
        return popping.Count > 0;
    }

    private void DropLoose()
    {
        var held = _bubbleList.FindAll(IsAnchor);
        var known = held.ToHashSet();
        for (var i = 0; i < held.Count; i++)
            held.AddRange(held[i].linkedBubbles.Where(known.Add));

        var falling = _bubbleList.FindAll(bubble => !known.Contains(bubble));
        if (falling.Count == 0)
            return;
        var points = _gameplayController.GiveComboReward(drop: true, falling.Count);
        var lowest = falling.Select(bubble => bubble.Owner.WorldPosition).MinBy(point => point.Y);
        BoardEffects.Current?.ShowPoints(lowest - Vector2.UnitY / 2, points);
        foreach (var bubble in falling)
        {
            Detach(bubble, thaw: false);
            _gameplayController.AddBubbleToDropList(bubble);
            CountSquirrel(bubble);
        }
    }

    private static void CountSquirrel(Bubble bubble)
    {
        if (bubble.HoldsSquirrel)
            _gameplayController.IncreaseSquirrel();
    }

    private void Detach(Bubble bubble, bool thaw)
    {
        _bubbleList.Remove(bubble);
        bubble.DisconnectBubble(thaw);
    }

    private void Queue(Bubble bubble)
    {
        if (!_nextProcessList.Contains(bubble))
            _nextProcessList.Add(bubble);
    }
}
