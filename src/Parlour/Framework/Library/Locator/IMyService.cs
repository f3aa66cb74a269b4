/*
 * Gives the sample service its own interface, because the locator registers under interfaces only.
 */
namespace Parlour.Framework.Library.Locator;

public interface IMyService : ServiceLocator.IService;
