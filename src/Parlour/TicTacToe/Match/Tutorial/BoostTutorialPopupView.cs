using Parlour.TicTacToe.Menus;

namespace Parlour.TicTacToe.Match.Tutorial;

/// <summary>Introduces a boost that has just been unlocked.</summary>
public sealed class BoostTutorialPopupView : BaseTutorialSetup<BoostType>
{
    private const float CloseDelay = 0.3f;

    public static SceneObject Build() => new BoostTutorialPopupView().Frame(
        "BoostTutorial",
        new MiniBoard(IllustrationPlace, "...x.", ".o.x.", ".oOX.", ".....", ".....").Root,
        new MiniBoard(IllustrationPlace, ".x...", "+ooo+", "..x..", "..x..", ".....").Root,
        new MiniBoard(IllustrationPlace, "..X.O", ".oXo.", "OxoX.", ".xOx.", "o....").Root);

    // Closing the popup ends its routines, so a second press closes nothing more.
    public override void Back() => After(CloseDelay, base.Back);

    protected override Sprite GetIcon() => DynamicSpritesHolder._Instance.GetBoostSprite(GetIndex());

    protected override string GetTitle() => Localisation.Get($"{m_tutorialObject} Boost");

    protected override string GetDescription() => Localisation.Get($"{m_tutorialObject} Boost Tooltip");

    protected override int GetIndex() => (int)m_tutorialObject;
}
