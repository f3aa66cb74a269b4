namespace Parlour.TicTacToe.Match.Panels;

/// <summary>One side of a match: a portrait, the side's symbol and a name.</summary>
public sealed class PlayerCard : Component
{
    public const float Width = 150;
    public const float Height = 100;

    private Picture _portrait = null!, _symbol = null!;
    private Label _name = null!;
    private bool _hasOwnIcon;

    public Picture Portrait => _portrait;

    public Label Username => _name;

    /// <summary>The picture that stands for this side: the icon it was given, or else its symbol.</summary>
    public Picture Icon => _hasOwnIcon ? _portrait : _symbol;

    public static Place PlaceOf(bool left) => left ? Place.Left(0, 0, Width, Height) : Place.Right(0, 0, Width, Height);

    /// <param name="inwards">1 when the middle of the screen lies to the right of the card, else -1.</param>
    public static Place SymbolPlace(int inwards) => Place.Center(inwards * 33, 11, 58, 58);

    public static SceneObject Build(string name, bool left)
    {
        var (card, inwards) = (new PlayerCard(), left ? 1 : -1);
        var whole = Ui.Card(name, PlaceOf(left)).With(card).With(
            Ui.Image("Portrait", Place.Center(inwards * -31, 11, 58, 58), "match/art/opponent").As(out card._portrait),
            Ui.Image("Symbol", SymbolPlace(inwards), left ? "kit/circle" : "kit/cross").As(out card._symbol),
            Ui.Text("Name", Place.BottomBand(6, 24, 8), "", TextStyle.Control.Sized(16)).As(out card._name));
        (card._name.Markup, card._name.Wrap, card._name.MinFontSize) = (false, false, 10);
        return whole;
    }

    /// <param name="standIn">The portrait of a side that has no icon of its own.</param>
    public void Show(string username, Sprite? icon, Sprite? standIn) =>
        (_name.Text, _portrait.Sprite, _hasOwnIcon) = (username, icon ?? standIn, icon is not null);

    public void ShowSymbol(int symbol) => _symbol.Sprite = DynamicSpritesHolder._Instance.GetPlaySymbol(symbol);
}
