namespace Parlour.Framework.Helpers;

/// <summary>Merging and filling of dictionaries.</summary>
public static class DictionaryExtensions
{
    /// <summary>Copies the pairs of <paramref name="dictB"/> into <paramref name="dictA"/>.</summary>
    public static void Merge<TKey, TValue>(
        this IDictionary<TKey, TValue> dictA, IEnumerable<KeyValuePair<TKey, TValue>> dictB, bool sameKeyOverride)
    {
        foreach (var (key, value) in dictB)
        {
            if (sameKeyOverride || !dictA.ContainsKey(key))
                dictA[key] = value;
        }
    }

    /// <summary>The value of the key; a new one is filed first when there is none.</summary>
    public static TValue GetOrCreate<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key) where TValue : new()
    {
        if (!dictionary.TryGetValue(key, out var value))
            dictionary[key] = value = new TValue();
        return value;
    }
}
