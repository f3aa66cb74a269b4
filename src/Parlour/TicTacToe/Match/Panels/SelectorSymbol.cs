using Parlour.TicTacToe.AI;

namespace Parlour.TicTacToe.Match.Panels;

/// <summary>Shows whose turn it is.</summary>
public abstract class SelectorSymbol : Component
{
    protected int m_selectedType { get; set; }

    /// <summary>The symbol whose turn is shown on the player's side.</summary>
    protected int m_playerType { get; set; }

    /// <summary>The cross, then the circle; without them the two pictures keep what they show.</summary>
    public IReadOnlyList<Sprite> _Sprites { get; init; } = [];

    public required MonoGraphic _ImagePlayer { get; init; }

    public required MonoGraphic _ImageOponent { get; init; }

    public virtual void Select(int type) => m_selectedType = type;

    public virtual void SetPlayerSymbol(int type)
    {
        m_playerType = type;
        if (_Sprites.Count == 0)
            return;

        _ImagePlayer.SetSprite(_Sprites[type - 1]);
        _ImageOponent.SetSprite(_Sprites[BoardHelper.ReverseSymbol(type) - 1]);
    }

    /// <param name="initPlayer">Whether the player's side starts, for an indicator that can jump there.</param>
    public abstract void SetPlayerSymbol(int type, bool initPlayer);
}
