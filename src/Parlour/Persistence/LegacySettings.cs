namespace Parlour.Persistence;

/// <summary>
/// The passwords and salts under which the earlier releases enciphered their saves, for the import and for the games whose tables
/// name them. They guard nothing that is written today.
/// </summary>
/// <param name="DefaultPassword">
/// With <paramref name="DefaultSalt"/>, what <see cref="Legacy.EncipheredPreferences"/> uses until it is given others.
/// </param>
/// <param name="SecondLayerSalt">The integer salt of <see cref="Legacy.SecondLayerPreferences"/>.</param>
/// <param name="DeviceKeyConstant">
/// The first four ASCII characters of the key of the enciphered <see cref="Legacy.BubblePreferences"/> file.
/// </param>
public sealed record LegacySettings(
    string DefaultPassword, string DefaultSalt,
    string BlockTowerPassword, string BlockTowerSalt,
    int SecondLayerSalt, string DeviceKeyConstant)
{
    public static LegacySettings Load() => SaveJson.Read<LegacySettings>(Content.ReadText("settings/legacy-import.json"))!;
}
