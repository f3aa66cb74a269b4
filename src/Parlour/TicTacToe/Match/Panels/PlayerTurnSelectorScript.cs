using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Match.Panels;

/// <summary>
/// A turn indicator whose glowing frame slides between the two players' cards. Its own "player" side is always the circle's, so
/// it mirrors itself for someone who plays the cross.
/// </summary>
public sealed class PlayerTurnSelectorScript : SelectorSymbol
{
    private const float FadeSeconds = 0.5f;
    private const float EchoAlpha = 0.35f;
    private const float WaitingAlpha = 0.5f;
    private const float SwellSeconds = 0.5f;
    private const float PulseSeconds = 4;

    private SceneObject _SelectorSymbol = null!;
    private SceneObject _PlayerPosition = null!, _OponentPosition = null!;
    private MonoGraphic _ImageThumbnailPlayer = null!, _ImageThumbnailOponent = null!;

    public Color _PlayerColor { get; init; } = Palette.Circle;

    public Color _OponentColor { get; init; } = Palette.Cross;

    public float _OpponentHue { get; init; } = 0.77f;

    public float _AnimationTime { get; init; } = 0.7f;

    private bool IsMirrored => Owner.Turn != 0;

    /// <summary>The indicator for a pair of cards; it takes the same place as they do.</summary>
    public static SceneObject Build(PlayerThumbnailsScript cards)
    {
        var player = Side("Player", PlayerCard.PlaceOf(left: true), "kit/circle", 1, out var playerEcho);
        var opponent = Side("Opponent", PlayerCard.PlaceOf(left: false), "kit/cross", -1, out var opponentEcho);
        var frame = new SceneObject("Marker", Place.Sized(PlayerCard.Width, PlayerCard.Height))
        {
            new Picture("match/art/turn-frame"),
            new MonoGraphic(),
        };
        return new SceneObject("Turn", cards.Owner.Place)
        {
            new PlayerTurnSelectorScript
            {
                _SelectorSymbol = frame,
                _PlayerPosition = player,
                _OponentPosition = opponent,
                _ImagePlayer = playerEcho,
                _ImageOponent = opponentEcho,
                _ImageThumbnailPlayer = cards.Player.Portrait.Owner.Add(new MonoGraphic()),
                _ImageThumbnailOponent = cards.Opponent.Portrait.Owner.Add(new MonoGraphic()),
            },
            player,
            opponent,
            frame,
        };
    }

    public override void Select(int type)
    {
        if (type == m_selectedType)
            return;

        // The first turn of a game has nowhere to slide from.
        var isFirst = m_selectedType == Tile.TYPE_NONE;
        base.Select(type);
        if (isFirst)
            InitTurn(type == m_playerType);
        else
            PlayerTurnChage(type == m_playerType);
    }

    public override void SetPlayerSymbol(int type)
    {
        var isCircle = type == Tile.TYPE_CIRCLE;
        (m_playerType, m_selectedType) = (Tile.TYPE_CIRCLE, Tile.TYPE_NONE);
        Owner.Turn = isCircle ? 0 : 180;
        SetSelectorColor(isCircle, 0);
    }

    public override void SetPlayerSymbol(int type, bool initPlayer)
    {
        SetPlayerSymbol(type);
        InitTurn(initPlayer);
    }

    public void InitTurn(bool player) => ShowTurn(player, 0);

    public void PlayerTurnChage(bool player) => ShowTurn(player, _AnimationTime);

    public void SetTurn(bool player)
    {
        var isOwnTurn = player != IsMirrored;
        Fade(_ImagePlayer, player ? EchoAlpha : 0);
        Fade(_ImageOponent, player ? 0 : EchoAlpha);
        Fade(_ImageThumbnailPlayer, isOwnTurn ? 1 : WaitingAlpha);
        Fade(_ImageThumbnailOponent, isOwnTurn ? WaitingAlpha : 1);
    }

    private static SceneObject Side(string name, Place place, string symbol, int inwards, out MonoGraphic echo) => new(name, place)
    {
        Ui.Image("Echo", PlayerCard.SymbolPlace(inwards), symbol, Color.White.WithAlpha(0))
            .With(new MonoGraphic().As(out echo)).Set(image => image.Add(Pulse(image))),
    };

    /// <summary>
    /// The echo of the symbol whose turn it is swells and settles again. It waits with the player, so it moves ten times a second
    /// and rests for longer than it moves.
    /// </summary>
    private static Animator Pulse(SceneObject echo) => new Animator()
        .Loop("Pulse", PulseSeconds, () => echo.ScaleTo(1.3f, SwellSeconds).From(1).Eased(Ease.SineOut).Yoyo(2))
        .Paced("Pulse");

    private static void Fade(MonoGraphic graphic, float alpha)
    {
        graphic.StopTweens();
        graphic.DOFade(alpha, FadeSeconds);
    }

    private void ShowTurn(bool player, float seconds)
    {
        SetSelectorColor(player, seconds);
        _SelectorSymbol.StopTweens();
        _SelectorSymbol.MoveXTo((player ? _PlayerPosition : _OponentPosition).X, seconds).Eased(Ease.ExpoOut);
        SetTurn(player);
    }

    /// <summary>
    /// Tints the marker's graphics. Of those with a material only the first is tinted; the others change their hue.
    /// </summary>
    private void SetSelectorColor(bool player, float animationTime)
    {
        var (color, hue) = player ? (_PlayerColor, 0) : (_OponentColor, _OpponentHue);
        this.StopTweens();
        foreach (var (index, graphic) in _SelectorSymbol.FindAllBelow<MonoGraphic>().Index())
        {
            var change = graphic.Owner.Find<DynamicMaterial>() switch
            {
                null => graphic.DOColor(color, animationTime),
                var material when index == 0 => material.DOColor(color, animationTime),
                var material => Tween.Value(this, () => material._Hue, material.SetHue, hue, animationTime),
            };
            change.For(this);
        }
    }
}
