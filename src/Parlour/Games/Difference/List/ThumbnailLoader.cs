namespace Parlour.Games.Difference.List;

/// <summary>
/// Brings in the thumbnails a little in every step, those in view first, so that the list opens and scrolls without a stall:
/// one picture is made of some forty drawings, and each takes a moment to read.
/// </summary>
public sealed class ThumbnailLoader(IReadOnlyList<LevelSelector> selectors) : Component
{
    private const int DrawingsPerStep = 8;

    /// <summary>How far from the middle of the view, in its widths, thumbnails are made ahead of need.</summary>
    private const float Reach = 1.5f;

    protected override void OnUpdate()
    {
        if (selectors.Where(selector => !selector.ShowsThumbnail).MinBy(Distance) is not { } next)
            return;
        if (Distance(next) > Reach * Owner.Width)
            return;
        var unread = next.Level.Art.Recipe.SpritesOn(null).Where(sprite => !sprite.IsRead).Take(DrawingsPerStep).ToList();
        unread.ForEach(sprite => sprite.Read());
        if (unread.Count < DrawingsPerStep)
            next.ShowThumbnail();
    }

    // All cards in view count as equally near, so they come in the order of the list.
    private float Distance(LevelSelector selector) =>
        MathF.Max(MathF.Abs(selector.Owner.WorldPosition.X - Owner.WorldPosition.X), (Owner.Width + selector.Owner.Width) / 2);
}
