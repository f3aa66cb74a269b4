/*
 * Shows one game mod as a clickable picture, whose click passes the mod stored by SetGameMode to
 * the tutorial popup.
 */
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Menus;

/// <summary>The icon of a game mod. A click on it explains the mod.</summary>
public sealed class GameModeIcon : Component
{
    private Picture _IconImage = null!;

    public GameModType m_ModType { get; private set; }

    public static SceneObject Build(Place place)
    {
        var icon = new GameModeIcon();
        return new SceneObject("Mod", place) { icon, new Picture { KeepAspect = true }.As(out icon._IconImage) }
            .Clickable(icon.OnClick);
    }

    /// <summary>
    /// Belongs before the first click, since OnClick sends whatever m_ModType holds, which is its
    /// default value until then.
    /// </summary>
    public void SetGameMode(GameModType type)
    {
        m_ModType = type;
        _IconImage.Sprite = DynamicSpritesHolder._Instance.GetGameModeIcon((int)type);
    }

    public void OnClick() => ScreenHolder.Instance.ShowScreen(ScreenIds.ModeTutorialPopup, m_ModType);
}
