using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Parlour.Persistence.Store;

/// <summary>The registered save store, and the forms in which scalars and collections are kept in it.</summary>
public static class SaveStore
{
    private static readonly MonoPreferencesPersistenceService Unregistered = new();

    /// <summary>The registry's store. A scene that runs without the root object gets one over the same preferences.</summary>
    public static IPersistentService Service => GameContext.Find<IPersistentService>() ?? Unregistered;

    /// <summary>A scalar; the type's default when it is absent or damaged. A stored text is parsed only once.</summary>
    public static T Read<T>(string key)
    {
        var store = Service;
        var text = store.GetData(key);
        if (!Parsed<T>.ByKey.TryGetValue(key, out var last) || last.Text != text)
            Parsed<T>.ByKey[key] = last = (text, store.GetData<PersistentValue<T>>(key).Value);
        return last.Value;
    }

    /// <summary>A scalar, or <paramref name="whenAbsent"/> without storing it.</summary>
    public static T Read<T>(string key, T whenAbsent) => Service.HasKey(key) ? Read<T>(key) : whenAbsent;

    /// <summary>A scalar whose first read stores its default. A damaged entry reads as the type's default, not as this one.</summary>
    public static T ReadOrStore<T>(string key, T defaultValue) =>
        Service.HasKey(key) ? Read<T>(key) : HandleDefaultValue(key, new PersistentValue<T>(defaultValue)).Value;

    public static void Write<T>(string key, T value) => Service.SaveData(key, new PersistentValue<T>(value));

    /// <summary>A list or dictionary without null entries; empty when it is absent or damaged.</summary>
    public static T ReadCollection<[DynamicallyAccessedMembers(Reflected.Members)] T>(string key) where T : ICollection, new() =>
        WithoutNulls(Service.GetData<T>(key));

    /// <summary>Writes a collection that is read on first use, unless it never was.</summary>
    public static void WriteIfLoaded<[DynamicallyAccessedMembers(Reflected.Members)] T>(string key, T? collection)
        where T : class, ICollection
    {
        if (collection is not null)
            Service.SaveData(key, collection);
    }

    /// <summary>The record under a key; when the key is absent, <paramref name="defaultValue"/> is stored and returned.</summary>
    public static T HandleDefaultValue<[DynamicallyAccessedMembers(Reflected.Members)] T>(string key, T defaultValue)
    {
        if (Service.HasKey(key))
            return Service.GetData<T>(key);
        Service.SaveData(key, defaultValue);
        return defaultValue;
    }

    /// <summary>Removes, in place, the null entries that a damaged text can leave in a list or dictionary.</summary>
    internal static T WithoutNulls<T>(T collection) where T : ICollection
    {
        if (collection is IDictionary map)
        {
            foreach (var key in map.Keys.Cast<object>().Where(key => map[key] is null).ToList())
                map.Remove(key);
        }
        else if (collection is IList list)
        {
            while (list.Contains(null))
                list.Remove(null);
        }

        return collection;
    }

    private static class Parsed<T>
    {
        public static readonly Dictionary<string, (string Text, T Value)> ByKey = [];
    }
}
