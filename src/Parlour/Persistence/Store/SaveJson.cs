using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Parlour.Persistence.Store;

/// <summary>
/// The JSON form of stored records: compact, with a member for each public field, automatic property and property marked
/// <see cref="JsonPropertyAttribute"/>; enumerations as integers (names as dictionary keys); dates as <c>"\/Date(milliseconds)\/"</c>.
/// </summary>
public static class SaveJson
{
    private static readonly JsonSerializerSettings Writing = new()
    {
        ContractResolver = new StoredMembers(),
        DateFormatHandling = DateFormatHandling.MicrosoftDateFormat,
    };

    // A member that is missing or null keeps what the constructor gave it, so a damaged record still has its collections.
    private static readonly JsonSerializerSettings Reading = new(Writing)
    {
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
    };

    /// <summary>The members that a stored record is written with, as the serializer finds them.</summary>
    internal static IContractResolver Contracts => Writing.ContractResolver!;

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.KeptWhole)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.KeptWhole)]
    public static string Write<[DynamicallyAccessedMembers(Reflected.Members)] T>(T value) =>
        JsonConvert.SerializeObject(value, Writing);

    /// <summary>Null for the text "null" and the empty text; throws for a text that is not a <typeparamref name="T"/>.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.KeptWhole)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.KeptWhole)]
    public static T? Read<[DynamicallyAccessedMembers(Reflected.Members)] T>(string text) =>
        JsonConvert.DeserializeObject<T>(text, Reading);

    /// <summary>False when the text is empty or damaged. Damage is logged as a warning that names <paramref name="key"/>.</summary>
    public static bool TryRead<[DynamicallyAccessedMembers(Reflected.Members)] T>(
        string key, string text, [NotNullWhen(true)] out T? value)
    {
        value = default;
        if (text.Length == 0)
            return false;
        try
        {
            value = Read<T>(text);
        }
        catch (Exception error)
        {
            Log.Warning($"The stored value of \"{key}\" cannot be read: {error.Message}");
            return false;
        }

        return value is not null;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.KeptWhole)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.KeptWhole)]
    private sealed class StoredMembers : DefaultContractResolver
    {
        protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
            base.GetSerializableMembers(objectType).FindAll(member => member is FieldInfo || IsAutomatic(member) || IsMarked(member));

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            property.Writable |= member is PropertyInfo { CanWrite: true };
            // A stored list takes the place of the constructor's list instead of being appended to it.
            if (property.Writable)
                property.ObjectCreationHandling = ObjectCreationHandling.Replace;
            return property;
        }

        private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(JsonPropertyAttribute));

        private static bool IsAutomatic(MemberInfo member) =>
            member is PropertyInfo { GetMethod: { } getter } && getter.IsDefined(typeof(CompilerGeneratedAttribute));
    }
}
