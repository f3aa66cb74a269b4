namespace Parlour.UI.Kit;

/// <summary>
/// The styled parts that every screen is made of. Each is a dormant object: add to it with <c>With</c>, and reach its components
/// with <c>As</c>. Where a sprite is named, a bare name such as "gear" is a white icon that takes the ink's colour, and a path
/// such as "kit/star" is a picture in its own colours.
/// </summary>
public static partial class Ui
{
    /// <summary>The margin at the screen's edge.</summary>
    public const float Margin = 24;

    public const float HeaderHeight = 72;

    private const string IconFolder = "kit/icons/";

    /// <summary>A term of the text table; the label that shows it follows the language.</summary>
    public static Words Term(string term) => new(term, IsTerm: true);

    public static Sprite Art(string iconOrPath) => Sprite.Load(iconOrPath.Contains('/') ? iconOrPath : IconFolder + iconOrPath);

    /// <summary>Whether a sprite is one of the white icons.</summary>
    public static bool IsGlyph(Sprite? sprite) => sprite?.Name.StartsWith(IconFolder, StringComparison.Ordinal) == true;

    public static SceneObject Text(string name, Place place, Words words, TextStyle? style = null)
    {
        var text = new SceneObject(name, place) { (style ?? TextStyle.Body).Label(words.ToString()) };
        return words.IsTerm ? text.With(new Localised(words.Text)) : text;
    }

    /// <summary>Text as wide as it needs to be, for a row.</summary>
    public static SceneObject InlineText(string name, Words words, TextStyle style, float maxWidth = float.PositiveInfinity) =>
        Text(name, Place.Sized(0, style.Size * 1.4f), words, style).With(new TextFit { MaxWidth = maxWidth });

    /// <summary>Wrapped text as high as it needs to be, for a column or a scroll area.</summary>
    public static SceneObject Paragraph(string name, float width, Words words, TextStyle? style = null) =>
        Text(name, Place.Sized(width, 0), words, style).With(new TextFit { Vertical = true });

    /// <summary>A picture that keeps its proportions.</summary>
    public static SceneObject Image(string name, Place place, string sprite, Color? tint = null) =>
        new(name, place) { new Picture(Art(sprite)) { KeepAspect = true, Color = tint ?? Color.White } };

    public static SceneObject Icon(string name, Place place, string icon, Color? tint = null) =>
        Image(name, place, icon, tint ?? (IsGlyph(Art(icon)) ? Palette.Ink : Color.White));

    /// <summary>The starry ground of a screen. It fills its parent, and the window beside the viewport while it is shown.</summary>
    public static SceneObject Backdrop(Sky? sky = null, bool landscape = false) =>
        new("Backdrop", Place.Fill()) { new Picture((sky ?? Sky.Night).ToSprite(landscape)), new SkyAround(sky ?? Sky.Night) };

    /// <summary>
    /// The ground on which a canvas's screens are laid out. It fills its parent, and in a window longer than the viewport's shape
    /// the window: what is anchored to a screen's top or bottom goes to the window's, what is centred stays, and all of it is
    /// drawn and clicked beside the viewport where it lies.
    /// </summary>
    public static SceneObject Screens(string name, params ReadOnlySpan<SceneObject> content) =>
        new SceneObject(name, Place.Fill()) { new WindowReach { GoesOnAcross = false } }.With(content);

    /// <summary>A raised panel. It stops the pointer.</summary>
    public static SceneObject Card(string name, Place place, Color? color = null, float radius = 20)
    {
        var ground = Plates.Card(
            color ?? Palette.Card, color?.Darker(0.24f) ?? Palette.CardFoot, radius, HeightOf(place, float.MaxValue));
        return new(name, place) { new Picture(ground) { TakesPointer = true } };
    }

    /// <summary>A dark hollow in a card.</summary>
    public static SceneObject Well(string name, Place place, Color? color = null, float radius = 16) =>
        new(name, place) { new Picture(Plates.Well(color ?? Palette.Well, radius)) };

    public static SceneObject Divider(Place place) => new("Divider", place) { new Box(Palette.Edge) };

    /// <summary>
    /// A band across the screen, as a bar or a list's head: its ground and its dividers go on to the window's edges in a window of
    /// another shape, and the rest stays in the viewport.
    /// </summary>
    public static SceneObject Band(this SceneObject band)
    {
        foreach (var box in band.Components.OfType<Box>())
            box.Beyond = BeyondViewport.Stretched;
        foreach (var divider in band.Children.Where(child => child.Name == "Divider"))
            divider.Get<Box>().Beyond = BeyondViewport.Stretched;
        return band;
    }

    /// <summary>
    /// Scenery at the back of a screen that is not the kit's sky: its pictures are reflected in the viewport's edges in a window of
    /// another shape, so that the backdrop goes on to the window's.
    /// </summary>
    public static SceneObject Scenery(this SceneObject part)
    {
        foreach (var picture in part.FindAllBelow<Picture>())
            picture.Beyond = BeyondViewport.Mirrored;
        return part;
    }

    /// <summary>Blurs, dims and blocks all that lies behind a popup. It must cover the whole screen.</summary>
    public static SceneObject Shade(string name = "Shade") =>
        new(name, Place.Fill()) { new Frost { Color = Palette.Frost, TakesPointer = true } };

    /// <summary>Dims and blocks a scene that must stay readable, or that goes on moving.</summary>
    public static SceneObject Veil(string name) =>
        new(name, Place.Fill()) { new Box(Palette.Shade) { TakesPointer = true, Beyond = BeyondViewport.Stretched } };

    /// <summary>
    /// A popup's card in the middle of its parent, with a "Title" and a "Close" button if wanted. Put a shade before it.
    /// </summary>
    public static SceneObject Popup(string name, float width, float height, Words? title = null, Action? onClose = null)
    {
        var panel = Card(name, Place.Sized(width, height), radius: 28);
        if (title is { } words)
            panel.Add(Text("Title", Place.TopBand(24, 44, onClose is null ? Margin : 64), words, TextStyle.Title.Sized(30)));
        if (onClose is not null)
            panel.Add(FlatButton("Close", Place.TopRight(14, 20, 48, 48), "close", onClose, Palette.Muted));
        return panel;
    }

    /// <summary>The bar along the top of a screen, with its "Title" and a "Back" button if wanted.</summary>
    public static SceneObject Header(Words title, Action? onBack = null)
    {
        var bar = new SceneObject("Header", Place.TopBand(0, HeaderHeight))
        {
            new Box(Color.Hex("#0D0C2ED0")) { TakesPointer = true },
            Divider(Place.BottomBand(0, 1)).Set(line => line.Opacity = 0.6f),
            Text("Title", Place.Fill(76, 8, 76, 8), title, TextStyle.Title),
        }.Band();
        return onBack is null ? bar : bar.With(BackButton(Place.Left(8, 0, 56, 56), onBack));
    }

    /// <summary>A count beside its "Icon", as for stars or hints. Its label is "Text".</summary>
    public static SceneObject Pill(string name, Place place, string icon, Words text)
    {
        var height = HeightOf(place, 40);
        return new(name, place)
        {
            new Box(Color.White.WithAlpha(0.11f), height),
            Icon("Icon", Place.Left(height * 0.22f, 0, height * 0.7f, height * 0.7f), icon),
            Text("Text", Place.Fill(height, 0, height * 0.35f, 0), text, TextStyle.Control),
        };
    }

    /// <summary>A small gold count on the upper right corner of its parent. It widens with its text.</summary>
    public static SceneObject Badge(Words text, Color? color = null) => new("Badge", Place.TopRight(-7, -6, 30, 30))
    {
        new Box(color ?? Palette.Reward, 15),
        new TextFit { Padding = new(10, 0, 10, 0) },
        Text("Text", Place.Fill(), text, TextStyle.Title.Sized(17).In(Palette.InkOn(color ?? Palette.Reward))),
    };

    /// <summary>A row of stars with a <see cref="StarRating"/>. When arched, the middle of three is larger and higher.</summary>
    public static SceneObject Stars(string name, Place place, int earned = 0, int count = 3, bool arched = false)
    {
        var row = new SceneObject(name, place);
        for (var i = 0; i < count; i++)
        {
            var cell = Place.Fill() with { AnchorMin = new((float)i / count, 0), AnchorMax = new((i + 1f) / count, 1) };
            var star = row.Add(Image($"Star{i + 1}", cell, "kit/star-empty"));
            var offCentre = i - (count - 1) / 2f;
            if (arched && offCentre != 0)
                (star.AnchorMax, star.Rotation) = (star.AnchorMax.WithY(0.74f), -10 * offCentre);
        }

        row.Add(new StarRating()).Earned = earned;
        return row;
    }

    /// <summary>A track whose only picture, on its child "Fill", shows the progress through <see cref="Picture.Fill"/>.</summary>
    public static SceneObject ProgressBar(string name, Place place, float fill = 0, Color? color = null) => new(name, place)
    {
        new Box(Palette.Well.Darker(0.25f), HeightOf(place, 14)),
        new SceneObject("Fill", Place.Fill()) { new BarFill { Fill = fill, Color = color ?? Palette.Reward } },
    };

    public static SceneObject Row(string name, Place place, float spacing = 8, TextAlign align = TextAlign.Center) =>
        new(name, place) { new RowLayout(spacing) { Align = align } };

    public static SceneObject Column(string name, Place place, float spacing = 16, TextAlign align = TextAlign.Top) =>
        new(name, place) { new ColumnLayout(spacing) { Align = align } };

    /// <summary>The height that a place fixes, or else a usual one.</summary>
    private static float HeightOf(Place place, float usual) =>
        place.AnchorMin.Y == place.AnchorMax.Y && place.ExtraSize.Y > 0 ? place.ExtraSize.Y : usual;
}
