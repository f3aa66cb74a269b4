namespace Parlour.Framework.Services;

/// <summary>Marks a component that belongs in the service registry.</summary>
public interface IService;
