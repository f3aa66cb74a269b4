namespace Parlour.Games.Bubbles.Home;

/// <summary>Lifts a scene's cover when it starts.</summary>
public sealed class FadingScene(FadeScript cover) : Component
{
    public bool _WithLoading { get; init; }

    protected override void OnStart()
    {
        cover._Loading = _WithLoading;
        cover.FadeOut();
    }
}
