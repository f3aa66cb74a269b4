namespace Parlour.Engine.Storage;

/// <summary>What opening a save folder found.</summary>
/// <param name="DamagedFile">Where an unreadable save was set aside; null when the save was sound or new.</param>
public readonly record struct SaveOpening(string? DamagedFile)
{
    /// <summary>What the player must be told, if anything.</summary>
    public string? Notice => DamagedFile is null
        ? null
        : $"The saved games could not be read, so a new save was started. The damaged file was kept as {DamagedFile}.";
}
