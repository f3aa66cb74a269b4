/*
 * Keeps a list of weighted texts and draws from it, either once through Select or many times
 * through Test, which tallies the results. Both draw from the same list that Add extends and Clear
 * empties. The selector throws unless the probabilities sum to 1 when rounded to two places, so an
 * empty list cannot be drawn from.
 */
using System.Globalization;

namespace Parlour.Framework.Debugging;

/// <summary>A panel for trying out <see cref="ProbabilityItemSelector"/> on items typed in by hand.</summary>
public sealed partial class RandomTest : Component
{
    private readonly List<ProbabilityItem<string>> _items = [];

    public void Add()
    {
        // Parsing comes before the append, so text that is not a number throws and leaves the list
        // as it was.
        _items.Add(new() { Value = _Property.Text, Probability = double.Parse(_Probability.Text, CultureInfo.InvariantCulture) });
        _ListDesc.Text = string.Concat(_items.Select(item => Describe(item) + "\n"));
    }

    public void Select() => _ItemDesc.Text = Describe(ProbabilityItemSelector.Select(_items));

    /// <summary>Picks many times and shows how often each value came up.</summary>
    public void Test()
    {
        // Values must be distinct here, because a repeated key throws; starting from 0 keeps
        // values that are never drawn in the result.
        var counts = _items.ToDictionary(item => item.Value, _ => 0);
        int.Parse(_Repetitions.Text, CultureInfo.InvariantCulture).Times(() => counts[ProbabilityItemSelector.Select(_items).Value]++);
        _ItemDesc.Text = string.Join(",", counts.Select(pair => $"{pair.Key} = {pair.Value}"));
    }

    public void Clear()
    {
        _items.Clear();
        _ListDesc.Text = "";
    }

    protected override void OnStart()
    {
        _Add.Clicked.AddListener(Add);
        _Select.Clicked.AddListener(Select);
        _Repeat.Clicked.AddListener(Test);
        _Clear.Clicked.AddListener(Clear);
    }

    private static string Describe(ProbabilityItem<string> item) => $"[{item.Probability},{item.Value}]";
}
