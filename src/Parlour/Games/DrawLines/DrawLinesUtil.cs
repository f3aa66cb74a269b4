using System.Globalization;
using Parlour.Games.DrawLines.Levels;

namespace Parlour.Games.DrawLines;

/// <summary>Small conversions and lookups that the game's screens and its authoring tools share.</summary>
public static class DrawLinesUtil
{
    /// <summary>Resizes a rectangle about its pivot.</summary>
    public static void SetSize(SceneObject rectTransform, float width, float height) => rectTransform.Size = new(width, height);

    /// <summary>Gives a rectangle the anchors, offsets and position of another.</summary>
    public static void SetRectTransformAs(SceneObject rect, SceneObject target)
    {
        rect.Place = target.Place;
        rect.WorldPosition = target.WorldPosition;
    }

    /// <summary>The objects with a tag, in the order of their names.</summary>
    public static List<SceneObject> FindGameObjectsOfTag(string tag) => [.. MonoExtensions.FindGameObjectsOfTag(null, tag)];

    public static int CompareGameObjects(SceneObject a, SceneObject b) => MonoExtensions.CompareGameObjects(a, b);

    /// <summary>The number in a name such as "Mission-01"; null for a name of any other form.</summary>
    public static int? NumberInName(SceneObject named) =>
        named.Name.Split('-') is [_, var digits] && int.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : null;

    public static int LevelStarsNumberEnumToIntNumber(TableLevel.StarsNumber stars) => Enum.IsDefined(stars) ? (int)stars : -1;

    public static TableLevel.StarsNumber IntNumberToLevelStarsNumberEnum(int number) =>
        number is >= 1 and <= 3 ? (TableLevel.StarsNumber)number : TableLevel.StarsNumber.ZERO;

    public static int TrueFalseBoolToZeroOne(bool flag) => flag ? 1 : 0;

    public static bool ZeroOneToTrueFalseBool(int number) => number == 1;

    public static Color GetRandomColor() => Color.Bytes(Chance.Between(0, 255), Chance.Between(0, 255), Chance.Between(0, 255));

    /// <summary>Reads "r,g,b,a"; any other text gives transparent black.</summary>
    public static Color StringRGBAToColor(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return Color.Clear;
        try
        {
            var channels = Array.ConvertAll(text.Split(','), channel => float.Parse(channel, CultureInfo.InvariantCulture));
            return channels is [var r, var g, var b, var a, ..]
                ? new(r, g, b, a)
                : throw new FormatException("A colour has four channels.");
        }
        catch (FormatException exception)
        {
            Log.Info(exception.Message);
            return Color.Clear;
        }
    }

    public static string IntToString(int value) => value < 10 ? $"0{value}" : $"{value}";
}
