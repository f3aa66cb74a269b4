using Parlour.Games.DrawLines.Levels;
using Parlour.Games.DrawLines.Navigation;

namespace Parlour.Games.DrawLines.Lists;

/// <summary>A mission's level buttons, along a path that runs on to the next page.</summary>
public sealed partial class MissionLevels : Component
{
    /// <summary>How far in from the sheet's sides the chart's card stands; the path runs out to its edge and no further.</summary>
    internal const float ChartInset = 12;

    /// <summary>The path stops short of the card's edge, where a chevron says that it goes on over the page.</summary>
    private const float PathEndInset = 26, OnwardSize = 22;

    private readonly Template _LevelPrefab = new(LevelButton.Build);
    private readonly List<TableLevel> _Levels = [];
    private SceneObject _Start = null!, _Onward = null!;
    private SceneObject[] _LevelPositions = [];
    private Line2DRenderer _LineRendered = null!;

    public Mission? _Mission { get; set; }

    /// <summary>Asks for the buttons to be filled in the next step.</summary>
    public bool _Load { get; set; }

    public bool _Loaded { get; private set; }

    public int _Index { get; set; }

    public void FillLevels()
    {
        for (var id = 1; id <= _LevelPositions.Length; id++)
            SettingUpLevel(GetLevel(id));
        DrawLine();
        LevelButton.LogCreation(_Mission);
        _Loaded = true;
    }

    /// <summary>The button of a level, made on first use.</summary>
    public TableLevel GetLevel(int id)
    {
        if (_Levels.Find(level => level.ID == id) is { } existing)
            return existing;
        var button = LevelButton.Spawn(_LevelPrefab, Owner, id, Choose);
        button.Owner.Position = _LevelPositions[id - 1].Position;
        _Levels.Add(button);
        return button;
    }

    public void SettingUpLevel(TableLevel button)
    {
        var mission = _Mission?.Record;
        if (LevelButton.RecordOf(button, mission) is not { } record)
            return;
        LevelButton.Show(button, record, _Mission!.GlobalNumberOf(button.ID), _Mission.missionColor);
        LevelButton.Highlight(button, !record.isLocked && mission!.FindLevelDataById(button.ID + 1) is null or { isLocked: true });
    }

    /// <summary>Only the first page shows the marker where the path begins.</summary>
    public void DrawLine()
    {
        _Start.Active = _Index == 0;
        var stops = _LevelPositions.Prepend(_Start).Where(stop => stop.Active).Select(stop => stop.Position).ToList();
        stops.Add(new(Viewport.ShortSide / 2 - ChartInset - PathEndInset, stops[^1].Y));
        _Onward.Position = stops[^1] + new Vector2(OnwardSize / 2 - 4, 0);
        _LineRendered.points = stops.ConvertAll(stop => new Line2DPoint(stop, 1, Color.White));
        _LineRendered.colorTint = (_Mission?.missionColor ?? Color.White).WithAlpha(0.45f);
        _LineRendered.Init();
    }

    protected override void OnUpdate()
    {
        if (_Load)
            FillLevels();
        _Load = false;
    }

    private void Choose(TableLevel button)
    {
        Mission.selectedMission = _Mission;
        LevelsTable.levels = [.. _Levels];
        World.Find<UIEvents>()?.LevelButtonEvent(button);
    }
}
