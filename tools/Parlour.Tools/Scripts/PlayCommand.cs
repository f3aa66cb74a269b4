/*
 * Runs a script against a game without a window, from a file or as a conversation over standard
 * input. The command's action turns the options into DriverOptions for Play, which starts one
 * Driver and has each line go through Try. A file stops at its first failing line, while a
 * conversation reports the failure and reads on. A restart line splits a file: the lines before it
 * run here, the rest in a new process on the same data folder.
 */
using System.CommandLine;
using Parlour.Engine.Network;

namespace Parlour.Tools.Scripts;

/// <summary>The verb that plays a script against the real collection.</summary>
internal static class PlayCommand
{
    private const string StandardInput = "-";

    public static Command Create()
    {
        var script = new Argument<string>("script") { Description = "The script's file, or - to answer standard input line by line" };
        var dataFolder = new Option<string>("--data-dir") { Description = "The data folder (a temporary one unless given)" };
        var now = new Option<DateTimeOffset?>("--now") { Description = "The time at the start, in ISO form (the present unless given)" };
        var port = new Option<int?>("--port")
        {
            Description = "The port for matches on the local network, so that two copies can link apart from others",
            HelpName = "N",
        };
        var (seed, size) = (SharedOptions.Seed(), SharedOptions.Size());
        var command = new Command("play", "Run a script at full speed, without a window") { script, dataFolder, seed, now, size, port };
        command.SetAction(result =>
        {
            // Set before Play starts the game; without the option the setting is left as it is.
            if (result.GetValue(port) is { } number)
                NetworkSettings.Port = number;
            var options = new DriverOptions
            {
                DataFolder = result.GetValue(dataFolder),
                Seed = result.GetValue(seed),
                Now = result.GetValue(now) ?? DateTimeOffset.Now,
            };
            return Play(result.GetRequiredValue(script), options with { WindowSize = result.GetValue(size) ?? options.WindowSize });
        });
        return command;
    }

    /// <summary>Answers every line with "ok" or "error: ...", and goes on after an error. True if there was none.</summary>
    internal static bool Converse(Driver game, TextReader input, TextWriter output)
    {
        var player = new ScriptPlayer(game, output);
        var succeeded = true;
        while (input.ReadLine() is { } line)
        {
            var failure = Try(player, line);
            // One failure keeps this false to the end, though later lines are still played.
            succeeded &= failure is null;
            // Line breaks in a message become spaces, so that a reader going line by line gets the
            // whole answer in one.
            output.WriteLine(failure is null ? "ok" : $"error: {failure.ReplaceLineEndings(" ")}");
        }
        return succeeded;
    }

    private static int Play(string script, DriverOptions options)
    {
        var lines = script == StandardInput ? null : File.ReadAllLines(script);
        Journal.Written += entry =>
        {
            if (entry.Severity == Severity.Warning)
                Console.Error.WriteLine(entry);
        };

        // The lines up to a restart are played here, and the rest, on the same save, by a new process.
        var restart = lines is null ? -1 : Array.FindIndex(lines, line => Restart.Time(line) is not null);
        // Both processes must see the same save, so a folder is made here if a restart lies ahead
        // and none was given. It is disposed only when Play returns, after the new process has
        // ended.
        using var folder = restart >= 0 && options.DataFolder is null ? new TemporaryFolder() : null;
        options = options with { DataFolder = options.DataFolder ?? folder?.Path };
        bool succeeded;
        // This block disposes the game before the restart below, so that the old run has ended
        // when the new process opens the folder.
        using (var game = Driver.StartCollection(options))
        {
            succeeded = lines is null
                ? Converse(game, Console.In, Console.Out)
                : PlayFile(game, script, restart < 0 ? lines : lines[..restart]);
        }
        LoggedErrors.ThrowIfAny();
        // For the lines "a", "restart T", "b", restart is 1: "a" was played above, and "b" goes to
        // the new process with its clock at T. A second restart among the later lines is split off
        // there in the same way, as that process runs this verb too.
        if (succeeded && restart >= 0)
            succeeded = Restart.PlayApart(lines![(restart + 1)..], options with { Now = Restart.Time(lines[restart])!.Value });
        return succeeded ? 0 : 1;
    }

    private static bool PlayFile(Driver game, string file, string[] lines)
    {
        var player = new ScriptPlayer(game, Console.Out);
        foreach (var (index, line) in lines.Index())
        {
            if (Try(player, line) is not { } failure)
                continue;
            Console.Error.WriteLine($"error: {file}, line {index + 1}: {failure}");
            return false;
        }
        return true;
    }

    /// <summary>
    /// Gives null on success and the message of a foreseen failure otherwise. Other exceptions pass
    /// through and end the run, even in a conversation.
    /// </summary>
    private static string? Try(ScriptPlayer player, string line)
    {
        try
        {
            player.Play(line);
            return null;
        }
        catch (Exception failure) when (failure is DriverException or IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }
}
