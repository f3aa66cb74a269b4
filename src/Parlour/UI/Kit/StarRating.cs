namespace Parlour.UI.Kit;

/// <summary>Shows the first so many of its object's children as gold stars, and the rest as empty ones.</summary>
public sealed class StarRating : Component
{
    public int Earned
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Owner.Children.Count; i++)
                Owner.Children[i].Get<Picture>().Sprite = Sprite.Load(i < value ? "kit/star" : "kit/star-empty");
        }
    }
}
