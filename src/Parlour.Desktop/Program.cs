using System.CommandLine;
using System.CommandLine.Help;
using Parlour.Desktop;
using Parlour.Engine.Network;
using Parlour.Engine.Platform;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for saved games and the log",
    HelpName = "DIR",
    DefaultValueFactory = _ => Device.DefaultDataFolder,
};
dataFolder.Validators.Add(result =>
{
    if (result.Tokens is [{ Value: "" }])
        result.AddError("--data-dir needs the name of a folder.");
});
var port = new Option<int>("--port")
{
    Description = "The port for two-player matches on the local network",
    HelpName = "N",
    DefaultValueFactory = _ => NetworkSettings.DefaultPort,
    CustomParser = result =>
    {
        if (!ushort.TryParse(result.Tokens[0].Value, out var number) || number == 0)
            result.AddError($"--port needs a number from 1 to 65535, not '{result.Tokens[0].Value}'.");
        return number;
    },
};
var software = new Option<bool>("--software") { Description = "Draw without OpenGL" };

// The help names the program as the player starts it, on every platform: a root command would take the name from the running
// file, which on Linux and macOS has no ".exe" to strip and would lose ".Desktop" instead.
var command = new Command("Parlour.Desktop", "Parlour: seven casual games behind one hub")
{
    dataFolder, port, software, new HelpOption(), new VersionOption(),
};
command.SetAction(result => new DesktopHost(new HostOptions(result.GetRequiredValue(dataFolder))
{
    Port = result.GetValue(port),
    ReachesOtherMachines = true,
    Software = result.GetValue(software),
}).Run());

var parsed = command.Parse(args);
if (parsed.Errors.Count == 0)
    return parsed.Invoke();
Console.Error.WriteLine($"{parsed.Errors[0].Message} See --help for the options.");
return 1;
