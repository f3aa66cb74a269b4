namespace Parlour.UI.Scrolling;

/// <summary>A background of two layers, so that one picture can fade out while the next fades in.</summary>
public sealed class ScrollableMonoBackground : Component
{
    public MoveableGraphic _BackgroundFront = null!;
    public MoveableGraphic _BackgroundBack = null!;

    /// <summary>One set for each page; they repeat when there are more pages.</summary>
    public SpriteArray[] _ScrollSprites { get; set; } = [];

    public float _MoveSpeed { get; set; } = 1;

    public float _FadeTime { get; set; } = 1;

    public float _Opacity { get; set; } = 1;

    /// <summary>The front layer is the visible one.</summary>
    public bool _Front { get; private set; } = true;

    public MoveableGraphic GetVisibleBack() => _Front ? _BackgroundFront : _BackgroundBack;

    public MoveableGraphic GetHiddenBack() => _Front ? _BackgroundBack : _BackgroundFront;

    public int TrimIndex(int index) => (index % _ScrollSprites.Length + _ScrollSprites.Length) % _ScrollSprites.Length;

    public void SetVisbleIndex(int index) => GetVisibleBack().SetSprites(_ScrollSprites[TrimIndex(index)]);

    public void SetHiddenIndex(int index) => GetHiddenBack().SetSprites(_ScrollSprites[TrimIndex(index)]);

    public void FadeSwitch()
    {
        _Front = !_Front;
        ShowVisibleLayer(_FadeTime);
    }

    public void Move(Vector2 slide, float shift)
    {
        _BackgroundFront.MoveGraphic(slide, _MoveSpeed, shift);
        _BackgroundBack.MoveGraphic(slide, _MoveSpeed, shift);
    }

    protected override void OnStart() => ShowVisibleLayer(0);

    private void ShowVisibleLayer(float seconds)
    {
        GetVisibleBack().DOFade(_Opacity, seconds);
        GetHiddenBack().DOFade(0, seconds);
    }
}
