using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Menus.Map;

/// <summary>The base of a mission's panel. It makes a marker for each level and keeps them in line with the saved progress.</summary>
/// <typeparam name="T">The kind of level definition.</typeparam>
public abstract class MonoMission<T> : Component where T : class
{
    private static readonly string[] StarNames = ["FirstStar", "SecondStar", "ThirdStar"];

    public required int _MisionId { get; init; }

    /// <summary>Makes an object with a <see cref="MonoLevel{T}"/>.</summary>
    public required Template _LevelTemplate { get; init; }

    /// <summary>In level order. A marker takes its position's scale too.</summary>
    public required SceneObject[] _LevelPositions { get; init; }

    /// <summary>The parent of the markers.</summary>
    public required SceneObject _LevelsPanel { get; init; }

    public Sprite starOn { get; set; } = DynamicSpritesHolder._Instance.GetStar(true);

    public Sprite starOff { get; set; } = DynamicSpritesHolder._Instance.GetStar(false);

    /// <summary>The markers made so far.</summary>
    public List<MonoLevel<T>> _Levels { get; } = [];

    public abstract List<T> GetLevelDefinitions();

    public abstract void LevelClick(MonoLevel<T> level);

    public abstract int GetLevelsInMission();

    public abstract Mission GetMissionData();

    public abstract bool IsLocked();

    public Level? GetLevelData(MonoLevel<T>? level) => GetMissionData()._Levels.Find(record => record.ID == level?._Id);

    /// <summary>Makes the markers that an unlocked mission lacks, and sets them all up.</summary>
    public void FillLevels()
    {
        if (IsLocked())
            return;

        foreach (var (index, definition) in GetLevelDefinitions().Index())
            SettingUpLevel(_Levels.Find(level => level._Id == index + 1) ?? MakeLevel(index + 1, definition));
    }

    /// <summary>Gives the markers their records afresh, and with them the stars won since they were made.</summary>
    public void ReloadLevelStats() => FillLevels();

    public void SettingUpLevel(MonoLevel<T> level)
    {
        if (GetLevelData(level) is not { } record)
        {
            Log.Debug("Null LevelData");
            return;
        }

        level._Level = record;
        level._SaveMouseDown.CLICK.RemoveAllListeners();
        level._SaveMouseDown.CLICK.AddListener(() => LevelClick(level));
        level._LevelTitle.Text = $"{GameModel.Instance.GetLevelsCountBeforeMission(_MisionId) + level._Id}";
        if (record._IsLocked || level.Owner.FindChild("Stars") is not { } stars)
            return;

        var earned = record._Stars <= StarNames.Length ? record._Stars : 0;
        foreach (var (index, name) in StarNames.Index())
            stars.Child(name).Get<Picture>().Sprite = index < earned ? starOn : starOff;
    }

    private MonoLevel<T> MakeLevel(int id, T definition)
    {
        var (marker, position) = (_LevelTemplate.Build().Named($"Level-{id}"), _LevelPositions[id - 1]);
        var level = marker.Get<MonoLevel<T>>();
        (level._Id, level._LevelDefinition, marker.Scale) = (id, definition, position.Scale);
        _LevelsPanel.Add(marker).WorldPosition = position.WorldPosition;
        _Levels.Add(level);
        return level;
    }
}
