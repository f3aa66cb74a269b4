using System.CommandLine;

namespace Parlour.Tools.Monkeys;

/// <summary>The verb that lets a <see cref="Monkey"/> loose. What it prints is a script that repeats the run.</summary>
internal static class MonkeyCommand
{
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
        var options = new DriverOptions { Seed = seed };
        using var script = new StreamWriter(Console.OpenStandardOutput());
        script.WriteLine($"# To repeat: play SCRIPT --data-dir EMPTY_FOLDER --seed {seed} --now {options.Now:s}Z");

        var secondsInPlay = Tour.All.ToDictionary(tour => tour.Title, _ => 0);
        using (var game = Driver.StartCollection(options))
        {
            game.Stepped += () =>
            {
                if (Clock.Steps % Clock.StepsPerSecond == 0 && !GameLoop.IsPaused
                    && Tour.All.FirstOrDefault(tour => tour.IsInPlay()) is { } tour)
                    secondsInPlay[tour.Title]++;
            };
            var monkey = new Monkey(game, seed, script);
            monkey.Play(minutes * 60, title);

            var boards = string.Join(", ", secondsInPlay.Select(each => $"{each.Key} {each.Value} s"));
            var ending = GameLoop.QuitRequested ? "until the game was quit" : "without a fault";
            Console.Error.WriteLine(
                $"Seed {seed}: {game.Elapsed / 60:0.0} minutes {ending}, {monkey.ControlsTried} controls. In play: {boards}.");
        }
        LoggedErrors.ThrowIfAny();
    }
}
