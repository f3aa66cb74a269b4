namespace Parlour.Tools.Bench;

/// <summary>A part of the benchmark's table. Every class in this project that implements it is found.</summary>
internal interface IBenchSection
{
    /// <summary>One word, by which the section can be asked for.</summary>
    string Name { get; }

    IEnumerable<Figure> Measure();
}
