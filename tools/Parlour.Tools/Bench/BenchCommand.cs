/*
 * Builds the command that runs the benchmark sections and prints their figures. Create takes the
 * permitted names from the sections it finds. The action runs once the arguments are parsed: it
 * passes the option on, picks the wanted sections and prints what each one's Measure yields.
 */
using System.CommandLine;

namespace Parlour.Tools.Bench;

/// <summary>The verb that measures. A missed target is marked in the table and fails nothing: timings depend on the machine.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var sections = Implementations.Of<IBenchSection>().OrderBy(section => section.Name, StringComparer.Ordinal).ToList();
        var only = new Argument<string[]>("sections") { Description = "The sections to measure (all unless given)" };
        only.AcceptOnlyFromAmong([.. sections.Select(section => section.Name)]);
        var pairs = new Option<bool>("--pairs")
        {
            Description = "With opponent: play every pair of difficulties on every board offered (several minutes)",
        };
        var command = new Command("bench", "Print frame, start-up and opponent figures") { only, pairs };
        command.SetAction(result =>
        {
            var wanted = result.GetValue(only) ?? [];
            // Has to come before the loop below, which starts the measuring.
            foreach (var opponent in sections.OfType<OpponentSection>())
                opponent.Pairs = result.GetValue(pairs);
            // With no names given, every section runs. The order is that of the sorted names,
            // however they were typed.
            foreach (var section in sections.Where(section => wanted.Length == 0 || wanted.Contains(section.Name)))
            {
                Console.WriteLine(section.Name);
                foreach (var figure in section.Measure())
                    Console.WriteLine($"  {figure}");
            }
        });
        return command;
    }
}
