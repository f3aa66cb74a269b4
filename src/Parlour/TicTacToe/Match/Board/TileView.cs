/*
 * Keeps the picture of one cell in step with its content. SetType is the centre: it ends any
 * running removal, updates the light and splash, swaps the symbols and records the type, and
 * RemoveSymbol, SetBlocker and Clean go through it. Grey style is kept apart from the content and
 * lasts until SetStyleNormal. Taps come from the button through OnClick to CLICK, and OnUpdate
 * drives the fading copies of removed symbols.
 */
using Parlour.TicTacToe.Match.Panels;
using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.Rules.Views;

namespace Parlour.TicTacToe.Match.Board;

/// <summary>The picture of one cell of the board.</summary>
public sealed partial class TileView : Component, ICellView
{
    /// <summary>The edge length for which the cell's graphics are drawn.</summary>
    public const int _TextureSize = 128;

    private const float GreyBrightness = -0.35f;
    private const float GreySeconds = 0.6f;
    /// <summary>
    /// Taken off at each update, so a copy fades from 1 to 0 in about 20 updates.
    /// </summary>
    private const float FadePerStep = 0.05f;

    private static readonly Vector2 NormalPulse = new(0, 0.3f);

    private readonly List<Tween> m_runnignTweens = [];

    private SpriteSheet _SpriteCircle = null!, _SpriteCross = null!;
    private Picture _SpriteCircleFadeOut = null!, _SpriteCrossFadeOut = null!;
    private DynamicMaterialAnimator _DynamicMaterialCircle = null!, _DynamicMaterialCross = null!;
    private WinScorePanelScript _TurnsLeftLabel = null!;
    private SceneObject _BlockGraphic = null!;
    private SceneObject _art = null!;
    private SymbolRevealScript _reveal = null!;
    private DynamicMaterial _ground = null!;
    private Button _button = null!;
    /// <summary>
    /// The brightness the cell is heading for, set at once, so IsGrey already answers true while
    /// the tweens still run.
    /// </summary>
    private float m_GoalBrightness;
    /// <summary>
    /// Set while an effect is taking the symbol away; calling it stops the effect and tidies up.
    /// </summary>
    private Action? _endRemoval;

    public Signal<TileView> CLICK { get; } = new();

    /// <summary>
    /// The largest integer stands for a cell that has no place on a board.
    /// </summary>
    public int _X { get; set; } = int.MaxValue;

    public int _Y { get; set; } = int.MaxValue;

    public int _Type { get; private set; }

    public bool InPool { get; set; } = true;

    public bool _DisableClick
    {
        get => !_button.Interactable;
        set => _button.Interactable = !value;
    }

    public DynamicMaterial _Backround => _ground;

    public SymbolRevealScript _RevealEfect => _reveal;

    /// <summary>
    /// Goes by the graphic, because SetBlocker leaves the type at none.
    /// </summary>
    public bool IsBlocked => _BlockGraphic.Active;

    public float LocalY => Owner.Y;

    private DynamicMaterialAnimator[] Pulses => [_DynamicMaterialCircle, _DynamicMaterialCross];

    public int GetFilledType() => _Type;

    /// <summary>The symbol on show, or else the ground.</summary>
    public SceneObject GetGraphic() => _Type switch
    {
        Tile.TYPE_CROSS => _SpriteCross.Owner,
        Tile.TYPE_CIRCLE => _SpriteCircle.Owner,
        _ => _ground.Owner,
    };

    public void OnClick()
    {
        if (!_DisableClick)
            CLICK.Dispatch(this);
    }

    /// <summary>
    /// A cell of 64 gives a scale of 0.5.
    /// </summary>
    public void SetSize(float size) => _art.Scale = new(size / _TextureSize);

    /// <summary>
    /// A blocked type leaves the symbols and the blocker graphic as they are; the blocker itself is
    /// brought in by SetBlocker.
    /// </summary>
    public void SetType(int type, bool animation)
    {
        EndRemoval();
        _RevealEfect.RevealSymbol(type, animation);
        // Needs the old type, so the field may change only further down.
        if (type == Tile.TYPE_NONE && animation && Tile.IsSymbol(_Type))
            StartFadeOut(_Type == Tile.TYPE_CROSS ? _SpriteCrossFadeOut : _SpriteCircleFadeOut);

        if (type != Tile.TYPE_BLOCKED)
        {
            ShowSymbol(_SpriteCircle, type == Tile.TYPE_CIRCLE, animation);
            ShowSymbol(_SpriteCross, type == Tile.TYPE_CROSS, animation);
            _BlockGraphic.Active = false;
        }

        // Must come before ShowPointer, which reads it.
        _Type = type;
        ShowPointer();
    }

    /// <summary>
    /// Lets an effect take the symbol away, which the rules have removed already. The cell is empty when the effect ends. If it
    /// gets a new content before that, the effect is cut short, so the picture never disagrees with the board.
    /// </summary>
    /// <param name="tidy">Undoes what the effect did to the cell, however it ends.</param>
    public void RemoveSymbol(Tween effect, bool fadeOut, Action? tidy = null)
    {
        EndRemoval();
        // Stop runs first, then the tidying. When the effect ends by itself, SetType calls this
        // too, so the tidying happens either way.
        _endRemoval = effect.Stop + tidy;
        effect.Then(() => SetType(Tile.TYPE_NONE, fadeOut));
    }

    public void SetBlocker()
    {
        // Has to come first, since setting the type to none hides the blocker graphic.
        SetType(Tile.TYPE_NONE, animation: false);
        _BlockGraphic.Active = true;
        _BlockGraphic.StopTweens();
        _BlockGraphic.ScaleTo(1, 0.9f).From(0).Eased(Ease.BounceOut);
    }

    public void SetLast(bool last) => _RevealEfect.SetLast(last);

    public bool IsGrey() => MathF.Abs(m_GoalBrightness) > 0.01f;

    /// <summary>
    /// Both symbols are greyed, also a hidden one, so a symbol that appears later matches the
    /// board. Both ends of the pulse range move to -0.35, which turns the pulse into a steady
    /// darkening.
    /// </summary>
    public void SetStyleGrey()
    {
        m_GoalBrightness = GreyBrightness;
        foreach (var pulse in Pulses)
        {
            // A glint adds light, but taking that much away would leave nothing to see on the dark cell.
            pulse._BrightnessM = true;
            var material = pulse.Owner.Get<DynamicMaterial>();
            m_runnignTweens.Add(Tween.Together(
                Tween.Value(
                    this, () => pulse._BrightnessOverride, to => pulse._BrightnessOverride = to, new(GreyBrightness), GreySeconds),
                Tween.Value(this, () => material._Grey, material.SetGrey, 0.75f, GreySeconds)));
        }
    }

    public void SetStyleNormal()
    {
        m_GoalBrightness = 0;
        // The tweens must stop before the values are reset, or they would go on writing grey over
        // them.
        m_runnignTweens.ForEach(tween => tween.Stop());
        m_runnignTweens.Clear();
        foreach (var pulse in Pulses)
        {
            (pulse._BrightnessOverride, pulse._BrightnessM) = (NormalPulse, false);
            pulse.Owner.Get<DynamicMaterial>().SetGrey(0);
        }
    }

    public void ShowTurnsLeft(int turns)
    {
        _TurnsLeftLabel.SetCount($"{turns}");
        _TurnsLeftLabel.Owner.Active = true;
    }

    public void CountDownTurnsLeft(int turns) => _TurnsLeftLabel.AnimateAddCount($"{turns}", -1);

    public void HideTurnsLeft() => _TurnsLeftLabel.Owner.Active = false;

    public void FadeSymbol(float alpha, float seconds)
    {
        // Without this check an empty cell would fade its ground, which GetGraphic returns when
        // there is no symbol.
        if (Tile.IsSymbol(_Type))
            GetGraphic().FadeTo(alpha, seconds);
    }

    /// <summary>Makes the cell as new, for the next board.</summary>
    public void Clean()
    {
        _X = _Y = int.MaxValue;
        // Ends a running removal as well, so no effect follows the cell into the pool.
        SetType(Tile.TYPE_NONE, animation: false);
        SetStyleNormal();
        // SetType does not touch copies that are already fading, so they are switched off here.
        _SpriteCircleFadeOut.Owner.Active = _SpriteCrossFadeOut.Owner.Active = false;
        _TurnsLeftLabel.SetCount("0");
        HideTurnsLeft();
        _DisableClick = false;
    }

    protected override void OnUpdate()
    {
        AdvanceFadeOut(_SpriteCircleFadeOut);
        AdvanceFadeOut(_SpriteCrossFadeOut);
    }

    private static void ShowSymbol(SpriteSheet symbol, bool isShown, bool drawIn)
    {
        // An earlier FadeSymbol may still be running or have left the symbol faint, so its tweens
        // end before the opacity returns to 1.
        symbol.Owner.StopTweens();
        (symbol.Owner.Active, symbol.Owner.Opacity) = (isShown, 1);
        if (isShown && !drawIn)
        {
            symbol.GotoLast();
            return;
        }

        symbol.GotoAndStop(0);
        if (isShown)
            symbol.GotoAndPlay(0);
    }

    /// <summary>
    /// Scale and colour are reset because the last fade left the copy enlarged and transparent.
    /// </summary>
    private static void StartFadeOut(Picture copy) =>
        (copy.Owner.Active, copy.Owner.Scale, copy.Color) = (true, Vector2.One, Color.White);

    private static void AdvanceFadeOut(Picture copy)
    {
        if (!copy.Owner.Active)
            return;

        copy.Owner.Scale += new Vector2(Clock.Delta);
        copy.Alpha -= FadePerStep;
        copy.Owner.Active = copy.Alpha > 0;
    }

    private void EndRemoval()
    {
        var end = _endRemoval;
        // Cleared before the call, so tidying that sets the cell's type does not start the same
        // ending again.
        _endRemoval = null;
        end?.Invoke();
    }

    private void ShowPointer()
    {
        // The pattern covers both button states, so a pressed cell must be empty and unblocked
        // too.
        var isOffered = _Type == Tile.TYPE_NONE && !IsBlocked && _button.State is ControlState.Hovered or ControlState.Pressed;
        _ground.SetBrightnessMultiply(isOffered ? 0.9f : 0);
    }
}
