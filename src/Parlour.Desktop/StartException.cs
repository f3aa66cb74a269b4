namespace Parlour.Desktop;

/// <summary>The game cannot start, for a reason that the message gives in one line for the player.</summary>
public sealed class StartException(string message) : Exception(message);
