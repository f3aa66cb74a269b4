namespace Parlour.Framework.Helpers;

/// <summary>Random picks, shuffling and small edits of lists and arrays.</summary>
public static class ListExtensions
{
    public static void ForEachWithindex<T>(this IEnumerable<T> sequence, Action<T, int> action)
    {
        foreach (var (index, element) in sequence.Index())
            action(element, index);
    }

    /// <inheritdoc cref="Randomizer.RandomFromList{T}(IReadOnlyList{T})"/>
    public static T SelectRandom<T>(this IReadOnlyList<T> list) => Randomizer.RandomFromList(list);

    /// <inheritdoc cref="Randomizer.RandomFromList{T}(IReadOnlyList{T}, int)"/>
    public static List<T> SelectRandom<T>(this IReadOnlyList<T> list, int number) => Randomizer.RandomFromList(list, number);

    /// <summary>Takes any one element out of the list; the type's default for an empty list.</summary>
    public static T PickRandom<T>(this List<T> list)
    {
        var element = list.SelectRandom();
        list.Remove(element);
        return element;
    }

    /// <summary>Takes up to <paramref name="number"/> elements out of the list.</summary>
    public static List<T> PickRandom<T>(this List<T> list, int number)
    {
        var picked = new List<T>();
        while (picked.Count < number && list.Count > 0)
            picked.Add(list.PickRandom());
        return picked;
    }

    /// <summary>A new list with the same elements in random order.</summary>
    public static List<T> Shuffle<T>(this IReadOnlyList<T> list) => [.. list.OrderBy(_ => Chance.Between(0, int.MaxValue))];

    public static IList<T> Swap<T>(this IList<T> list, int indexA, int indexB)
    {
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);
        return list;
    }

    /// <summary>A new array without the element at the index.</summary>
    public static T[] RemoveAt<T>(this T[] array, int index) => [.. array[..index], .. array[(index + 1)..]];
}
