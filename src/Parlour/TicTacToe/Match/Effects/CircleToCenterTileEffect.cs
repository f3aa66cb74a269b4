/*
 * Makes a cell's symbol circle the board's centre on a shrinking orbit until it is gone.
 * PlayTileEffect builds a sequence and hands it to RemoveSymbol: after the delay Launch starts the
 * orbit, then scale and radius run down to 0 together, and Tidy restores the graphic and the
 * clicks.
 */
using Parlour.TicTacToe.Match.Board;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Match.Effects;

/// <summary>Spirals a cell's symbol into the middle of the board. The cell takes no clicks meanwhile.</summary>
public sealed class CircleToCenterTileEffect : TileEffect
{
    private const float Delay = 0.3f;
    private const float Seconds = 1.2f;

    public override void PlayTileEffect(TileView tile, EffectOptions? options)
    {
        if (!Tile.IsSymbol(tile._Type))
            return;

        var symbol = tile.GetGraphic();
        var spin = new ScaleComponent { animateRotation = true, _rotationSpeed = 0.5f };
        var orbit = new CirclingComponent { _Baskwards = true, _rotationSpeed = 9 };
        var spiral = new Sequence(tile).Wait(Delay).Call(Launch)
            .Add(symbol.ScaleTo(0, Seconds).Eased(Ease.QuadIn))
            .With(Tween.Value(tile, () => orbit._Radius, radius => orbit._Radius = radius, 0, Seconds));

        tile.RemoveSymbol(spiral, fadeOut: false, Tidy);
        tile._DisableClick = true;

        void Launch()
        {
            var centre = GridSpaceView.Current._GridViewPort;
            var offset = symbol.WorldPosition - centre.WorldPosition;
            (orbit._Radius, orbit._TargetToCircleAround) = (offset.Length(), centre);
            // X comes first, so the angle is measured from the Y axis: an offset of (0, 1) gives 0
            // and (1, 0) a quarter turn.
            orbit.SetAngleOffset(MathF.Atan2(offset.X, offset.Y));
            symbol.With(spin, orbit);
            tile._RevealEfect.RevealSymbol(Tile.TYPE_NONE, animate: false);
        }

        void Tidy()
        {
            // Spin and orbit go first, so that they cannot move the graphic again once it is
            // reset.
            spin.RemoveNow();
            orbit.RemoveNow();
            (symbol.Position, symbol.Scale, symbol.Rotation) = (Vector2.Zero, Vector2.One, 0);
            tile._DisableClick = false;
        }
    }
}
