using System.Diagnostics;

namespace Parlour.Tools.Bench;

/// <summary>Repeated measurements of one thing.</summary>
internal sealed class Samples
{
    private readonly List<double> _values = [];

    public double Median => Percentile(50);

    public void Add(double value) => _values.Add(value);

    /// <summary>Adds the milliseconds that an action takes, for each time that it is run.</summary>
    public void Time(Action action, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    public double Percentile(double percent) =>
        _values.Count == 0 ? 0 : _values.Order().ElementAt((int)Math.Round((_values.Count - 1) * percent / 100));
}
