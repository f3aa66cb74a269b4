namespace Parlour.Progression.Daily;

/// <summary>
/// Where a screen has room for the daily-bonus button: a place the size of the gift, clear of the screen's controls. The button
/// follows the spot of the screen on top, and keeps out of sight on a screen or popup without one, or while its spot is switched off.
/// </summary>
public sealed class DailyBonusSpot : Component
{
    public const float Side = 96;

    /// <summary>How far the gift's ribbon reaches beyond the spot, on either side and below.</summary>
    public const float Overhang = 12;

    /// <summary>The lower left corner, where most menus leave room.</summary>
    public static Place Corner => Place.BottomLeft(52, 42, Side, Side);

    public static SceneObject Build(Place place) => new("DailyBonusSpot", place) { new DailyBonusSpot() };

    public static SceneObject Build() => Build(Corner);

    /// <summary>
    /// A band across the foot of a screen that says what the gift is for, with the spot at its left end; hidden at first, it suits a
    /// screen whose list would otherwise run under the gift. 128 high at least.
    /// </summary>
    public static SceneObject Foot(float height, float bottom = 0) => new SceneObject("Foot", Place.BottomBand(bottom, height))
    {
        new Box(Palette.Shade.WithAlpha(0.45f)),
        Ui.Divider(Place.TopBand(0, 1)),
        Ui.Text("Title", Place.TopLeft(180, height / 2 - 34, 336, 34), Ui.Term("Menu_GiftWaiting"), TextStyle.Heading.Left),
        Ui.Text("Note", Place.TopLeft(180, height / 2 + 2, 336, 28), Ui.Term("Menu_GiftWaitingNote"), TextStyle.Note.Left),
        Build(Place.BottomLeft(52, height - 106, Side, Side)),
    }.Band().Hidden();
}
