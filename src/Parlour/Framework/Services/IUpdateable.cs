namespace Parlour.Framework.Services;

/// <summary>Marks a dependency that has work to do on every frame.</summary>
public interface IUpdateable;
