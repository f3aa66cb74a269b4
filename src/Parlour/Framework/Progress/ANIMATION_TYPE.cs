namespace Parlour.Framework.Progress;

/// <summary>The fixed curves that shape a parameter running from 0 to 1.</summary>
public enum ANIMATION_TYPE
{
    SIN,
    HALF_SIN,
    QUATER_SIN,
    COS,
    DIGITAL,
    LINEAR,
}
