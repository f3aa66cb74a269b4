using System.CommandLine;
using Parlour.Tools.Scripts;

namespace Parlour.Tools.Monkeys;

/// <summary>
/// The verb that lets a <see cref="Monkey"/> loose. What it prints is a script that repeats the run. A game that asks to quit, or
/// a window that the monkey closes, before the time is up ends that turn: the monkey starts the program again on the same save, as
/// a player would, and plays on.
/// </summary>
internal static class MonkeyCommand
{
    /// <summary>
    /// About twice in a run of ten minutes, so that of four such runs all but one in some three thousand start the program again.
    /// </summary>
    private const double MeanSecondsToClose = 300;

    public static Command Create()
    {
        var seed = SharedOptions.Seed();
        var minutes = new Option<double>("--minutes") { Description = "How long to play, in game time", DefaultValueFactory = _ => 5 };
        var game = new Option<string>("--game") { Description = "The one game to play" };
        game.AcceptOnlyFromAmong(Hub.Games);
        var command = new Command("monkey", "Play at random and print a script that repeats the run") { seed, minutes, game };
        command.SetAction(result => Run(result.GetValue(seed), result.GetValue(minutes), result.GetValue(game)));
        return command;
    }

    private static void Run(int seed, double minutes, string? title)
    {
        using var folder = new TemporaryFolder();
        var options = new DriverOptions { Seed = seed, DataFolder = folder.Path };
        using var script = new StreamWriter(Console.OpenStandardOutput());
        script.WriteLine($"# To repeat: play SCRIPT --data-dir EMPTY_FOLDER --seed {seed} --now {options.Now:s}Z");

        var (progress, controls, launches) = (default(Monkey.Progress), 0, 0);
        var secondsInPlay = new int[Tour.All.Count];
        while (true)
        {
            var (launch, before, number) = (options, progress, launches++);
            var turn = number == 0
                ? Play(launch, minutes * 60, title, before, number)
                : FreshContext.Run(() => Play(launch, minutes * 60, title, before, number));
            script.Write(turn.Script);
            (progress, controls) = (turn.Progress, controls + turn.Controls);
            foreach (var (index, seconds) in turn.SecondsInPlay.Index())
                secondsInPlay[index] += seconds;
            if (!turn.Quit || progress.Seconds >= minutes * 60)
                break;
            options = options with { Now = Restart.After(options.Now, progress.Seconds - before.Seconds) };
            script.WriteLine(Restart.Line(options.Now));
        }

        var boards = string.Join(", ", Tour.All.Select((tour, index) => $"{tour.Title} {secondsInPlay[index]} s"));
        var restarts = launches switch
        {
            1 => "",
            2 => ", started again once after the game quit",
            _ => $", started again {launches - 1} times after the game quit",
        };
        Console.Error.WriteLine(
            $"Seed {seed}: {progress.Seconds / 60:0.0} minutes without a fault{restarts}, {controls} controls. In play: {boards}.");
    }

    /// <summary>One launch of the program, up to the end of the run or until the game asks to quit.</summary>
    private static Turn Play(DriverOptions options, double seconds, string? title, Monkey.Progress before, int launch)
    {
        using var script = new StringWriter();
        var secondsInPlay = new int[Tour.All.Count];
        Turn turn;
        using (var game = Driver.StartCollection(options))
        {
            game.Stepped += () =>
            {
                if (Clock.Steps % Clock.StepsPerSecond == 0 && !GameLoop.IsPaused
                    && Tour.All.Index().FirstOrDefault(each => each.Item.IsInPlay()) is { Item: not null } tour)
                    secondsInPlay[tour.Index]++;
            };
            var monkey = new Monkey(game, options.Seed, script, launch) { MeanSecondsToClose = MeanSecondsToClose };
            var progress = monkey.Play(seconds, title, before);
            turn = new(script.ToString(), progress, GameLoop.QuitRequested, monkey.ControlsTried, secondsInPlay);
        }
        LoggedErrors.ThrowIfAny();
        return turn;
    }

    private sealed record Turn(string Script, Monkey.Progress Progress, bool Quit, int Controls, int[] SecondsInPlay);
}
