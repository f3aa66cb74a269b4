namespace Parlour.Tools.Bench;

/// <summary>
/// What each thread of this process has had of the processors so far, as Linux counts it: the times it went to sleep and was woken
/// again, and its processor time. Elsewhere it knows no threads.
/// </summary>
internal sealed record ThreadTimes(string Name, long Wakes, double Seconds)
{
    /// <summary>The kernel counts processor time in hundredths of a second on every common Linux build.</summary>
    private const double TicksPerSecond = 100;

    /// <summary>Every thread that is running now, by its id.</summary>
    public static Dictionary<int, ThreadTimes> Now()
    {
        var threads = new Dictionary<int, ThreadTimes>();
        if (!Directory.Exists("/proc/self/task"))
            return threads;
        foreach (var folder in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                var stat = File.ReadAllText(Path.Combine(folder, "stat"));
                var (open, close) = (stat.IndexOf('('), stat.LastIndexOf(')'));
                // After the name: state, parent, group, session, terminal, its group, flags, four counts of faults, then the times.
                var fields = stat[(close + 2)..].Split(' ');
                var wakes = File.ReadLines(Path.Combine(folder, "status"))
                    .Where(line => line.StartsWith("voluntary_ctxt_switches:", StringComparison.Ordinal))
                    .Select(line => long.Parse(line.Split(':')[1].Trim())).FirstOrDefault();
                threads[int.Parse(Path.GetFileName(folder))] = new(stat[(open + 1)..close], wakes,
                    (long.Parse(fields[11]) + long.Parse(fields[12])) / TicksPerSecond);
            }
            catch (IOException)
            {
                // The thread has ended.
            }
        }
        return threads;
    }

    /// <summary>
    /// What the threads had between two looks, summed by name, as a pool's threads share one; a thread that began in between
    /// counts from nothing.
    /// </summary>
    public static IEnumerable<ThreadTimes> Between(Dictionary<int, ThreadTimes> before, Dictionary<int, ThreadTimes> after) => after
        .Select(pair => before.TryGetValue(pair.Key, out var then) && then.Name == pair.Value.Name
            ? pair.Value with { Wakes = pair.Value.Wakes - then.Wakes, Seconds = pair.Value.Seconds - then.Seconds }
            : pair.Value)
        .GroupBy(thread => thread.Name)
        .Select(group => new ThreadTimes(group.Key, group.Sum(thread => thread.Wakes), group.Sum(thread => thread.Seconds)));
}
