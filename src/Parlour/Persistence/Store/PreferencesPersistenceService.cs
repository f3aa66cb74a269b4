using System.Diagnostics.CodeAnalysis;

namespace Parlour.Persistence.Store;

/// <summary>A save store over the preferences that needs no scene and hides no failure: an unreadable record throws.</summary>
public class PreferencesPersistenceService : IPersistentService
{
    public virtual string GetData(string key) => Preferences.GetString(key);

    /// <summary>The stored record; the type's default when the key is absent.</summary>
    public virtual T GetData<[DynamicallyAccessedMembers(Reflected.Members)] T>(string key) =>
        GetData(key) is { Length: > 0 } text ? SaveJson.Read<T>(text)! : default!;

    public virtual void SaveData(string key, string text) => Preferences.SetString(key, text);

    public virtual void SaveData<[DynamicallyAccessedMembers(Reflected.Members)] T>(string key, T value) =>
        SaveData(key, SaveJson.Write(value));

    public virtual void Delete(string key) => Preferences.Delete(key);

    public virtual bool HasKey(string key) => Preferences.HasKey(key);

    /// <summary>The store that a context's registry holds, or else one of these.</summary>
    internal static IPersistentService Of(IGameContext context) =>
        context.ServiceLocator.Get<IPersistentService>() ?? new PreferencesPersistenceService();
}
