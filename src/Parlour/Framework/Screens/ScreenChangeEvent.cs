namespace Parlour.Framework.Screens;

/// <summary>The listeners that a layout wires to a <see cref="ScreenChangeChecks"/>.</summary>
public sealed class ScreenChangeEvent : Signal<ScreenItem>;
