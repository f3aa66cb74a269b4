using System.Diagnostics.CodeAnalysis;

namespace Parlour.Persistence.Store;

/// <summary>The save store: texts under case-sensitive keys, most of them the JSON of a record.</summary>
public interface IPersistentService : IService
{
    /// <summary>The stored text; empty when the key is absent.</summary>
    string GetData(string key);

    /// <summary>The stored record. The games' store gives a fresh one when the entry is absent or damaged.</summary>
    T GetData<[DynamicallyAccessedMembers(Reflected.Members)] T>(string key);

    void SaveData(string key, string text);

    void SaveData<[DynamicallyAccessedMembers(Reflected.Members)] T>(string key, T value);

    void Delete(string key);

    bool HasKey(string key);

    Task<string> GetDataAsync(string key) => Task.Run(() => GetData(key));

    Task<T> GetDataAsync<[DynamicallyAccessedMembers(Reflected.Members)] T>(string key) => Task.Run(() => GetData<T>(key));

    Task SaveDataAsync(string key, string text) => Task.Run(() => SaveData(key, text));

    Task SaveDataAsync<[DynamicallyAccessedMembers(Reflected.Members)] T>(string key, T value) => Task.Run(() => SaveData(key, value));

    Task DeleteAsync(string key) => Task.Run(() => Delete(key));
}
