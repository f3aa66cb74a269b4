using Parlour.TicTacToe.Menus.Campaign;

namespace Parlour.TicTacToe.Menus.Map;

public sealed partial class TicTacToeMission
{
    /// <summary>How far the constellation's middle lies below its page's.</summary>
    public const float SkyDrop = 40;

    /// <summary>Below this zoom the numbers of the markers would be too small to read.</summary>
    private const float DenseZoom = 0.8f;

    /// <summary>The share of the sky that the figure keeps where a bar of sections stands above it.</summary>
    private const float SectionedChart = 0.92f;

    public static SceneObject Build(int missionId, Constellation constellation)
    {
        var stars = new SceneObject("Stars") { Scale = new(constellation.Zoom) };
        var line = stars.Add(new Polyline { Color = Palette.Circle.Lighter(0.35f).WithAlpha(0.55f) });
        var mission = new TicTacToeMission
        {
            _MisionId = missionId,
            _LevelTemplate = new(() => Marker(constellation.Zoom)),
            _LevelPositions = Positions(constellation),
            _LevelsPanel = stars,
            _ConstelatonRenderer = new ConstelationRenderer { _LineRenderer = line, _AnimationSpeed = 6 },
            _SectionSize = constellation.Section,
        };
        stars.With(mission._ConstelatonRenderer).With(mission._LevelPositions);

        var sectioned = constellation.Section > 0;
        SceneObject[] chart =
        [
            Ui.Image("Figure", Place.Fill(), constellation.Figure, Color.White.WithAlpha(HiddenFigureAlpha))
                .With(new DynamicMaterial().As(out mission._Background)),
            stars,
        ];
        if (sectioned)
        {
            // The figure draws back a little under the bar of sections.
            var lowered = new SceneObject("Chart", Place.Fill()) { chart };
            (lowered.Scale, lowered.Y) = (new(SectionedChart), -Constellation.Size.Y * (1 - SectionedChart) / 2);
            chart = [lowered, mission.SectionBar()];
        }

        return new SceneObject($"Mission-{missionId}", Place.Fill())
        {
            mission,
            Ui.Text("Number", Place.TopBand(8, 24), Localisation.Format("Map_Mission", missionId), TextStyle.Note.In(Palette.Reward)),
            Ui.Text("Title", Place.TopBand(28, 52, 88), "", TextStyle.Display.Sized(38)).As(out mission._Title),
            new SceneObject("Sky", Place.Center(0, -SkyDrop, Constellation.Size.X, Constellation.Size.Y))
            {
                chart,
                Ui.Card("Locked", Place.Bottom(0, 8, 400, 72)).As(out mission._LockedPanel).With(
                    Ui.Image("Padlock", Place.Left(14, 0, 48, 48), "kit/padlock"),
                    Ui.Text("Text", Place.Fill(72, 4, 12, 4), Ui.Term("Map_Locked"), TextStyle.Body.Sized(18).Left)),
            }.As(out mission._MissionPanel),
        };
    }

    /// <summary>Steps through a crowded mission's sections, and says which levels the page shows.</summary>
    private SceneObject SectionBar() => new("Sections", Place.Top(0, 0, 300, 44))
    {
        Ui.RoundButton("Earlier", Place.Left(0, 0, 44, 44), "back", () => StepSection(-1)).As(out _earlier),
        Ui.Text("Levels", Place.Fill(52, 0, 52, 0), "", TextStyle.Control).As(out _sectionLabel),
        Ui.RoundButton("Later", Place.Right(0, 0, 44, 44), "forward", () => StepSection(1)).As(out _later),
    };

    /// <summary>Each carries a faint star, which shows the shape of a mission that has no markers yet.</summary>
    private static SceneObject[] Positions(Constellation constellation)
    {
        var positions = new List<SceneObject>();
        foreach (var star in constellation.Stars)
        {
            var place = Place.Center(star.X / constellation.Zoom, star.Y / constellation.Zoom, 34, 34);
            var stops = Array.ConvertAll(star.Via ?? [], levelId => positions[levelId - 1]);
            positions.Add(Ui.Image($"Position-{positions.Count + 1}", place, "kit/sparkle", Palette.Ink.WithAlpha(0.75f))
                .With(new ConstelationLevelPosition { _StopsOnPath = stops }));
        }

        return [.. positions];
    }

    /// <summary>Where the others are drawn small, the current level keeps a size that is easy to read and to hit.</summary>
    private static SceneObject Marker(float zoom) => TicTacToeLevel.BuildForMap(showsStars: zoom >= 1, isDense: zoom < DenseZoom)
        .Set(marker => marker.Get<TicTacToeLevel>()._CurrentPlayLevelScale /= MathF.Min(1, zoom * 1.3f));
}
