/*
 * Rebuilds an object graph so that its values fit the types of the destination load context. Carry
 * picks a route for each value and calls itself for array items, fields and delegate targets,
 * while the Map overloads find the destination's twin of a type or method. A type that maps to
 * itself marks a value that can be shared. Copies are remembered by reference for the life of the
 * instance, so shared references stay shared and cycles end.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Parlour.Harness;

/// <summary>Takes values into another load context: objects of our own types are copied, all others are shared.</summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = FreshContext.NativeBuild)]
[UnconditionalSuppressMessage("Trimming", "IL2055", Justification = FreshContext.NativeBuild)]
[UnconditionalSuppressMessage("Trimming", "IL2060", Justification = FreshContext.NativeBuild)]
[UnconditionalSuppressMessage("Trimming", "IL2072", Justification = FreshContext.NativeBuild)]
[UnconditionalSuppressMessage("Trimming", "IL2075", Justification = FreshContext.NativeBuild)]
[UnconditionalSuppressMessage("AOT", "IL3050", Justification = FreshContext.NativeBuild)]
internal sealed class Courier(AssemblyLoadContext destination)
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The order of the arms matters: known copies come before the arms that copy, and arrays
    /// before the same-type test, since an object[] maps to itself yet may hold items that need
    /// copying. Primitive arrays fall through and are shared.
    /// </summary>
    public object? Carry(object? value) => value switch
    {
        null => null,
        Type type => Map(type),
        MethodInfo method => Map(method),
        Delegate action => Delegate.CreateDelegate(Map(action.GetType()), Carry(action.Target), Map(action.Method)),
        _ when _copies.TryGetValue(value, out var copy) => copy,
        Array array when !array.GetType().GetElementType()!.IsPrimitive => CopyArray(array),
        _ when Map(value.GetType()) == value.GetType() => value,
        Enum => Enum.ToObject(Map(value.GetType()), value),
        _ => CopyFields(value),
    };

    private Array CopyArray(Array array)
    {
        var lengths = Enumerable.Range(0, array.Rank).Select(array.GetLength).ToArray();
        var copy = Array.CreateInstanceFromArrayType(Map(array.GetType()), lengths);
        // Stored before the items are carried, so that an item referring back to this array finds
        // the copy instead of recursing forever.
        _copies[array] = copy;
        var index = new int[array.Rank];
        foreach (var item in array)
        {
            copy.SetValue(Carry(item), index);
            // Counts up like an odometer, last axis fastest, as foreach walks the array: with
            // lengths 2 and 3, [0,2] becomes [1,0].
            for (var axis = array.Rank - 1; axis >= 0 && ++index[axis] == lengths[axis]; axis--)
                index[axis] = 0;
        }
        return copy;
    }

    private object CopyFields(object value)
    {
        // No constructor runs; the fields alone make up the copy's state.
        var copy = RuntimeHelpers.GetUninitializedObject(Map(value.GetType()));
        _copies[value] = copy;
        // Reflection leaves out a base class's private fields, so each level is asked for its own.
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared))
                Map(type).GetField(field.Name, Declared)!.SetValue(copy, Carry(field.GetValue(value)));
        }
        return copy;
    }

    private MethodInfo Map(MethodInfo method)
    {
        // Both contexts load the same assembly, so the metadata token identifies the method even
        // among overloads.
        var twin = Map(method.DeclaringType!).GetMethods(Declared | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == method.MetadataToken);
        return method.IsConstructedGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Map)]) : twin;
    }

    private Type Map(Type type)
    {
        if (type.IsArray)
        {
            var element = Map(type.GetElementType()!);
            // MakeArrayType(1) would give a different type from a plain T[], hence the two calls.
            return type.IsSZArray ? element.MakeArrayType() : element.MakeArrayType(type.GetArrayRank());
        }
        // Definition and arguments are mapped apart, so a shared generic such as List can take a
        // destination type as its argument.
        if (type.IsConstructedGenericType)
            return Map(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Map)]);

        var assembly = type.Assembly.GetName();
        return FreshContext.IsPrivate(assembly)
            ? destination.LoadFromAssemblyName(assembly).ManifestModule.ResolveType(type.MetadataToken)
            : type;
    }
}
