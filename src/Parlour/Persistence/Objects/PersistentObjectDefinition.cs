/*
 * Moves one value between a data object and the store under the object's key. Saving asks the
 * object for its value through OnSave and writes it; loading reads the entry and hands it back
 * through OnLoadSuccessful, or reports OnLoadUnSuccessful. The synchronous and asynchronous paths
 * share the same conversion helpers and the same two flags, which record that a key was found and
 * that the object accepted the data.
 */
using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;

namespace Parlour.Persistence.Objects;

/// <summary>
/// Stores the value of a data object: a simple value as plain text, any other as JSON. A failed save is logged; a failed load
/// is logged and ends in the object's <see cref="IPersistentDataObject{T}.OnLoadUnSuccessful"/>.
/// </summary>
public class PersistentObjectDefinition<[DynamicallyAccessedMembers(Reflected.Members)] T>(
    IPersistentService service, IPersistentDataObject<T> objectInstance)
    : IPersistentObjectDefinition
{
    private const string SimpleConverter = "Only a simple type is converted, and each has a converter of its own that a native build keeps.";

    /// <summary>
    /// Settled once for each T. Saving and loading must branch on it alike, since converter text
    /// and JSON are read back differently.
    /// </summary>
    private static readonly bool IsSimple = typeof(T).IsSimple();

    public bool IsLoaded { get; private set; }

    /// <summary>Whether the data object has accepted loaded data.</summary>
    public bool IsSuccessfullyLoaded { get; private set; }

    protected IPersistentService Service => service;

    protected IPersistentDataObject<T> ObjectInstance => objectInstance;

    private string Key => objectInstance.Key;

    public virtual void Save()
    {
        try
        {
            if (!TryTakeValue(out var value))
                return;
            // The string argument selects the plain text overload; a value typed T goes to the
            // generic one, which takes a record.
            if (IsSimple)
                service.SaveData(Key, FormatSimpleType(value));
            else
                service.SaveData(Key, value);
        }
        catch (Exception error)
        {
            LogFailedSave(error);
        }
    }

    public virtual async Task SaveAsync()
    {
        try
        {
            // OnSave runs before the first await, on the caller's thread; only the store's work is
            // awaited.
            if (TryTakeValue(out var value))
                await (IsSimple ? service.SaveDataAsync(Key, FormatSimpleType(value)) : service.SaveDataAsync(Key, value));
        }
        catch (Exception error)
        {
            LogFailedSave(error);
        }
    }

    public virtual void Load()
    {
        if (!service.HasKey(Key))
        {
            objectInstance.OnLoadUnSuccessful();
            return;
        }

        // Set before reading, so it stays true even when the value then proves unusable.
        IsLoaded = true;
        var record = IsSimple ? default : service.GetData<T>(Key);
        if (!IsSimple && record is null)
        {
            objectInstance.OnLoadUnSuccessful();
            Log.Error($"Trying to load data for {Key} but got null");
            return;
        }

        try
        {
            // If the object throws while taking the data, the catch below also calls
            // OnLoadUnSuccessful, so it can hear both outcomes.
            Deliver(IsSimple ? ParseSimpleType(service.GetData(Key))! : record!);
        }
        catch (Exception error)
        {
            Log.Error(IsSimple && error is NotSupportedException ? ConversionFailure(error) : FillFailure(error));
            objectInstance.OnLoadUnSuccessful();
        }
    }

    public virtual async Task LoadAsync()
    {
        try
        {
            if (await LoadAsyncInternal(Key) is { } data)
            {
                Deliver(data);
                return;
            }
        }
        catch (PersistenceKeyNotPresentInStorageException)
        {
            // Nothing was ever saved, which is no fault.
        }
        catch (Exception error)
        {
            Log.Error(FillFailure(error));
        }

        // Reached by an absent key, a null result and a caught error alike; only a completed
        // delivery returns earlier.
        objectInstance.OnLoadUnSuccessful();
    }

    protected virtual async Task<T?> LoadAsyncInternal(string key)
    {
        // Throwing keeps an absent key apart from a null value and lets LoadAsync pass over it
        // without logging an error.
        if (!service.HasKey(key))
            throw new PersistenceKeyNotPresentInStorageException(key);
        IsLoaded = true;
        return IsSimple ? ParseSimpleType(await service.GetDataAsync(key)) : await service.GetDataAsync<T>(key);
    }

    private void Deliver(T data)
    {
        // The flag follows the call, so an object that throws here does not get marked as loaded
        // by this delivery.
        objectInstance.OnLoadSuccessful(data);
        IsSuccessfullyLoaded = true;
    }

    private bool TryTakeValue(out T value)
    {
        // A null value writes nothing and leaves the stored entry as it was.
        value = objectInstance.OnSave()!;
        if (value is null)
            Log.Error($"Trying to save data from {Key} but got null");
        return value is not null;
    }

    private string FormatSimpleType(T value) => Converting(converter => converter.ConvertToString(value)) ?? "";

    private T? ParseSimpleType(string text) => Converting(converter => converter.ConvertFromString(text)) is T value ? value : default;

    /// <summary>
    /// Logs an unsupported conversion, then rethrows: a save stops before it writes, and a load
    /// ends as unsuccessful.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = SimpleConverter)]
    [UnconditionalSuppressMessage("Trimming", "IL2087", Justification = SimpleConverter)]
    private TResult Converting<TResult>(Func<TypeConverter, TResult> convert)
    {
        try
        {
            return convert(TypeDescriptor.GetConverter(typeof(T)));
        }
        catch (NotSupportedException error)
        {
            Log.Error(ConversionFailure(error));
            throw;
        }
    }

    private void LogFailedSave(Exception error) => Log.Error($"Cannot parse to {Key} Stack : {error}");

    private string ConversionFailure(Exception error) => $"Cannot parse from {Key} for {{{typeof(T).Name}}} Stack: {error}";

    private string FillFailure(Exception error) =>
        $"Cannot fill data from {Key} int OnLoaded(data) method at {objectInstance.GetType().FullName} Stack : {error}";
}
