/*
 * Opens a card over the board after a game, blocks the board meanwhile, and frees it again when
 * the card goes. ShowResult dresses the card and runs its entrance, after which _Visible is true;
 * Hide then plays the way out, or HideAtOnce cuts everything short. _Visible and showSequence
 * together tell whether the card is entering, standing or gone. Shop rows belong to one showing,
 * so they have to be added after ShowResult.
 */
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Match.Results;

/// <summary>
/// The card over the board after a campaign game that does not complete its level: a stage won, a loss or a draw.
/// </summary>
public sealed partial class GameResultPanel : Component
{
    private const float Overshoot = 1.1f;
    private const float BlurSeconds = 0.4f;

    /// <summary>
    /// A result without an entry still opens the card, but keeps the earlier texts and plays no
    /// sound.
    /// </summary>
    private static readonly Dictionary<GameResult, Look> Looks = new()
    {
        [GameResult.Win] = new("KEEP IT UP", "kit/star", Palette.Reward, "reward"),
        [GameResult.Lose] = new("GameResult/LOSE", "match/art/star-broken", Palette.Danger, "lose"),
        [GameResult.Draw] = new("GameResult/DRAW", "kit/star-silver", Palette.Circle, "draw"),
    };

    private Label _GameResultText = null!, _StagesLeftLabel = null!, _remark = null!;
    private WayOnButton _wayOn = null!;
    private Picture _star = null!, _ResultVexel = null!;
    private SceneObject _panel = null!, _Background = null!, _ShopItemsPanel = null!;
    private ResultParticles _ResultParticles = null!;
    private BlurImage? _BlurImage;
    /// <summary>
    /// Set only while the entrance runs, which lets Hide tell a card that is still arriving from
    /// one that is already gone.
    /// </summary>
    private Tween? showSequence;

    public Signal MAIN_CLICK { get; } = new();

    /// <summary>True from the end of the panel's entrance until it is told to hide.</summary>
    public bool _Visible { get; private set; }

    public Picture _ResultStar => _star;

    public void ShowResult(GameResult result, int stagesLeft)
    {
        // Stops a way out that is still running, because its last step would deactivate the panel
        // being shown.
        this.StopTweens();
        // The screen is captured before the panel becomes active, so the card is not part of its
        // own blurred background.
        _BlurImage?.CaptureScreen();
        InGameCore.Instace.SetClickable(false);
        _panel.Active = true;
        _Background.Y = result == GameResult.Win ? 15 : 30;
        if (Looks.TryGetValue(result, out var look))
            Dress(look, result, stagesLeft);

        showSequence = new Sequence(this)
            .Add(_panel.ScaleTo(Overshoot, 0.5f))
            .Call(() => _BlurImage?.Show(BlurSeconds, captured: true))
            .Add(_panel.ScaleTo(1, 0.1f))
            .Then(() =>
            {
                (_Visible, showSequence) = (true, null);
                _ResultParticles.Play(result);
                if (look is not null)
                    Sounds.Play(look.Sound);
            });
        // Runs at once, not after the entrance, so rows set before ShowResult are lost and rows
        // set after it stay.
        ClearShopItems();
    }

    public void Hide()
    {
        // A standing card shrinks away and frees the board after the first short step. One still
        // entering is removed at once. With neither, as in a second call during the way out,
        // nothing happens.
        if (_Visible)
        {
            _Visible = false;
            new Sequence(this)
                .Add(_panel.ScaleTo(Overshoot, 0.1f)).Call(() => FreeBoard(BlurSeconds))
                .Add(_panel.ScaleTo(0, 0.5f)).Then(_panel.Deactivate);
        }
        else if (showSequence is not null)
        {
            HideAtOnce();
        }
    }

    public void HideAtOnce()
    {
        this.StopTweens();
        (_Visible, showSequence, _panel.Scale, _panel.Active) = (false, null, Vector2.Zero, false);
        FreeBoard(0);
    }

    public void MainClick()
    {
        // Listeners run before the card starts to leave; if one has already hidden it, the Hide
        // below does nothing.
        MAIN_CLICK.Dispatch();
        Hide();
    }

    public void ClearShopItems()
    {
        _ShopItemsPanel.DestroyChildren();
        Layout.Rebuild(_ShopItemsPanel);
    }

    /// <summary>
    /// Adds to the rows already there, so call ClearShopItems first to replace them. The layout is
    /// rebuilt once, after the last row.
    /// </summary>
    public void SetShopItems(IEnumerable<ShopItem> items)
    {
        foreach (var item in items)
            _ShopItemsPanel.Add(GenericShopItem.Build()).Set(row => row.Width = _Background.Width).Get<GenericShopItem>()
                .Init(item);

        Layout.Rebuild(_ShopItemsPanel);
    }

    private void Dress(Look look, GameResult result, int stagesLeft)
    {
        var isWin = result == GameResult.Win;
        _GameResultText.Text = Localisation.Get(look.Title);
        (_ResultStar.Sprite, _ResultVexel.Color) = (Sprite.Load(look.Star), look.Halo.WithAlpha(0.5f));
        (_StagesLeftLabel.Owner.Active, _StagesLeftLabel.Text) = (isWin, $"{stagesLeft} {Localisation.Get("stages left")}");
        _remark.Text = isWin ? "" : Localisation.Get($"Result_{result}");
        _wayOn.Show(isWin ? ButtonIcons.Play : ButtonIcons.Replay, isWin ? "Next Game" : "Try Again");
    }

    /// <summary>
    /// Every way of hiding passes through here, since ShowResult made the board unclickable. Zero
    /// seconds removes the blur without a fade.
    /// </summary>
    private void FreeBoard(float seconds)
    {
        _BlurImage?.Hide(seconds);
        InGameCore.Instace.SetClickable(true);
    }

    private sealed record Look(string Title, string Star, Color Halo, string Sound);
}
