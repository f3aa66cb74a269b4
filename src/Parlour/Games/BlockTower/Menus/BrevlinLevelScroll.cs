/*
 * Builds the level scene: a scrolling grid with one LevelButtonScript button for each level of the
 * table, under a header with the wallet. BuildScene creates the component first, so that the
 * scroll view can be stored in it, and OnStart then sets the opening position.
 */
namespace Parlour.Games.BlockTower.Menus;

/// <summary>The level list. It opens at its top until every level is completed, and then at its bottom.</summary>
public sealed class BrevlinLevelScroll : Component
{
    private ScrollView _Scroller = null!;

    private static int LevelCount => LevelsReader.getInstance.levelsData.Count;

    public static SceneObject BuildScene()
    {
        var list = new BrevlinLevelScroll();
        var grid = new SceneObject("Levels", Place.TopBand(0, 0).Pivoted(0.5f, 1))
        {
            new GridLayout
            {
                CellSize = new(111, 116), Spacing = new(16), Columns = 4,
                Padding = new(Ui.Margin), FitContent = true, Align = TextAlign.TopLeft,
            },
            Enumerable.Range(1, LevelCount).Select(LevelButtonScript.Build),
        };
        return TowerUi.MenuScene(new("Screen")
        {
            Ui.Scroll("List", Place.Fill(0, Ui.HeaderHeight, 0, 0), grid).As(out list._Scroller).With(list),
            ButtonClick.Header("Tower/Levels", out var wallet).With(new UpdateStarsInHeader(wallet)),
            Toast.Build(),
        });
    }

    protected override void OnStart()
    {
        // The grid takes its height from its cells, so it is laid out before the scroll position
        // is set.
        Layout.Rebuild(_Scroller.Content!);
        // Position 1 is the top and 0 the bottom: with 20 levels, 19 wins open at the top and 20
        // at the bottom.
        _Scroller.VerticalPosition = GameModel.Instance._GameState._Statistics._QuilletWins >= LevelCount ? 0 : 1;
        TowerUi.Report(AnalyticsNames.BlockTowerCampaignScreen);
    }
}
