using Parlour.Progression.Rewards;

namespace Parlour.Progression.Daily;

/// <summary>One card of the daily bonus.</summary>
public sealed partial class ShuffleItemScript : Component
{
    private const float Lift = 64;

    private static readonly Vector2 RewardRest = new(0, -30);

    /// <summary>The card's body.</summary>
    public SceneObject _Container = null!;

    public SceneObject _RewardPanel = null!;
    public SceneObject _ContainerClose = null!;

    /// <summary>The face, which fades in over the back.</summary>
    public SceneObject _ContainerOpen = null!;

    /// <summary>The halo.</summary>
    public SceneObject _ContainerVexel = null!;

    public Picture _RewardImage = null!;
    public BoostBonus _Reward = new();

    private Label _amount = null!;
    private SceneObject _paper = null!;

    public void SetBonus(BoostBonus bonus)
    {
        Refresh();
        _Reward = bonus;
        _RewardImage.Sprite = DynamicSpritesHolder._Instance.GetBoostSprite((int)bonus._BoostBoostType, pressed: false);
        _amount.Text = $"+{bonus.Value}";
    }

    /// <summary>Lays the card face down in its place.</summary>
    public void Refresh()
    {
        _Container.StopTweens();
        _RewardPanel.StopTweens();
        (_Container.Position, _Container.Rotation) = (Vector2.Zero, 0);
        (_RewardPanel.Position, _RewardPanel.Scale, _RewardPanel.SortOrder) = (RewardRest, Vector2.One, null);
        _paper.Opacity = _ContainerClose.Opacity = 1;
        _ContainerOpen.Opacity = 0;
        Owner.TakesInput = true;
        SetFlicker(false);
    }

    public void SetFlicker(bool on)
    {
        var halo = _ContainerVexel;
        halo.StopTweens();
        halo.Active = on;
        halo.Opacity = 0;
        if (on) halo.Sequence().Add(halo.FadeTo(1, 0.3f)).Wait(0.7f).Add(halo.FadeTo(0, 0.3f)).Looped();
    }

    /// <summary>Shows the face for a moment; takes three times <paramref name="time"/>.</summary>
    public void Peek(float time) => Raise(time).Wait(time).Add(_Container.MoveYTo(0, time)).With(_ContainerOpen.FadeTo(0, time));

    public void Show(float time) => Raise(time);

    /// <summary>Fades the card from the table. A boost on show stays behind.</summary>
    public void ClearAway(float delay)
    {
        Owner.TakesInput = false;
        SetFlicker(false);
        _Container.Sequence().Wait(delay).Add(_ContainerClose.FadeTo(0, 0.2f)).Add(_paper.FadeTo(0, 0.4f));
    }

    /// <summary>Lets the boost grow out of the card towards the middle of the table.</summary>
    public void PresentReward(float time)
    {
        Owner.BringToFront();
        _RewardPanel.MoveTo(new Vector2(-Owner.X, -150), time);
        _RewardPanel.ScaleTo(3, time);
    }

    private Sequence Raise(float time)
    {
        Sounds.Play("card-flip");
        return _Container.Sequence().Add(_Container.MoveYTo(Lift, time)).With(_ContainerOpen.FadeTo(1, time));
    }
}
