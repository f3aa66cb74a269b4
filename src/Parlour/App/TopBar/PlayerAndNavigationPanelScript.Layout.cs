using Parlour.Progression.Leagues;
using Parlour.Progression.Profile;

namespace Parlour.App.TopBar;

public sealed partial class PlayerAndNavigationPanelScript
{
    private SceneObject _playerButton = null!;
    /// <summary>How far the roll tab hangs below the bar, and how far into it.</summary>
    private const float RollTabDepth = 20, RollTabOverlap = 10;

    /// <summary>Where the roll tab goes while the bar is rolled up: its ground just below the top of the screen.</summary>
    private const float RolledTab = Ui.HeaderHeight - RollTabOverlap - RolledUp;

    private const float LeagueRight = 204, LeagueWidth = 92, ScoreRight = 74, ScoreWidth = 122;

    private static readonly Color BarColor = Color.Hex("#100E33");

    private SceneObject _tabs = null!;
    private SceneObject _rollTab = null!;
    private SceneObject _rollChevron = null!;

    /// <summary>A bar along the top of its parent. Its panel waits above the upper edge.</summary>
    public static SceneObject Build()
    {
        var bar = new PlayerAndNavigationPanelScript();
        return new SceneObject("TopBar", Place.Fill())
        {
            bar,
            new ScreenChangeChecks(bar.Callback),
            BlurImage.Build().With(new Button(bar.RollbackOptions)).As(out bar._BlurImage).Hidden(),
            new SceneObject("MainPanel", Place.Fill()) { bar.Drawer(), bar.Strip() }.As(out bar._MainPanel).Hidden(),
        };
    }

    private SceneObject Strip() => new SceneObject("Bar", Place.TopBand(0, Ui.HeaderHeight))
    {
        new Box(BarColor) { TakesPointer = true },
        Ui.Divider(Place.BottomBand(0, 1)),
        new SceneObject("BackSlot", Place.Left(4, 0, 56, 56))
        {
            Ui.BackButton(Place.Sized(56, 56), BackButtonClick).As(out _BackButton),
            Ui.FlatButton("Quit", Place.Sized(56, 56), "exit", QuitButtonClick).As(out _QuitButton).Hidden(),
        },
        new SceneObject("Player", Place.Left(20, 0, 210, 56))
        {
            Ui.Image("Avatar", Place.Left(0, 0, 48, 48), "kit/avatars/0").As(out _PlayerIcon),
            Ui.Text("Name", Place.Fill(56, 12, 0, 12), "", TextStyle.Control.Left).As(out _UsernameLabel)
                .Set(_ => (_UsernameLabel.Markup, _UsernameLabel.Wrap, _UsernameLabel.Ellipsis) = (false, false, true)),
        }.Clickable(PlayerInfoClick).WithSound(null).As(out _playerButton),
        LeagueRankButtonScript.Build(Place.Right(LeagueRight, 0, LeagueWidth, 44))
            .As(out _LeagueInfo).Set(_ => _LeagueInfo.AddListener(LeagueClickClick)),
        Ui.Pill("Score", Place.Right(ScoreRight, 0, ScoreWidth, 40), "kit/star", "0")
            .Set(pill => pill.Child("Text").Add(_ScoreLabel)),
        Ui.FlatButton("Options", Place.Right(12, 0, 56, 56), "gear", OptionsClick, Palette.Muted),
        RollTab(),
        Ui.Text("Debug", Place.BottomBand(-20, 20), "", TextStyle.Small).As(out _DebugLabel).Hidden(),
        LeagueIntroduction().As(out _LeagueOnboarding).Hidden(),
    }.Band();

    private SceneObject Drawer() => new SceneObject("Drawer", Place.TopBand(-PanelHeight, PanelHeight))
    {
        new Box(Palette.CardFoot) { TakesPointer = true },
        Ui.Tabs("Tabs", Place.TopBand(8, 52, Ui.Margin), [Ui.Term("Options_Title"), Ui.Term("Options_Profile")],
            tab => SetTab((Tab)tab))
            .As(out _tabs),
        OptionScript.Build(Place.Fill(Ui.Margin, 74, Ui.Margin, 14)).As(out _OptionsPanel),
        PlayerScreenPanelScript.Build(Place.Fill(0, 64, 0, 0)).As(out _PlayerScreenPanel).Hidden(),
    }.Band().As(out _drawer).Hidden();

    /// <summary>
    /// A tab that hangs from the middle of the bar and rolls it up or down. Rolled up, it alone stays in sight at the top, beside the
    /// back button. Below the bar it reaches no further than the space that screens leave free under it.
    /// </summary>
    private SceneObject RollTab() => new("RollSlot", Place.Bottom(0, -RollTabDepth, 64, 44))
    {
        new SceneObject("Rollup", Place.Fill())
        {
            new SceneObject("Tab", Place.BottomBand(0, RollTabDepth + RollTabOverlap)) { new Box(BarColor, 12) },
            Ui.Icon("Chevron", Place.Bottom(0, 2, 18, 18), "up", Palette.Muted).As(out _rollChevron),
        }.Clickable(RollupClick).As(out _rollTab),
    };

    /// <summary>
    /// A note that hangs below the bar and points up at the league button, and does what the button does. It leaves the bar whole,
    /// the player's name included, and keeps clear of the roll tab.
    /// </summary>
    private SceneObject LeagueIntroduction() => new SceneObject("LeagueIntroduction", Place.TopRight(38, Ui.HeaderHeight + 8, 196, 36))
    {
        new SceneObject("Tip", Place.TopLeft(10, -6, 16, 16)) { new Box(Palette.Reward, 3) }.Set(tip => tip.Rotation = 45),
        new SceneObject("Plate", Place.Fill()) { new Box(Palette.Reward, 14) },
        Ui.Text("Text", Place.Fill(8, 2, 8, 2), Ui.Term("TopBar_LeagueIntroduction"), TextStyle.Control.Sized(16).In(Palette.DarkInk)),
    }.Clickable(LeagueClickClick);

    private bool _introductionDue;

    private void ShowLeagueIntroduction(bool shown)
    {
        _introductionDue = shown;
        PlaceLeagueIntroduction();
    }

    private void PlaceLeagueIntroduction() => _LeagueOnboarding.Active = _introductionDue && Navigator._OpenedPopups.Count == 0
        && !HitTest.ReachesAControl(_LeagueOnboarding.WorldBounds.Grown(4), Owner);

    /// <summary>
    /// Gives the player's name the room from the back button, or from the edge where there is none, to the league button, or to
    /// the score where there is no league.
    /// </summary>
    private void FitPlayer() => _playerButton.Place = Place.Fill(
        _BackButton.Active ? 62 : 20, 8, (_LeagueInfo.Owner.Active ? LeagueRight + LeagueWidth : ScoreRight + ScoreWidth) + 6, 8);

    private void MarkTab(Tab tab)
    {
        foreach (var (index, toggle) in _tabs.FindAllBelow<Toggle>().Index())
            toggle.SetWithoutNotice(index == (int)tab);
    }
}
