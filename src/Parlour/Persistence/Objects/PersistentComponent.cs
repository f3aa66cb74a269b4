using System.Diagnostics.CodeAnalysis;

namespace Parlour.Persistence.Objects;

/// <summary>A component that stores one value as JSON by itself, also when the application pauses or quits.</summary>
public abstract class PersistentComponent<[DynamicallyAccessedMembers(Reflected.Members)] T> : Component
{
    /// <summary>Whether the component stores anything at all.</summary>
    public bool _Persistent { get; set; }

    /// <summary>Whether the text is obscured by <see cref="Crypto"/>, whose key is then the data key. It protects no secret.</summary>
    public bool Encrypt { get; set; } = true;

    public string _UniqueDataKey { get; set; } = "";

    protected abstract IGameContext m_GameContext { get; }

    protected virtual IPersistentService Service => field ??= PreferencesPersistenceService.Of(m_GameContext);

    /// <summary>Reads the value back, whether or not it was enciphered.</summary>
    public virtual bool Load()
    {
        if (!_Persistent || !Service.HasKey(_UniqueDataKey))
            return false;
        var text = Service.GetData(_UniqueDataKey);
        if (FailureOfLoading(() => text) is null || FailureOfLoading(() => Crypto.Decrypt(text, _UniqueDataKey)) is not { } error)
            return true;
        Log.Error($"Cannot parse from {_UniqueDataKey} Stack : {error}");
        return false;
    }

    public virtual bool Save()
    {
        try
        {
            if (!_Persistent || OnSave() is not { } value)
                return false;
            var json = SaveJson.Write(value);
            Service.SaveData(_UniqueDataKey, Encrypt ? Crypto.Encrypt(json, _UniqueDataKey) : json);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Cannot parse to {_UniqueDataKey} Stack : {error}");
            return false;
        }
    }

    protected abstract void OnLoaded(T loadeData);

    protected abstract T? OnSave();

    protected override void OnPause() => Save();

    protected override void OnQuit() => Save();

    private Exception? FailureOfLoading(Func<string> json)
    {
        try
        {
            OnLoaded(SaveJson.Read<T>(json())!);
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }
}
