namespace Parlour.Framework.Services;

/// <summary>Marks a dependency that takes part in start-up.</summary>
public interface IStarteable;
