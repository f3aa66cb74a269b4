namespace Parlour.Framework.Helpers;

/// <summary>Random elements and positions, and events that happen by chance at most once a period.</summary>
public static class Randomizer
{
    private static readonly Dictionary<string, TimeObject> m_Dictonary = [];

    /// <summary>Any one element; the type's default for an empty list.</summary>
    public static T RandomFromList<T>(IReadOnlyList<T> list) => list.Count == 0 ? default! : list[Chance.Between(0, list.Count)];

    /// <summary>Up to <paramref name="number"/> elements from different places of the list, in the order drawn.</summary>
    public static List<T> RandomFromList<T>(IReadOnlyList<T> list, int number) =>
        [.. Enumerable.Range(0, list.Count).ToList().PickRandom(number).Select(index => list[index])];

    public static void RandomInsertList<T>(IList<T> list, T element, int startIndex) =>
        list.Insert(Math.Min(Chance.Between(0, list.Count) + startIndex, list.Count), element);

    public static T RandomObject<T>(params T[] args) => args[Chance.Between(0, args.Length)];

    /// <summary>
    /// Whether an event happens now: never within <paramref name="maxTime"/> seconds of the last time, surely after twice that,
    /// and with probability <paramref name="sance"/> in between, which is where a new id begins.
    /// </summary>
    /// <param name="onlyView">Asks without counting the event as having happened.</param>
    public static bool SanceInTime(string id, float maxTime, float sance, bool onlyView)
    {
        var now = Clock.Time;
        if (!m_Dictonary.TryGetValue(id, out var last))
            m_Dictonary[id] = last = new TimeObject { _time = now - maxTime - 0.01f };

        var happens = now >= last._time + 2 * maxTime
            || (now >= last._time + maxTime && (Math.Abs(sance - 1) < 1e-6f || Chance.Value < sance));
        if (happens && !onlyView)
            last._time = now;
        return happens;
    }

    /// <summary>Counts the event as having just happened.</summary>
    public static void SanceInTimeSetExpired(string id) => m_Dictonary.GetOrCreate(id)._time = Clock.Time;

    public static bool IsExistSanceInTime(string id) => m_Dictonary.ContainsKey(id);

    public static void SanceInTimeRemove(string id) => m_Dictonary.Remove(id);

    /// <summary>A point in any direction from the origin, at a distance between the two given.</summary>
    public static Vector2 OutsideCirclePos(float circleRadius, float maxDistance) =>
        MathHelper.VectorFromAngle(Chance.Between(0f, 360f)) * Chance.Between(circleRadius, maxDistance);

    private sealed class TimeObject
    {
        public float _time;
    }
}
