namespace Parlour.TicTacToe.Rules.Mods;

/// <summary>The mods that a scene offers, and those that the current match plays with.</summary>
public sealed class GameMods : Component
{
    private readonly List<GameMod> _ActiveMods = [];

    /// <summary>The mods on offer. Activating one, or changing its conditions, acts on these very objects.</summary>
    public List<GameMod> _StaticGameMods { get; init; } = [];

    /// <summary>The game's four mods, in the order of <see cref="GameModType"/>, on which the custom game's list relies.</summary>
    public static GameMods Standard() => new()
    {
        _StaticGameMods =
        [
            new RandomBlockedTilesGameMode(new EveryXTurnsModCondition(3)),
            new RemoveFirstMoveGameMod(new AfterXMovesModCondtion(4), new EveryXTurnsModCondition(4)),
            new StartBlockedAndRemovingGameMod(new OnStartXModCondition(), new EveryXTurnsModCondition(2)),
            new TurnGridClockwiseGameMod(new EveryXTurnsModCondition(4)),
        ],
    };

    public GameMod? GetMod(GameModType modType) => _StaticGameMods.Find(mod => mod._Type == modType);

    public void Add(GameMod? mod)
    {
        if (mod is not null && !IsActive(mod))
            _ActiveMods.Add(mod);
    }

    public void Add(GameModType modType) => Add(GetMod(modType));

    /// <summary>Activates a mod after setting the intervals of those of the given conditions that it has.</summary>
    public void Add(GameModType modType, IReadOnlyDictionary<ConditionType, float> conditions)
    {
        var mod = GetMod(modType);
        foreach (var (type, interval) in conditions)
            mod?.ModifyCondition(type, interval);
        Add(mod);
    }

    public void Remove(GameMod mod) => _ActiveMods.Remove(mod);

    public bool IsActive(GameMod mod) => _ActiveMods.Contains(mod);

    public List<GameModType> GetActive() => _ActiveMods.ConvertAll(mod => mod._Type);

    public void Clear(RunningMatch match)
    {
        ResetMods(match);
        _ActiveMods.Clear();
    }

    public void Init(RunningMatch match) => _ActiveMods.ForEach(mod => mod.Init(match));

    public void ResetMods(RunningMatch match) => _ActiveMods.ForEach(mod => mod.Reset(match));

    public void Process(RunningMatch match) => _ActiveMods.ForEach(mod => mod.Apply(match));
}
