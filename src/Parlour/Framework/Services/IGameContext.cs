namespace Parlour.Framework.Services;

/// <summary>The root of the application, through which its services are reached.</summary>
public interface IGameContext
{
    ILocator<IService> ServiceLocator { get; }
}
