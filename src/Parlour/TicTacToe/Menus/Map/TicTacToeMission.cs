using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Menus.Map;

/// <summary>
/// One page of the map: a mission's stars, the line through those reached, and the figure that its completion reveals.
/// </summary>
public sealed partial class TicTacToeMission : MonoMission<LevelDefVO>
{
    private const float HiddenFigureAlpha = 0.07f;
    private const float RevealSeconds = 2.5f;

    public ConstelationRenderer _ConstelatonRenderer = null!;
    public Label _Title = null!;
    public DynamicMaterial _Background = null!;
    public SceneObject _LockedPanel = null!;

    /// <summary>What is turned and scaled while paging.</summary>
    public SceneObject _MissionPanel = null!;

    private bool _Redraw;

    /// <summary>Makes a rebuild of the line grow it to the current level, and then click that level.</summary>
    public bool _AnimateLine { get; set; }

    public bool _Completed { get; private set; }

    public bool _Locked { get; private set; }

    /// <summary>Level clicks go to this object, as the message <see cref="_CallbackMethod"/> with the level's setup.</summary>
    public SceneObject? _CallBackHolder { get; set; }

    public string _CallbackMethod { get; set; } = "";

    public override List<LevelDefVO> GetLevelDefinitions() =>
        GameSettings.TicTacToeMissionLevels.First(entry => entry.Key._ID == _MisionId).Value;

    public override int GetLevelsInMission() => GetLevelDefinitions().Count;

    public override Mission GetMissionData() => MenuFlow.Progress._MissionStats.First(mission => mission._ID == _MisionId);

    public override bool IsLocked() => GetMissionData()._IsLocked;

    public override void LevelClick(MonoLevel<LevelDefVO> level)
    {
        if (level._Level._IsLocked)
            return;

        Log.Debug($"Level {level._Id} Clicked");
        var setup = MenuFlow.SetupOf(_MisionId, level._LevelDefinition!);
        setup._Position = level.Owner.Position;
        _CallBackHolder?.Send(_CallbackMethod, setup);
    }

    /// <summary>Shows the saved progress. The figure fades in when the mission is first seen completed.</summary>
    public void LevelsChanged()
    {
        var wasCompleted = _Completed;
        _Completed = !_Locked && GetMissionData()._Levels.Count(level => level._Completed) == GetLevelsInMission();
        _Background.StopTweens();
        if (_Completed && !wasCompleted)
            _Background.DOFade(1, RevealSeconds);
        else
            _Background.SetAlpha(_Completed ? 1 : HiddenFigureAlpha);

        ReloadLevelStats();
        _Levels.Find(marker => marker._Level is { _IsLocked: false, _Completed: false })?.Owner.BringToFront();
    }

    public void SetupLines(List<Level> levels)
    {
        var line = _ConstelatonRenderer;
        line.SetStart(_LevelPositions[0]);
        foreach (var level in levels.Where(level => level.ID > 1 && (level._Completed || !level._IsLocked)))
        {
            var position = _LevelPositions[level.ID - 1];
            var grows = _AnimateLine && !level._Completed;
            foreach (var point in position.Get<ConstelationLevelPosition>()._StopsOnPath.Append(position))
                _ = grows ? line.AnimateLine(point) : line.AddPoint(point);

            if (grows)
                line.OnCompleteAnimation(() => LevelClick(_Levels[level.ID - 1]));
        }
    }

    public void OnScrollStart() => _ConstelatonRenderer.ParticlesActive(false);

    /// <summary>Rests the trail on the furthest open level, once the page has arrived.</summary>
    public void OnScrollDisplay()
    {
        if (_Locked || _Completed)
            return;

        var furthest = GetMissionData()._Levels.FindLast(level => !level._IsLocked)?.ID ?? 1;
        _ConstelatonRenderer.SetParticlesPorsition(_LevelPositions[furthest - 1].WorldPosition);
        DisplayParticlesReneder();
    }

    public void DisplayParticlesReneder() => _ConstelatonRenderer.ParticlesActive(!_Locked && !_Completed);

    public void RotateBackground(float degrees) => _MissionPanel.Rotation = degrees;

    public float GetRotateBackground() => _MissionPanel.Rotation;

    public void ScaleBackground(float scale) => _MissionPanel.Scale = new(scale);

    public float GetScaleBackground() => _MissionPanel.Scale.X;

    protected override void OnEnable()
    {
        var mission = GetMissionData();
        _LockedPanel.Active = _Locked = mission._IsLocked;
        _Title.Text = mission._MissionTitle;
        Log.Debug($"Mission {_MisionId} Locked {(_Locked ? "Activated" : "DeActivated")}");
        if (_Locked)
        {
            _Levels.ForEach(marker => marker.Owner.Destroy());
            _Levels.Clear();
        }

        foreach (var position in _LevelPositions)
            position.Get<Picture>().Enabled = _Locked;

        LevelsChanged();
        _Redraw = true;
    }

    // The line waits for the update because the map decides whether it grows only after its pages are enabled.
    protected override void OnUpdate()
    {
        if (!_Redraw)
            return;

        _Redraw = false;
        SetupLines(GetMissionData()._Levels);
    }
}
