namespace Parlour.Framework.Progress;

/// <summary>Where an animation begins when its owner is enabled, and whether it does so each time or only the first.</summary>
public enum START_TIME
{
    START,
    START_ONCE,
    RANDOM,
    RANDOM_ONCE,
}
