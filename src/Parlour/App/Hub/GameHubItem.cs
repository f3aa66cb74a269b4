/*
 * Ties one game to its hub card. Build has to fill the private fields first, and Init has to set
 * the game before a click, since ItemClick reads it. Progress calls switch the layout, and the
 * content calls drive the animator.
 */
namespace Parlour.App.Hub;

/// <summary>One card of the hub. A click anywhere on it starts its game.</summary>
public sealed partial class GameHubItem : Component
{
    private SceneObject _ContentPanel = null!;
    private Animator _ContentAnimator = null!;
    private Picture _IconImage = null!;
    private Label _CaptionText = null!;
    private Button _PlayButton = null!;
    private FillBar _ProgressBar = null!;

    public GameDefinition _Game { get; private set; } = null!;

    public Button PlayButton => _PlayButton;

    public static string GetGameCaption(GameDefinition game) => game._Name;

    public void Init(GameDefinition game)
    {
        _Game = game;
        _CaptionText.Text = Owner.Name = GetGameCaption(game);
        _IconImage.Sprite = DynamicSpritesHolder._Instance.GetGameIcon(game._Id);
    }

    public void ShowProgress(int completed, int total)
    {
        SwitchToBar(true);
        _ProgressBar.SetFill(completed, total, animate: true, difference: 1);
    }

    public void HideProgress() => SwitchToBar(false);

    /// <param name="animation">0 shows the card at once, 1 to 4 are its entrances, and -1 picks one of 0 to 3.</param>
    public void AnimateShowContent(int animation)
    {
        // The type is set before the trigger because the transition conditions read it.
        _ContentAnimator.SetInt("showType", animation == -1 ? Chance.Between(0, 4) : animation);
        // Clears a hide request that may still be set from HideContent, so that it does not
        // compete with the show.
        _ContentAnimator.SetBool("hide", false);
        _ContentAnimator.Trigger("show");
    }

    public void ShowContent() => AnimateShowContent(0);

    public void HideContent() => _ContentAnimator.Trigger("hide");

    public void ItemClick()
    {
        // The card and its play button share this handler, and a click during a load must not
        // change the saved game.
        if (Scene.IsLoading)
            return;
        GameSwitch.Choose(_Game);
        // The fade is optional: without a current screen or a fadeable view it is skipped, and the
        // load still begins.
        ScreenHolder.Instance._CurrentScreenItem._Screen?.Find<FadeableScreenView>()?.FadeOut(null);
        Scene.LoadInBackground(_Game._Scene);
    }
}
