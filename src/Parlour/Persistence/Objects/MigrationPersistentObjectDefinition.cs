using System.Diagnostics.CodeAnalysis;

namespace Parlour.Persistence.Objects;

/// <summary>A definition that, finding nothing under the current key, moves the data over from the key of an older version.</summary>
public class MigrationPersistentObjectDefinition<[DynamicallyAccessedMembers(Reflected.Members)] T, [DynamicallyAccessedMembers(Reflected.Members)] TOld>(
    IPersistentService service, IPersistentDataObject<T> objectInstance)
    : PersistentObjectDefinition<T>(service, objectInstance)
{
    /// <summary>Always ends with a plain load, so the data object may hear the outcome twice.</summary>
    public override async Task LoadAsync()
    {
        if (ObjectInstance is IMigrationPersistentDataObject<T, TOld> migrating)
        {
            if (Service.HasKey(migrating.Key))
                await base.LoadAsync();
            else if (Service.HasKey(migrating.MigrationKey))
                await TryToLoadOldDataKeyAsync(migrating);
            else
                migrating.OnLoadUnSuccessful();
        }

        await base.LoadAsync();
    }

    /// <summary>
    /// Reads the old value as a plain record of the old type or, failing that, as an enciphered one of the new type.
    /// </summary>
    protected async Task TryToLoadOldDataKeyAsync(IMigrationPersistentDataObject<T, TOld> dataObject)
    {
        var oldKey = dataObject.MigrationKey;
        if (await TryToMove(ReadPlain) || await TryToMove(ReadEnciphered))
            return;
        Log.Debug($"Not able to load data for migration of {dataObject.GetType().Name} {oldKey}");
        ObjectInstance.OnLoadUnSuccessful();

        // The games' store answers an unreadable text with a fresh record, which must not be taken for the old data.
        async Task ReadPlain() => dataObject.OnMigratedLoaded(Parse<TOld>(await Service.GetDataAsync(oldKey)));

        async Task ReadEnciphered() =>
            dataObject.OnLoadSuccessful(Parse<T>(Crypto.Decrypt(await Service.GetDataAsync(oldKey), oldKey)));

        async Task<bool> TryToMove(Func<Task> read)
        {
            try
            {
                await read();
                dataObject.Save();
                // A save reports no failure, so the old copy goes only once the new one is seen.
                if (Service.HasKey(dataObject.Key))
                    await Service.DeleteAsync(oldKey);
                return true;
            }
            catch (Exception error)
            {
                Log.Debug($"{oldKey}: {error.Message}");
                return false;
            }
        }
    }

    private static TValue Parse<[DynamicallyAccessedMembers(Reflected.Members)] TValue>(string text) =>
        SaveJson.Read<TValue>(text) ?? throw new FormatException("The value is empty.");
}
