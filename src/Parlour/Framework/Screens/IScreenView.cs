namespace Parlour.Framework.Screens;

/// <summary>What the navigator asks of a screen or popup.</summary>
public interface IScreenView
{
    Signal SignalInitComplete { get; }

    Signal SignalFadeInComplete { get; }

    Signal SignalFadeOutComplete { get; }

    /// <summary>Sets the view up each time it is opened. Its object is still inactive.</summary>
    void Init(IReadOnlyList<object?> initParams);

    /// <summary>Called on a popup before <see cref="Init"/>, while what it will cover is still on screen.</summary>
    void RenderBackground();

    void FadeIn();

    void FadeOut();
}
