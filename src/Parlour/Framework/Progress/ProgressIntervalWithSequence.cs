namespace Parlour.Framework.Progress;

/// <summary>Another name for <see cref="ProgressTWithSequence"/>.</summary>
public sealed class ProgressIntervalWithSequence : ProgressTWithSequence;
