/*
 * Builds the set-up screen of a custom game and draws its preview board. Build creates the screen
 * object first, because the controls it lays out are handed straight into that object's fields,
 * which the rest of the class reads. Board, run and difficulty items follow the order of the
 * tables behind them, so a selected index is also the index into the table.
 */
using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Rules;
using Parlour.Progression.Daily;

namespace Parlour.TicTacToe.Match.Custom;

public sealed partial class CustomSingleplayerScreenView
{
    private const float RowPitch = 72;

    private SceneObject _preview = null!;

    public static SceneObject Build()
    {
        var screen = new CustomSingleplayerScreenView();
        var boards = GameSettings._GridDimesions.Select(board => $"{board.X()} × {board.Y()}");
        var runs = GameSettings._SymbolsToWin.Select(run => $"{run}");
        var strengths = Difficulties.Select(difficulty => $"Custom_{difficulty}");
        // The extra first item means no mod, which moves the others down by one; Play takes 1 off
        // the index again. The order here must match that of _StaticGameMods.
        var mods = Enum.GetValues<GameModType>().Select(mod => $"GameMods/GameModes_Title_{mod}").Prepend("Custom_NoMod");
        return new SceneObject("CustomSetup", Place.Fill())
        {
            screen,
            Ui.Text("Title", Place.TopBand(92, 60), Ui.Term("Match_Custom"), TextStyle.Display),
            new SceneObject("Preview", Place.Top(0, 166, 232, 232)).As(out screen._preview),
            Ui.Card("Choices", Place.TopBand(422, 4 * RowPitch + 24, Ui.Margin)).With(
                Choice(0, "Board", "grid", boards).As(out screen._GridDropDown),
                Choice(1, "Run", "flag", runs).As(out screen._SymbolsToWin),
                Choice(2, "Opponent", "robot", strengths).As(out screen._ComputerDificulty),
                Choice(3, "Mod", "sliders", mods).As(out screen._GameMode)),
            Ui.Row("Reward", Place.BottomBand(140, 64), 10).With(
                Ui.Image("Star", Place.Sized(48, 48), "kit/star"),
                Ui.InlineText("Amount", "", TextStyle.Display.In(Palette.Reward)).As(out screen._RewardText)),
            Ui.Button("Play", Place.Bottom(0, 44, 216, 76), Ui.Term("Custom_Play"), screen.Play, ButtonStyle.Go, "play"),
            DailyBonusSpot.Build(Place.BottomLeft(Ui.Margin, 34, DailyBonusSpot.Side, DailyBonusSpot.Side)),
        };
    }

    /// <summary>
    /// Rows start at 20, 92, 164 and 236 and are 56 high, so the last ends at 292 in a card of 4 *
    /// 72 + 24 = 312.
    /// </summary>
    private static SceneObject Choice(int row, string name, string icon, IEnumerable<string> items) =>
        new($"{name}Row", Place.TopBand(20 + row * RowPitch, 56, 20))
        {
            Ui.Icon("Icon", Place.Left(0, 0, 30, 30), icon, Palette.Muted),
            Ui.Text("Caption", Place.Left(42, 0, 150, 56), Ui.Term($"Custom_{name}"), TextStyle.Control.Left),
            DropDownList.Build(name, Place.Right(0, 0, 252, 56), items),
        };

    /// <summary>
    /// Draws what the drop-downs show, not what is remembered, so both need a valid selection
    /// before RefreshScore calls this.
    /// </summary>
    private void ShowPreview() => MiniBoard.Preview(
        _preview, GameSettings._GridDimesions[_GridDropDown._IndexSelected].X(), GameSettings._SymbolsToWin[_SymbolsToWin._IndexSelected]);
}
