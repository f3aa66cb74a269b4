namespace Parlour.Tools.Gallery;

/// <summary>
/// One picture of the gallery: the collection is started, <paramref name="Reach"/> plays to the state wanted in a window of 540
/// by 960, and the picture is taken at once.
/// </summary>
/// <param name="Name">The file's name, starting with the area: "sudoku-pause".</param>
internal sealed record Page(string Name, Action<Driver> Reach)
{
    /// <summary>The seed, the time, the first scene and the stored progress to start with.</summary>
    public DriverOptions Options { get; init; } = new();

    /// <summary>
    /// Marks a game's busiest screen for the benchmark, which calls this again and again while it times the frames. It makes a
    /// move or waits, and must not fail when the game has ended meanwhile.
    /// </summary>
    public Action<Driver>? Busy { get; init; }

    private bool IsBare { get; init; }

    /// <summary>A page that shows one layout without the collection, a second after it appeared unless told what to do.</summary>
    public static Page Bare(string name, Func<SceneObject> layout, Action<Driver>? then = null) => new(name, game =>
    {
        game.Show(layout());
        if (then is null)
            game.Wait(1);
        else
            then(game);
    })
    { IsBare = true };

    public static List<Page> All() =>
        [.. Implementations.Of<IPages>().SelectMany(area => area.Pages).OrderBy(page => page.Name, StringComparer.Ordinal)];

    public static Page Named(string name) => All().Single(page => page.Name == name);

    public Driver Start() => IsBare ? Driver.StartBare(Options) : Driver.StartCollection(Options);
}
