namespace Parlour.Framework.Services;

/// <summary>Marks a dependency whose place in start-up matters.</summary>
public interface IPrioritizedStarteable;
