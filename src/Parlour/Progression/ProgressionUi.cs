namespace Parlour.Progression;

/// <summary>Pieces of layout that several progression screens share.</summary>
internal static class ProgressionUi
{
    /// <summary>The root of a popup: its view and the card that pops in.</summary>
    public static SceneObject Popup(BasePopupScreen view, string name, SceneObject panel) =>
        new(name, Place.Fill()) { view, panel.As(out view._Panel) };

    /// <summary>Light and slowly turning rays, to stand behind a prize.</summary>
    public static SceneObject Radiance(Place place, Color color) => new("Radiance", place)
    {
        Ui.Image("Glow", Place.Fill(), "kit/glow", color.WithAlpha(0.7f)),
        Ui.Rays(Place.Fill(), color.WithAlpha(0.5f), secondsPerTurn: 40),
    };

    /// <summary>Golden sparks that fly out from the object's middle when emitted.</summary>
    public static Emitter Sparks() => new("kit/sparkle")
    {
        Colors = [Palette.Reward, Color.White],
        Lifetime = (0.5f, 0.9f),
        Speed = (140, 380),
        Size = (16, 34),
        Drag = 2.5f,
        SizeOverLife = Emitter.Shrinking,
    };

    /// <summary>A card with a picture, a caption and a bar's fill and count. The right-hand margin leaves room for a control.</summary>
    public static SceneObject Meter(FillBar bar, string name, Place place, SceneObject picture, Color color, float right, out Label caption)
    {
        const float countWidth = 58;
        var track = Ui.ProgressBar("Bar", Place.Fill(62, 38, right + countWidth, 13), color: color).As(out bar._FillerImage);
        var figures = new SceneObject("Figures", Place.BottomRight(right - 4, 8, countWidth, 24))
        {
            Ui.Text("Count", Place.Fill(), "", TextStyle.Title.Sized(16).In(color)).As(out Label count),
            Ui.Text("Addition", Place.Fill(), "", TextStyle.Title.Sized(18)).As(out Label addition),
            new TextAditionAnimationScript { CountLabel = count, AdditionCountLabel = addition }.As(out bar._EnergyBar),
        };
        (count.Wrap, addition.Alpha) = (false, 0);

        picture.Place = Place.Left(10, 0, 44, 44);
        var heading = Ui.Text("Caption", Place.Fill(64, 7, right - 4, 32), "", TextStyle.Control.Sized(16).Left).As(out caption);
        caption.Wrap = false;
        return Ui.Card(name, place).With(bar).With(picture, heading, track, figures);
    }
}
