/*
 * Swaps the sprite of the object's picture between two and remembers which is chosen.
 */
namespace Parlour.UI.Controls;

/// <summary>Shows one of two sprites on its object's picture.</summary>
public sealed class ToggleButton : Component
{
    public Sprite? FirstSprite { get; set; }

    public Sprite? SecondSprite { get; set; }

    /// <summary>
    /// True before a sprite has been set, so a first SwitchState shows SecondSprite.
    /// </summary>
    public bool _firstStateActive { get; private set; } = true;

    public void SwitchState() => SetIsFirstStateActive(!_firstStateActive);

    public void SetIsFirstStateActive(bool first)
    {
        _firstStateActive = first;
        Owner.Get<Picture>().Sprite = first ? FirstSprite : SecondSprite;
    }
}
