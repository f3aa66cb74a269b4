namespace Parlour.Engine.Text;

/// <summary>Enough of the bidirectional algorithm for names and sentences: letters, numbers, and neutrals between them.</summary>
internal static class Bidi
{
    private enum Kind { Neutral, LeftToRight, RightToLeft, Digit }

    /// <summary>The embedding level of each character; odd levels run from right to left. The first letter sets the direction.</summary>
    public static int[] Levels(string text)
    {
        var levels = new int[text.Length];
        if (!text.Any(IsRightToLeft))
            return levels;

        var kinds = text.Select(Classify).ToArray();
        var basic = kinds.First(kind => kind is Kind.LeftToRight or Kind.RightToLeft);
        var (lastLetter, before) = (basic, basic);
        for (var i = 0; i < text.Length; i++)
        {
            if (kinds[i] is Kind.LeftToRight or Kind.RightToLeft)
                lastLetter = kinds[i];
            if (kinds[i] != Kind.Neutral)
                before = lastLetter;
            var direction = kinds[i] != Kind.Neutral || before == DirectionAfter(i) ? before : basic;
            var reversed = direction == Kind.RightToLeft;
            levels[i] = reversed && kinds[i] != Kind.Digit ? 1 : reversed || basic == Kind.RightToLeft ? 2 : 0;
        }
        return levels;

        Kind DirectionAfter(int index) => kinds.Skip(index).FirstOrDefault(kind => kind != Kind.Neutral) switch
        {
            Kind.Neutral => basic,
            Kind.Digit => lastLetter,
            var letter => letter,
        };
    }

    /// <summary>Puts the items of one line from reading order into left-to-right order.</summary>
    public static void Reorder<T>(List<T> line, Func<T, int> levelOf)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < line.Count; start++)
            {
                var end = start;
                while (end < line.Count && levelOf(line[end]) >= level)
                    end++;
                line.Reverse(start, end - start);
                start = end;
            }
        }
    }

    private static bool IsRightToLeft(char character) =>
        character is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC')
            && !char.IsDigit(character);

    private static Kind Classify(char character) =>
        char.IsDigit(character) ? Kind.Digit
        : IsRightToLeft(character) ? Kind.RightToLeft
        : char.IsLetter(character) ? Kind.LeftToRight
        : Kind.Neutral;
}
