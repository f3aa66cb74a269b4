using Parlour.App;

namespace Parlour.Tools;

/// <summary>Puts the real collection under a <see cref="Driver"/>.</summary>
public static class CollectionDriver
{
    extension(Driver)
    {
        /// <summary>Starts the collection as the desktop program does, and runs the step that enters its first scene.</summary>
        public static Driver StartCollection(DriverOptions? options = null)
        {
            var driver = Driver.StartBare(options);
            Collection.Start(options?.Scene);
            driver.Step();
            return driver;
        }
    }
}
