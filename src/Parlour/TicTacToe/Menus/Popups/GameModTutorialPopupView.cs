/*
 * Explains one game mod by showing its looping board with an icon, a title and a description,
 * which are all looked up from m_tutorialObject.
 */
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Menus.Popups;

/// <summary>Explains a game mod.</summary>
public sealed class GameModTutorialPopupView : Match.Tutorial.BaseTutorialSetup<GameModType>
{
    public static SceneObject Build() =>
        new GameModTutorialPopupView().Frame("ModTutorial", ModIllustrations.Build(IllustrationPlace));

    protected override Sprite GetIcon() => DynamicSpritesHolder._Instance.GetGameModeIcon(GetIndex());

    protected override string GetTitle() => Localisation.Get($"GameMods/GameModes_Title_{m_tutorialObject}");

    protected override string GetDescription() => Localisation.Get($"GameMods/GameModes_Description_{m_tutorialObject}");

    /// <summary>
    /// The enum's number picks the icon, and ModIllustrations lists its boards in the same order.
    /// </summary>
    protected override int GetIndex() => (int)m_tutorialObject;
}
