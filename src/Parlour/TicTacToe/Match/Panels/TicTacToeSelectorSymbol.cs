/*
 * Keeps no tween: Select and SetPlayerSymbol only store types, and each update moves the indicator
 * and its two overlaid symbols a step nearer to what those types ask for. A change in the middle
 * of a glide therefore just redirects it.
 */
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Match.Panels;

/// <summary>A turn indicator that glides to the side to move while it turns into that side's symbol.</summary>
public sealed class TicTacToeSelectorSymbol : SelectorSymbol
{
    /// <summary>
    /// The share of the remaining way covered per update: with 100 to go, 10 and then 9.
    /// </summary>
    private const float Glide = 0.1f;
    private const float Blend = 0.05f;

    private DynamicMaterial _Cross = null!, _Circle = null!;
    private SceneObject _posictionCircle = null!, _posictionCross = null!;

    /// <summary>A hollow with a faint symbol at either end.</summary>
    public static SceneObject Build(Place place)
    {
        var side = place.ExtraSize.Y;
        var player = Ui.Image("Player", Place.Left(0, 0, side, side), "kit/circle", Palette.Edge).With(new MonoGraphic());
        var opponent = Ui.Image("Opponent", Place.Right(0, 0, side, side), "kit/cross", Palette.Edge).With(new MonoGraphic());
        var selector = new TicTacToeSelectorSymbol
        {
            _Sprites = [Ui.Art("kit/cross"), Ui.Art("kit/circle")],
            _ImagePlayer = player.Get<MonoGraphic>(),
            _ImageOponent = opponent.Get<MonoGraphic>(),
            _posictionCircle = player,
            _posictionCross = opponent,
        };
        return Ui.Well("Turn", place).With(player, opponent, new SceneObject("Indicator", Place.Sized(side, side))
        {
            selector,
            Ui.Image("Cross", Place.Fill(), "kit/cross").With(new DynamicMaterial().As(out selector._Cross)),
            Ui.Image("Circle", Place.Fill(), "kit/circle").With(new DynamicMaterial().As(out selector._Circle)),
        });
    }

    /// <summary>
    /// The starting side is ignored, as the indicator glides from wherever it is.
    /// </summary>
    public override void SetPlayerSymbol(int type, bool initPlayer) => SetPlayerSymbol(type);

    protected override void OnUpdate()
    {
        // Despite its name, the circle's position is the player's end, whichever symbol the player
        // has.
        var rest = m_selectedType == m_playerType ? _posictionCircle : _posictionCross;
        Owner.X = Maths.Lerp(Owner.X, rest.X, Glide);

        // Any type but the circle counts as the cross, so the two target alphas always add up to
        // 1.
        var circle = m_selectedType == Tile.TYPE_CIRCLE ? 1 : 0;
        _Circle.SetAlpha(Maths.Lerp(_Circle._Color.A, circle, Blend));
        _Cross.SetAlpha(Maths.Lerp(_Cross._Color.A, 1 - circle, Blend));
    }
}
