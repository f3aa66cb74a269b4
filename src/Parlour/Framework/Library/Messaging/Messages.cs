namespace Parlour.Framework.Library.Messaging;

/// <summary>The descriptions of messages, by id.</summary>
public static class Messages
{
    public static Dictionary<int, BaseSignal> messages { get; } = [];

    public static bool EnableDebug { get; set; }
}
