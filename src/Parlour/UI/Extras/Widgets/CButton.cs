namespace Parlour.UI.Extras.Widgets;

/// <summary>Shows the button on its object as active or inactive, by its picture and the colour of its text.</summary>
public sealed class CButton : Component
{
    public Sprite? activeSprite { get; set; }

    public Sprite? inactiveSprite { get; set; }

    public Color activeTextColor { get; set; } = Palette.Ink;

    public Color inactiveTextColor { get; set; } = Palette.Muted;

    public bool isActive => Owner.Get<Button>().Interactable;

    public void SetActive(bool active)
    {
        Owner.Get<Button>().Interactable = active;
        Owner.FindBelow<Picture>()?.Sprite = active ? activeSprite : inactiveSprite;
        Owner.FindBelow<Label>()?.Color = active ? activeTextColor : inactiveTextColor;
    }

    public void SetText(string text) => Owner.FindBelow<Label>().SetText(text);
}
