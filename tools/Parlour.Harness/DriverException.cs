namespace Parlour.Harness;

/// <summary>A driven run went wrong: something awaited did not come, or the program logged an error.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
