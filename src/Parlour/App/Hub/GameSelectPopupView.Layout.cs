/*
 * Builds the popup that lists the games, one GameItemScript row for each, in a panel that grows
 * with the list.
 */
using Parlour.TicTacToe.Rules;

namespace Parlour.App.Hub;

public sealed partial class GameSelectPopupView
{
    private const float RowHeight = 76;
    private const float RowPitch = RowHeight + 8;

    public static SceneObject Build()
    {
        var popup = new GameSelectPopupView();
        var games = GameSettings._AvaliableGames;
        // Three games give a height of 108 + 3 * 84 = 360. The last row ends at 88 + 2 * 84 + 76 =
        // 332, which leaves 28 below it.
        var panel = Ui.Popup("Panel", 460, 108 + games.Count * RowPitch, Ui.Term("GameSelect_Title"), popup.Back).As(out popup._Panel);
        panel.Add(games.Select((game, index) => GameItemScript.Build(Place.TopBand(88 + index * RowPitch, RowHeight,
            Ui.Margin), game)));
        return new SceneObject("GameSelect", Place.Fill()) { popup, panel };
    }
}
