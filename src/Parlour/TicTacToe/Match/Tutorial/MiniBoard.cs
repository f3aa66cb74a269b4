namespace Parlour.TicTacToe.Match.Tutorial;

/// <summary>A small picture of a position, for explaining things.</summary>
public static class MiniBoard
{
    private const float Rim = 7;

    /// <param name="rows">
    /// One character for each cell: "x" and "o" are symbols, in capitals if they keep vanishing; "#" is blocked; "+" and "!" are
    /// outlined as a chance and as a threat; "*" is a circle on the winning line.
    /// </param>
    public static SceneObject Build(string name, Place place, params string[] rows)
    {
        var cell = MathF.Min((place.ExtraSize.X - 2 * Rim) / rows[0].Length, (place.ExtraSize.Y - 2 * Rim) / rows.Length);
        var size = cell * new Vector2(rows[0].Length, rows.Length) + new Vector2(2 * Rim);
        return Ui.Card(name, place with { ExtraSize = size }, ButtonStyle.Plain.Face.Darker(0.12f), radius: 16)
            .With(new GridLayout { CellSize = new(cell), Columns = rows[0].Length })
            .With([.. string.Concat(rows).Select(mark => Cell(mark, cell))]);
    }

    private static SceneObject Cell(char mark, float side)
    {
        var cell = new SceneObject("Cell") { new Picture("match/art/cell") };
        if (mark is '+' or '!' or '*')
        {
            var outline = new Box(mark == '!' ? Palette.Danger : Palette.Go, side * 0.13f) { Stroke = 3 };
            cell.Add(new SceneObject("Outline", Place.Fill(side * 0.04f)) { outline }).FadeTo(0.3f, 0.7f).Eased(Ease.SineInOut).Yoyo();
        }

        if (char.ToLowerInvariant(mark) switch { 'x' => "cross", 'o' or '*' => "circle", '#' => "blocker", _ => null } is not { } sprite)
            return cell;

        var symbol = cell.Add(Ui.Image("Symbol", Place.Fill(-side * 0.04f), $"kit/{sprite}"));
        if (char.IsUpper(mark))
            symbol.Sequence().Wait(1.2f).Add(symbol.ScaleTo(0, 0.5f).Eased(Ease.BackIn)).Wait(1).Looped();

        return cell;
    }
}
