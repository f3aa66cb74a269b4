namespace Parlour.Framework.Progress;

/// <summary>Another name for <see cref="ProgressT"/>.</summary>
public sealed class ProgressInTimeInterval : ProgressT;
