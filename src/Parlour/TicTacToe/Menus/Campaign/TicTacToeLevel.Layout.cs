using Parlour.TicTacToe.Match.Panels;

namespace Parlour.TicTacToe.Menus.Campaign;

public sealed partial class TicTacToeLevel
{
    private const float ListStarSide = 104;
    private const float MapStarSide = 66;
    private const float DenseStarShare = 0.62f;

    private static readonly Color NumberInk = Color.Hex("#3B2300");

    /// <summary>A star with the level's number, over a plaque with its facts. The pivot is the star's middle.</summary>
    public static SceneObject BuildForList(Vector2 position)
    {
        var (marker, details) = (new TicTacToeLevel(), new LevelDetailsScript());
        var fact = TextStyle.Control.Sized(16);
        var plaque = Ui.Card("Plaque", Place.Bottom(0, 0, 124, 58), radius: 14).With(
            Ui.Text("Size", Place.TopLeft(10, 5, 58, 24), "", fact.Left).As(out details._Size),
            Ui.Image("RewardIcon", Place.TopRight(32, 8, 18, 18), "kit/star"),
            Ui.Text("Reward", Place.TopRight(4, 5, 26, 24), "", fact.In(Palette.Reward).Left).As(out details._Reward),
            StaticSymbolsToWinPanelScript.Build(Place.BottomBand(9, 18, 4)).As(out details._SymbolsToWin));
        var star = new SceneObject("Star", Place.Top(0, 0, ListStarSide, ListStarSide))
        {
            marker.Faces("menus/art/level-locked", ListStarSide),
            Ui.Image("Stars", Place.Fill(-10), "menus/art/glints").As(out marker._StarsPanel),
            Ui.Text("Number", Place.Center(0, -3, 70, 40), "", TextStyle.Title.Sized(25)).As(out details._LevelNumber),
            new SceneObject("Badge", Place.TopRight(-12, 2, 38, 38))
            {
                Ui.Image("Mod", Place.Fill(), "kit/bulb").As(out marker._ModGraphic),
            },
            Ui.Text("Wins", Place.BottomRight(-19, 2, 40, 22), "", TextStyle.Control.Sized(15).In(Palette.Muted))
                .As(out details._Win),
        };

        // The number stays on a locked marker, in the ink that reads on it; what the lock hides is the count of wins.
        marker._LevelTitle = details._Win;
        marker._showLock = isLocked =>
            (details._LevelNumber.Color, plaque.Opacity) = isLocked ? (Palette.Muted, 0.6f) : (NumberInk, 1);

        var size = new Vector2(128, ListStarSide + 54);
        var place = Place.Sized(size.X, size.Y) with { Pivot = new(0.5f, 1 - ListStarSide / 2 / size.Y), AnchoredPosition = position };
        return marker.Compose(place, [plaque, star]).With(details);
    }

    /// <summary>
    /// A small star with the level's number, and the stars earned under it if there is room for them. Where the stars stand
    /// close, the won and the locked ones are drawn smaller and without their numbers, which could not be read there, and
    /// only the current level keeps its number, at a size that can.
    /// </summary>
    public static SceneObject BuildForMap(bool showsStars, bool isDense = false)
    {
        var marker = new TicTacToeLevel();
        var title = Ui.Text("Title", Place.Center(0, -2, 56, 30), "", TextStyle.Title.Sized(18).In(NumberInk))
            .As(out marker._LevelTitle);
        marker._StarsPanel = !showsStars ? new SceneObject("NoStars") : Ui.Row("Stars", Place.Bottom(0, -17, 60, 16), 0).With(
            Ui.Image("FirstStar", Place.Sized(16, 16), "kit/star-empty"),
            Ui.Image("SecondStar", Place.Sized(16, 16), "kit/star-empty"),
            Ui.Image("ThirdStar", Place.Sized(16, 16), "kit/star-empty"));
        var faces = marker.Faces("menus/art/star-dim", MapStarSide);
        if (isDense)
        {
            foreach (var small in new[] { marker._LockedPanel, marker._UnlockedStar })
                small.Size *= DenseStarShare;
            marker._showCurrent = isCurrent => title.Opacity = isCurrent ? 1 : 0;
        }

        return marker.Compose(Place.Sized(58, 58), [.. faces, title]).With(marker._StarsPanel);
    }

    private SceneObject[] Faces(string lockedSprite, float side) =>
    [
        Ui.Image("Locked", Place.Sized(side, side), lockedSprite).As(out _LockedPanel),
        Ui.Image("Won", Place.Sized(side, side), "menus/art/level-won").As(out _UnlockedStar),
        new SceneObject("Current", Place.Sized(side, side))
        {
            Progression.ProgressionUi.Radiance(Place.Fill(-side * 0.36f), Palette.Go),
            Ui.Image("Star", Place.Fill(), "menus/art/level-current")
                .With(new ScaleComponent { animateScale = true, scaleSize = new(1, 1.07f), _scaleSpeed = 0.4f }),
        }.As(out _SelectedStar),
    ];

    private SceneObject Compose(Place place, SceneObject[] parts)
    {
        var face = new SceneObject("Face", Place.Fill()) { parts };
        return new("Level", place)
        {
            this,
            new ControlFeedback(face) { Sound = "select" },
            new Button().As(out _LevelButton),
            new SaveMouseDown().As(out _SaveMouseDown),
            face,
        };
    }
}
