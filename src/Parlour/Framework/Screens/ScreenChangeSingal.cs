namespace Parlour.Framework.Screens;

/// <summary>Carries the screen or popup that has become current.</summary>
public sealed class ScreenChangeSingal : Signal<ScreenItem>;
