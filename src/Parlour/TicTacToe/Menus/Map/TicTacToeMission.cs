using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Menus.Map;

/// <summary>
/// One page of the map: a mission's stars, the line through those reached, and the figure that its completion reveals.
/// </summary>
public sealed partial class TicTacToeMission : MonoMission<LevelDefVO>
{
    private const float HiddenFigureAlpha = 0.07f;
    private const float RevealSeconds = 2.5f;

    /// <summary>As long as a grown line waits before it opens its level.</summary>
    private const float GrownLineClickDelay = 0.8f;

    public ConstelationRenderer _ConstelatonRenderer = null!;
    public Label _Title = null!;
    public DynamicMaterial _Background = null!;
    public SceneObject _LockedPanel = null!;

    /// <summary>What is turned and scaled while paging.</summary>
    public SceneObject _MissionPanel = null!;

    private bool _Redraw;
    private SceneObject _earlier = null!, _later = null!;
    private Label _sectionLabel = null!;

    /// <summary>The levels to a section of a crowded mission, which the page shows one at a time; 0 where all fit.</summary>
    public int _SectionSize { get; init; }

    /// <summary>The section on the page, from 0.</summary>
    public int _Section { get; private set; }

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

    /// <summary>The section that a level belongs to.</summary>
    public int SectionOf(int levelId) => _SectionSize > 0 ? (levelId - 1) / _SectionSize : 0;

    /// <summary>Shows another section of a crowded mission, with the line through its levels.</summary>
    public void ShowSection(int section)
    {
        _Section = Math.Clamp(section, 0, SectionOf(_LevelPositions.Length));
        ApplySection();
        _Redraw = true;
    }

    /// <summary>
    /// The line joins the first level of the page to every level reached on it, in order. Where the mission is cut into sections,
    /// that first level is the section's.
    /// </summary>
    public void SetupLines(List<Level> levels)
    {
        var line = _ConstelatonRenderer;
        var first = _Section * Math.Max(_SectionSize, 0) + 1;
        line.SetStart(_LevelPositions[first - 1]);
        if (_AnimateLine && first > 1 && levels.Find(level => level.ID == first) is { _IsLocked: false, _Completed: false })
            TimeoutSingleton.Add(GrownLineClickDelay, () => LevelClick(_Levels[first - 1]));

        var reached = levels.Where(level => level.ID > first && SectionOf(level.ID) == _Section && (level._Completed || !level._IsLocked));
        foreach (var level in reached)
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

        _ConstelatonRenderer.SetParticlesPorsition(_LevelPositions[FurthestOpen() - 1].WorldPosition);
        DisplayParticlesReneder();
    }

    /// <summary>The trail rests on the furthest open level, so it shows only on that level's section.</summary>
    public void DisplayParticlesReneder() =>
        _ConstelatonRenderer.ParticlesActive(!_Locked && !_Completed && SectionOf(FurthestOpen()) == _Section);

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

        LevelsChanged();
        _Section = SectionOf(FurthestOpen());
        ApplySection();
        _Redraw = true;
    }

    private int FurthestOpen() => GetMissionData()._Levels.FindLast(level => !level._IsLocked)?.ID ?? 1;

    private void StepSection(int step)
    {
        // The player's own choice ends a line that a win set growing.
        _AnimateLine = false;
        ShowSection(_Section + step);
        if (_MissionPanel.ActiveInTree)
            DisplayParticlesReneder();
    }

    /// <summary>Only the section's levels are on the page: their markers, or the faint stars of a locked mission.</summary>
    private void ApplySection()
    {
        foreach (var (index, position) in _LevelPositions.Index())
            position.Get<Picture>().Enabled = _Locked && SectionOf(index + 1) == _Section;
        foreach (var marker in _Levels)
            marker.Owner.Active = SectionOf(marker._Id) == _Section;

        if (_SectionSize <= 0)
            return;

        var before = GameModel.Instance.GetLevelsCountBeforeMission(_MisionId);
        var (first, last) = (_Section * _SectionSize + 1, Math.Min((_Section + 1) * _SectionSize, _LevelPositions.Length));
        _sectionLabel.Text = Localisation.Format("Map_Section", before + first, before + last);
        _earlier.Active = _Section > 0;
        _later.Active = _Section < SectionOf(_LevelPositions.Length);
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
