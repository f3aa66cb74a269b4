using System.Diagnostics.CodeAnalysis;

namespace Parlour.Engine;

/// <summary>
/// What a native build keeps of the types that JSON and XML are read into and written from by reflection, and why those calls are
/// safe there. The build keeps the game's assemblies and the JSON serializer whole, and a type argument marked with
/// <see cref="Members"/> also gets the code of a generic type that it makes, such as a stored number's record. The members of other
/// libraries' data types that stored records hold, such as a point, are kept by packaging/Reflected.xml. Without generated code, the
/// serializers set members through reflection.
/// </summary>
public static class Reflected
{
    /// <summary>Constructors, fields, properties and interfaces: all that a serializer looks for.</summary>
    public const DynamicallyAccessedMemberTypes Members =
        DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.NonPublicConstructors |
        DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields |
        DynamicallyAccessedMemberTypes.PublicProperties | DynamicallyAccessedMemberTypes.NonPublicProperties |
        DynamicallyAccessedMemberTypes.Interfaces;

    public const string KeptWhole = "The types read and written by reflection, and the serializer, are kept whole in a native build.";
}
