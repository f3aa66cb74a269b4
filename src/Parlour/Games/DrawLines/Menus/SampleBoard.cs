namespace Parlour.Games.DrawLines.Menus;

/// <summary>
/// A board for looking at, whose lines draw themselves one after the other, and then rest whole for a while before they begin
/// again: the menu waits for the player, and is drawn only when a line grows, which it does by two cells on every other beat.
/// </summary>
internal static class SampleBoard
{
    private const float SecondsPerCell = 1f / Clock.BeatsPerSecond;
    private const int BeatsPerMove = 2;
    private const float Rest = 6;

    public static SceneObject Build(Place place, int size, params int[][] paths)
    {
        var pitch = place.ExtraSize.X / size;
        var board = new SceneObject("Sample", place);
        for (var cell = 0; cell < size * size; cell++)
            board.Add(Ui.Image("Cell", PlaceOf(cell), LinesArt.PathOf((cell / size + cell % size) % 2 == 0 ? "cell-even" : "cell-odd")));

        var lines = paths.Select((path, pair) => new TracedLine
        {
            Route = Array.ConvertAll(path, cell => PlaceOf(cell).AnchoredPosition),
            Width = pitch * 0.3f,
            Color = LinesArt.PairColors[pair],
        }).ToList();
        board.Add(new SceneObject("Lines").With([.. lines]));
        foreach (var (pair, path) in paths.Index())
            board.With(Element(path[0], pair), Element(path[^1], pair));

        var length = Rest + paths.Sum(path => path.Length - 1) * SecondsPerCell;
        var drawing = new Animator { RestartsOnEnable = true }
            .Loop("Draw", length, () => DrawAll(lines)).Paced("Draw", BeatsPerMove);
        return board.With(drawing);

        Place PlaceOf(int cell) =>
            Place.Center((cell % size - (size - 1) / 2f) * pitch, ((size - 1) / 2f - cell / size) * pitch, pitch, pitch);

        SceneObject Element(int cell, int pair) => LinesUi.Element(pitch).Set(element =>
        {
            element.Place = PlaceOf(cell);
            element.Get<Picture>().Color = LinesArt.PairColors[pair];
            element.Child("Number").Get<Label>().Text = $"{pair + 1}";
        });
    }

    private static Sequence DrawAll(List<TracedLine> lines)
    {
        lines.ForEach(line => line.SetPoints());
        return lines.Aggregate(new Sequence(), (all, line) => all.Add(line.Draw(SecondsPerCell)));
    }
}
