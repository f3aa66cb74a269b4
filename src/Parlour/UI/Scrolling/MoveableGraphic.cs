namespace Parlour.UI.Scrolling;

/// <summary>One layer of a scrolling background: a picture and all the pictures below it. By itself it stands still.</summary>
public class MoveableGraphic : Component
{
    /// <summary>The one on the same object unless set.</summary>
    public Picture _Graphic { get => field ??= Owner.Get<Picture>(); set; }

    public Sprite? sprite { get => _Graphic.Sprite; set => Pictures.ForEach(picture => picture.Sprite = value); }

    private List<Picture> Pictures => _Graphic.Owner.FindAllBelow<Picture>();

    /// <summary>Each picture picks a sprite of the set for itself.</summary>
    public void SetSprites(SpriteArray sprites) => Pictures.ForEach(picture => picture.Sprite = Chance.Pick(sprites._Values));

    public void DOFade(float value, float time)
    {
        foreach (var picture in Pictures)
        {
            picture.StopTweens();
            if (time > 0)
                picture.FadeTo(value, time);
            else
                picture.Alpha = value;
        }
    }

    /// <param name="moveInterval">How far the view is through the current page, from 0 to 1 on each axis.</param>
    /// <param name="shift">The view's length as a share of the whole scroll.</param>
    public virtual void MoveGraphic(Vector2 moveInterval, float speed, float shift) { }
}
