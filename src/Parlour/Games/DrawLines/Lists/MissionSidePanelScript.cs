namespace Parlour.Games.DrawLines.Lists;

/// <summary>A panel of mission tiles that slides in from the side.</summary>
public sealed class MissionSidePanelScript : Component
{
    /// <summary>About half the screen's width.</summary>
    private const float Travel = 0.28f * Viewport.LongSide;

    private Tween? _slide;

    public IReadOnlyList<MissionThumbnail> _Missions { get; init; } = [];

    public Template _MissionThumbnailPrefab { get; init; } = new(MissionThumbnailMonoScript.Build);

    public required SceneObject _MissionsSidePanelContent { get; init; }

    public ScrollView? _Scroller { get; init; }

    public bool _Visible { get; private set; }

    public void CreateMission(MissionThumbnail thumbnail)
    {
        var tile = _MissionThumbnailPrefab.Spawn(_MissionsSidePanelContent).Get<MissionThumbnailMonoScript>();
        tile._CaptionText.Text = thumbnail.Mission.missionTitle;
        (tile._Background.Sprite, tile._Siluete.Sprite) = (thumbnail._Background, thumbnail._Siluete);
        tile.Lock(thumbnail.Mission.isLocked);
        tile._ThumbButton.Clicked.AddListener(Toggle);
    }

    public void Toggle()
    {
        // A slide that is cut short still has to arrive, or the panel would drift from its two places.
        _slide?.Finish();
        _slide = Owner.MoveBy(new(_Visible ? -Travel : Travel, 0), 1);
        _Visible = !_Visible;
    }

    protected override void OnStart()
    {
        foreach (var thumbnail in _Missions.Reverse())
            CreateMission(thumbnail);
    }
}
