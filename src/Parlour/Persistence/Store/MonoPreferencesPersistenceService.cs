using System.Diagnostics.CodeAnalysis;

namespace Parlour.Persistence.Store;

/// <summary>The games' save store: JSON over the preferences. A reader never sees an error for a missing or damaged entry.</summary>
public class MonoPreferencesPersistenceService : Component, IPersistentService
{
    public virtual string GetData(string key) => Preferences.GetString(key);

    public virtual T GetData<[DynamicallyAccessedMembers(Reflected.Members)] T>(string key)
    {
        var text = GetData(key);
        if (SaveJson.TryRead<T>(key, text, out var value))
            return value;
        try
        {
            return Activator.CreateInstance<T>();
        }
        catch (MissingMethodException) when (text.Length > 0)
        {
            Log.Warning($"There is no fresh {typeof(T).Name} to stand in for the damaged \"{key}\".");
            return default!;
        }
    }

    public virtual void SaveData(string key, string text) => Preferences.SetString(key, text);

    public virtual void SaveData<[DynamicallyAccessedMembers(Reflected.Members)] T>(string key, T value) =>
        SaveData(key, SaveJson.Write(value));

    public virtual void Delete(string key) => Preferences.Delete(key);

    public virtual bool HasKey(string key) => Preferences.HasKey(key);

    /// <summary>The store has no state to set up.</summary>
    public virtual void Initialize(IGameContext context)
    {
    }

    public virtual void DeInitialize()
    {
    }
}
