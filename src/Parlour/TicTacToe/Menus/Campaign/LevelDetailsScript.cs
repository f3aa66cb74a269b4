using Parlour.TicTacToe.Match.Panels;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Menus.Campaign;

/// <summary>The facts of a level, as the list's markers and the map's popup show them.</summary>
public sealed class LevelDetailsScript : Component
{
    public Label _LevelNumber = null!, _Size = null!, _Win = null!, _Reward = null!;

    /// <summary>The list's markers have no room for the difficulty and the stars.</summary>
    public Label? _Dificulty;

    public Picture[] _Stars = [];

    /// <summary>Carries an <see cref="ISymbolsToWinPanel"/>.</summary>
    public SceneObject _SymbolsToWin = null!;

    public void SetDefinitions(int levelnumber, LevelDefVO def)
    {
        _LevelNumber.Text = $"{levelnumber}";
        _Dificulty?.Text = Localisation.Get(def._Caption);
        _Reward.Text = $"{def._RewardForWin}";
        _Size.Text = $"{(int)def._BoardDimension.X}x{(int)def._BoardDimension.Y}";
        _SymbolsToWin.Get<ISymbolsToWinPanel>().SetSymbolsToWin(def._SymbolsToWin, Tile.TYPE_CIRCLE, new Vector2(35), false);
    }

    /// <summary>A series that was broken off counts for nothing, so the wins are all or none.</summary>
    public void SetWins(int winReq, bool completed) => _Win.Text = $"{(completed ? winReq : 0)}/{winReq}";

    public void SetStars(int stars)
    {
        foreach (var (index, star) in _Stars.Index())
            star.Alpha = index < stars ? 1 : 0.2f;
    }
}
