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
        if (Nearest() is not { } next)
            return;
        if (Distance(next) > Reach * Owner.Width)
            return;
        var unread = next.Level.Art.Recipe.SpritesOn(null).Where(sprite => !sprite.IsRead).Take(DrawingsPerStep).ToList();
        unread.ForEach(sprite => sprite.Read());
        if (unread.Count < DrawingsPerStep)
            next.ShowThumbnail();
    }

    /// <summary>The nearest card still without its thumbnail, the first of equals; looked for in every step, so without a query.</summary>
    private LevelSelector? Nearest()
    {
        var (nearest, distance) = ((LevelSelector?)null, 0f);
        for (var i = 0; i < selectors.Count; i++)
        {
            if (selectors[i].ShowsThumbnail)
                continue;
            var each = Distance(selectors[i]);
            if (nearest is null || each < distance)
                (nearest, distance) = (selectors[i], each);
        }
        return nearest;
    }

    // All cards in view count as equally near, so they come in the order of the list.
    private float Distance(LevelSelector selector) =>
        MathF.Max(MathF.Abs(selector.Owner.WorldPosition.X - Owner.WorldPosition.X), (Owner.Width + selector.Owner.Width) / 2);
}
