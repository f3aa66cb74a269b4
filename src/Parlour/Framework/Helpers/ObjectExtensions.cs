using System.Diagnostics.CodeAnalysis;

namespace Parlour.Framework.Helpers;

/// <summary>Treats a destroyed scene object or component as absent.</summary>
public static class ObjectExtensions
{
    public static bool IsNullOrDestroyed([NotNullWhen(false)] this object? value) =>
        value is null or SceneObject { IsDestroyed: true } or Component { IsDestroyed: true };

    /// <summary>The object, or null once it is destroyed.</summary>
    public static T? OrNull<T>(this T? value) where T : class => value.IsNullOrDestroyed() ? null : value;

    public static void DestroySave(this SceneObject? target) => target.OrNull()?.Destroy();

    public static void DestroySave(this Component? target) => target.OrNull()?.Remove();

    /// <summary>Whether values of the type, nullable or not, have a plain text form.</summary>
    public static bool IsSimple(this Type type) => Nullable.GetUnderlyingType(type) is { } wrapped
        ? wrapped.IsSimple()
        : type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal);
}
