namespace Parlour.Engine.Input;

/// <summary>Copied text. It stays inside the program until a host connects the system's clipboard.</summary>
public static class Clipboard
{
    private static string _text = "";

    public static Func<string> Read { get; set; } = () => _text;

    public static Action<string> Write { get; set; } = text => _text = text;
}
