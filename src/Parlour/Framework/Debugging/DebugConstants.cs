namespace Parlour.Framework.Debugging;

/// <summary>Switches for extra output while working on one feature.</summary>
public static class DebugConstants
{
    public const bool AI_DEBUG_MODE = false;
    public const bool AI_SHIFTING_DEBUG_MODE = false;
    public const bool LEDEBOARD_DEBUG_MODE = false;
    public const bool MULTIPLAYER_DEBUG_MODE = false;
}
