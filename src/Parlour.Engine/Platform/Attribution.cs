namespace Parlour.Engine.Platform;

/// <summary>The outlet for advertising attribution events. Nothing listens unless a host subscribes.</summary>
public static class Attribution
{
    public static event Action<string, IReadOnlyDictionary<string, string>>? Sent;

    public static void Send(string name, IReadOnlyDictionary<string, string> values) => Sent?.Invoke(name, values);
}
