/*
 * Builds a command line with one verb per tool, runs the verb that the arguments name, and makes
 * its result the exit code.
 */
using System.CommandLine;
using Parlour.Desktop;
using Parlour.Engine.Storage;
using Parlour.Tools;
using Parlour.Tools.Bench;
using Parlour.Tools.Gallery;
using Parlour.Tools.Makers;
using Parlour.Tools.Monkeys;
using Parlour.Tools.Scripts;

var root = new RootCommand("Parlour's tools for developers")
{
    PlayCommand.Create(),
    MonkeyCommand.Create(),
    GalleryCommand.Create(),
    WindowCommand.Create(),
    BenchCommand.Create(),
    Probe.CreateCommand(),
    MakeCommand.Create(),
};
try
{
    // With the library's own handler off, exceptions reach the catch below, which prints the bare
    // message for foreseen kinds and the full exception for others.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure)
{
    var isForeseen = failure is DriverException or StartException or SaveFolderException or IOException;
    Console.Error.WriteLine($"error: {(isForeseen ? failure.Message : failure)}");
    return 1;
}
