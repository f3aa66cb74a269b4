/*
 * Passes reads, writes and tweens on to a RendererWrapper, so that callers need not know which
 * kind of graphic the object has.
 */
namespace Parlour.UI.Materials;

/// <summary>Colour and sprite of whatever graphic its object carries.</summary>
public sealed class MonoGraphic : Component
{
    private readonly RendererWrapper m_wrapper = new();

    public Color color { get => Wrapper.GetColor(); set => SetColor(value); }

    public Sprite? sprite { get => GetSprite(); set => SetSprite(value); }

    /// <summary>
    /// Binds on each access, so the members work in any order and need no setup call first.
    /// </summary>
    private RendererWrapper Wrapper => m_wrapper.Bind(Owner);

    public Sprite? GetSprite() => Wrapper.GetSprite();

    public void SetSprite(Sprite? value) => Wrapper.SetSprite(value);

    public void SetColor(Color value) => Wrapper.SetColor(value);

    public Tween DOColor(Color target, float time) => Tween.Value(this, Wrapper.GetColor, Wrapper.SetColor, target, time);

    public Tween DOFade(float alpha, float time) => Tween.Value(this, Wrapper.GetAlpha, Wrapper.SetAlpha, alpha, time);
}
