namespace Parlour.Games.Difference.Views;

/// <summary>An earned star. It starts hidden; once lit, a sparkle sits on it and a gleam sweeps over it now and then.</summary>
public sealed class ShiningStar : Component
{
    private DynamicMaterialAnimator _animator = null!;
    private SceneObject _shine = null!;

    public SceneObject Shine => _shine;

    public static SceneObject Build(string name, Place place, out ShiningStar star)
    {
        star = new ShiningStar();
        var side = place.ExtraSize.X;
        return new SceneObject(name, place)
        {
            star,
            new Picture("kit/star"),
            new DynamicMaterial(),
            new DynamicMaterialAnimator { _AutoAnimationShiny = true, _DelayShiny = 3, Enabled = false }.As(out star._animator),
            Ui.Image("Shine", Place.Center(side * 0.14f, side * 0.2f, side * 0.3f, side * 0.3f), "kit/sparkle")
                .Hidden().As(out star._shine),
        }.Hidden();
    }

    /// <summary>Shows the star, growing from nothing over a second.</summary>
    public Tween Grow(float delay)
    {
        Owner.Active = true;
        return Owner.PopIn(1).After(delay);
    }

    public void Light() => _shine.Active = _animator.Enabled = true;

    /// <summary>Switches the gleam over for a moment, and back.</summary>
    public void Gleam(float seconds)
    {
        _animator.Enabled = !_animator.Enabled;
        Owner.Sequence().Wait(seconds).Call(() => _animator.Enabled = !_animator.Enabled);
    }

    public void Hide()
    {
        Owner.StopTweens();
        Owner.Scale = Vector2.One;
        Owner.Active = _shine.Active = _animator.Enabled = false;
    }
}
