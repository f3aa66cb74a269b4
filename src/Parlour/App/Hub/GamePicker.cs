/*
 * Steps through the games and marks the current one. Enabling the picker reads the current game
 * from the model, and Refresh then redraws the dots and arrows from m_currentGame. An arrow click
 * stores the neighbour there and hands it to GameSwitch. Build must have filled the arrow and dot
 * fields before the first enable.
 */
using Parlour.TicTacToe.Rules;

namespace Parlour.App.Hub;

/// <summary>Two arrows that step through the games by id, and a dot for each game in the order of the table.</summary>
public sealed partial class GamePicker : Component
{
    private readonly List<DynamicMaterial> m_GameSelection = [];
    private SceneObject _Forward = null!;
    private SceneObject _Back = null!;
    private SceneObject _Selector = null!;
    private GameDefinition m_currentGame = null!;

    private static List<GameDefinition> Games => GameSettings._AvaliableGames;

    /// <summary>Starts the game with this id, if there is one.</summary>
    public static void SwitchGame(int gameId)
    {
        if (GameSwitch.Find(gameId) is { } game)
            GameSwitch.To(game);
    }

    /// <summary>
    /// An id that no game has falls back to the last entry, so a step past the end stays there.
    /// </summary>
    public void NextGame() => GameSwitch.To(m_currentGame = GameSwitch.Find(m_currentGame._Id + 1) ?? Games[^1]);

    public void PreviousGame() => GameSwitch.To(m_currentGame = GameSwitch.Find(m_currentGame._Id - 1) ?? Games[0]);

    public void Refresh()
    {
        InitSelector();
        SetButtons();
        SelectGame();
    }

    public void Hide() => _Back.Active = _Forward.Active = false;

    public void Show() => _Back.Active = _Forward.Active = true;

    protected override void OnEnable()
    {
        m_currentGame = GameModel.Instance.CurrentGame;
        Refresh();
    }

    private void InitSelector()
    {
        // Adds just the missing dots: with three games and one dot it adds two, and a repeated
        // Refresh adds none. Dots follow the table's order, which the Zip in SelectGame relies on.
        while (m_GameSelection.Count < Games.Count)
            m_GameSelection.Add(_Selector.Add(Dot(m_GameSelection.Count)).Get<DynamicMaterial>());
    }

    private void SetButtons()
    {
        _Back.Active = m_currentGame._Id != 0;
        _Forward.Active = m_currentGame != Games[^1];
    }

    private void SelectGame()
    {
        foreach (var (dot, game) in m_GameSelection.Zip(Games))
            dot.SetBrightness(game == m_currentGame ? 1 : -1);
    }
}
