using System.Collections.ObjectModel;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Reflection.Emit;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Parlour.Tests.Persistence;

/// <summary>
/// The types that go through the JSON serializer, found in the compiled code, and what the serializer reads of each by reflection.
/// A type reaches the serializer as the type argument of a generic parameter that is marked <see cref="Reflected.Members"/> or
/// that belongs to the serializer, or of one that hands its argument on to such a parameter in any form (a record over it, a list
/// of it), through any number of calls. A value handed to the serializer as an object is not followed: the native publish reports
/// such a call. Following each type's members as the serializer's contracts see them finds the library types that records hold.
/// </summary>
internal sealed class StoredTypes
{
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    private readonly IContractResolver _written = SaveJson.Contracts;
    private readonly DefaultContractResolver _read = new();
    private readonly HashSet<Assembly> _own;
    private readonly List<(Type[] Parameters, Type[] Arguments, string Where)> _bindings = [];
    private readonly Dictionary<Type, HashSet<Type>> _forms = [];
    private readonly Dictionary<Type, string> _roots = [];

    /// <param name="code">The types whose code is searched for the types that it serializes.</param>
    /// <param name="own">The assemblies whose types a native build keeps whole.</param>
    public StoredTypes(IEnumerable<Type> code, IEnumerable<Assembly> own)
    {
        _own = [.. own];
        foreach (var type in code)
            Bind(type);
        while (Propagate())
        {
        }
    }

    /// <summary>Each closed type that reaches the serializer, with the method where it first does.</summary>
    public IReadOnlyDictionary<Type, string> Roots => _roots;

    /// <summary>
    /// Every type outside <c>own</c> that the serializer reads by reflection beneath the roots, with the members that first lead to it.
    /// A collection that the serializer builds is not one of them, but a collection that a native build cannot make is.
    /// </summary>
    public IReadOnlyList<(Type Type, string HeldBy, bool Collection)> LibraryTypes(IEnumerable<(Type Type, string HeldBy)> roots)
    {
        var found = new List<(Type, string, bool)>();
        var seen = new HashSet<Type>();
        var pending = new Queue<(Type Type, string HeldBy)>(roots);
        while (pending.TryDequeue(out var next))
        {
            var type = Nullable.GetUnderlyingType(next.Type) ?? next.Type;
            if (type.ContainsGenericParameters || !seen.Add(type))
                continue;
            var library = !_own.Contains(type.Assembly);
            switch (_written.ResolveContract(type))
            {
                case JsonArrayContract list:
                    if (library && !NativelyBuilt(type))
                        found.Add((type, next.HeldBy, true));
                    if (list.CollectionItemType is { } item)
                        pending.Enqueue((item, $"the items of {Name(type)}, {next.HeldBy}"));
                    break;
                case JsonDictionaryContract map:
                    if (library && !NativelyBuilt(type))
                        found.Add((type, next.HeldBy, true));
                    foreach (var part in new[] { map.DictionaryKeyType, map.DictionaryValueType }.OfType<Type>())
                        pending.Enqueue((part, $"the entries of {Name(type)}, {next.HeldBy}"));
                    break;
                case JsonObjectContract written:
                    if (library)
                        found.Add((type, next.HeldBy, false));
                    foreach (var property in Members(written, (JsonObjectContract)_read.ResolveContract(type)))
                        pending.Enqueue((property.PropertyType!, $"{Name(type)}.{property.UnderlyingName}, {next.HeldBy}"));
                    break;
                case JsonISerializableContract or JsonDynamicContract when library:
                    found.Add((type, next.HeldBy, false));
                    break;
            }
        }

        return found;
    }

    /// <summary>
    /// The members that a record is stored with, and those that the serializer's defaults read from content: the members that it
    /// sets and the constructor's parameters.
    /// </summary>
    private static IEnumerable<JsonProperty> Members(JsonObjectContract written, JsonObjectContract read) => written.Properties
        .Concat(read.Properties.Where(property => property.Writable))
        .Concat(read.CreatorParameters)
        .Where(property => !property.Ignored && property.PropertyType is not null)
        .DistinctBy(property => (property.UnderlyingName, property.PropertyType));

    public static string Name(Type type) => type.IsGenericType
        ? $"{type.FullName![..type.FullName!.IndexOf('`')]}<{string.Join(", ", type.GetGenericArguments().Select(Name))}>"
        : type.IsArray
            ? $"{Name(type.GetElementType()!)}[{new string(',', type.GetArrayRank() - 1)}]"
            : type.FullName ?? type.Name;

    /// <summary>
    /// The collections that a native build reads back, as the serializer makes them: arrays, lists and dictionaries, and the
    /// interfaces it fills through them. A set, a list that it must wrap or a read-only dictionary needs code made for its type
    /// arguments, which only reference types share; immutable, sorted and other collections are made by reflection over
    /// constructors that a native build leaves out.
    /// </summary>
    private static bool NativelyBuilt(Type collection)
    {
        if (collection.IsArray)
            return true;
        if (!collection.IsGenericType)
            return false;
        var definition = collection.GetGenericTypeDefinition();
        return Array.IndexOf(AlwaysBuilt, definition) >= 0 ||
            (Array.IndexOf(BuiltOverReferences, definition) >= 0 && collection.GetGenericArguments().All(argument => !argument.IsValueType));
    }

    private static readonly Type[] AlwaysBuilt =
    [
        typeof(List<>), typeof(Dictionary<,>), typeof(IEnumerable<>), typeof(IReadOnlyList<>), typeof(IReadOnlyCollection<>),
        typeof(IDictionary<,>), typeof(ReadOnlyCollection<>),
    ];

    private static readonly Type[] BuiltOverReferences =
        [typeof(HashSet<>), typeof(ISet<>), typeof(IList<>), typeof(ICollection<>), typeof(IReadOnlyDictionary<,>)];

    private void Bind(Type type)
    {
        foreach (var parent in type.GetInterfaces().Prepend(type.BaseType).OfType<Type>())
            BindMember(parent, $"{Name(type)}'s base");
        const BindingFlags declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic |
            BindingFlags.Instance | BindingFlags.Static;
        foreach (var method in type.GetMethods(declared).Cast<MethodBase>().Concat(type.GetConstructors(declared)))
        {
            if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
                continue;
            var typeArguments = type.IsGenericType ? type.GetGenericArguments() : null;
            var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
            foreach (var token in Tokens(code))
            {
                MemberInfo? member;
                try
                {
                    member = method.Module.ResolveMember(token, typeArguments, methodArguments);
                }
                catch (ArgumentException)
                {
                    continue;
                }

                if (member is not null)
                    BindMember(member, $"{Name(type)}.{method.Name}");
            }
        }
    }

    /// <summary>A parameter marked for the serializer's reflection stands for a type that reaches the serializer as it is.</summary>
    private void Seed(Type parameter)
    {
        if (parameter.Assembly == typeof(JsonConvert).Assembly ||
            parameter.GetCustomAttribute<DynamicallyAccessedMembersAttribute>()?.MemberTypes == Parlour.Engine.Reflected.Members)
            Forms(parameter).Add(parameter);
    }

    /// <summary>Records which generic parameters a use of a member gives which arguments, whatever the parameters' owner.</summary>
    private void BindMember(MemberInfo member, string where)
    {
        switch (member)
        {
            case MethodBase method:
                // An array's methods are made by the runtime and have no definition.
                if (method.DeclaringType is not { IsArray: false } || method.Module.ResolveMethod(method.MetadataToken) is not { } definition)
                    break;
                var owner = definition.DeclaringType!;
                Type[] parameters = [.. owner.IsGenericTypeDefinition ? owner.GetGenericArguments() : [],
                    .. definition.IsGenericMethodDefinition ? definition.GetGenericArguments() : []];
                Type[] arguments = [.. method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : [],
                    .. method.IsGenericMethod ? method.GetGenericArguments() : []];
                if (parameters.Length > 0 && parameters.Length == arguments.Length)
                    Add(parameters, arguments, where);
                break;
            case FieldInfo field:
                BindMember(field.DeclaringType!, where);
                break;
            case Type { IsGenericType: true, IsGenericTypeDefinition: false } type:
                Add(type.GetGenericTypeDefinition().GetGenericArguments(), type.GetGenericArguments(), where);
                break;
        }
    }

    private void Add(Type[] parameters, Type[] arguments, string where)
    {
        _bindings.Add((parameters, arguments, where));
        foreach (var parameter in parameters)
            Seed(parameter);
    }

    /// <summary>
    /// Carries each form in which a parameter reaches the serializer over to the arguments it is given: a closed form is a root, and
    /// an open one is a form of the caller's own parameters. False when nothing new was learnt.
    /// </summary>
    private bool Propagate()
    {
        var learnt = false;
        foreach (var (parameters, arguments, where) in _bindings)
        {
            var map = parameters.Zip(arguments).ToDictionary(pair => pair.First, pair => pair.Second);
            foreach (var form in parameters.Where(_forms.ContainsKey).SelectMany(parameter => _forms[parameter]).ToList())
            {
                if (Substitute(form, map) is not { } type)
                    continue;
                if (!type.ContainsGenericParameters)
                {
                    learnt |= _roots.TryAdd(type, where);
                    continue;
                }

                foreach (var parameter in OpenParameters(type).Where(parameter => !parameters.Contains(parameter)))
                    learnt |= Forms(parameter).Add(type);
            }
        }

        return learnt;
    }

    private HashSet<Type> Forms(Type parameter) =>
        _forms.TryGetValue(parameter, out var forms) ? forms : _forms[parameter] = [];

    private static Type? Substitute(Type type, Dictionary<Type, Type> map)
    {
        if (type.IsGenericParameter)
            return map.GetValueOrDefault(type, type);
        if (type.HasElementType)
        {
            var element = Substitute(type.GetElementType()!, map);
            return element is null ? null
                : type.IsArray ? (type.IsSZArray ? element.MakeArrayType() : element.MakeArrayType(type.GetArrayRank()))
                : type.IsByRef ? element.MakeByRefType() : element.MakePointerType();
        }

        if (!type.IsGenericType || !type.ContainsGenericParameters)
            return type;
        var arguments = type.GetGenericArguments().Select(argument => Substitute(argument, map)).ToArray();
        try
        {
            return arguments.Contains(null) ? null : type.GetGenericTypeDefinition().MakeGenericType(arguments!);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static IEnumerable<Type> OpenParameters(Type type) => type.IsGenericParameter ? [type]
        : type.HasElementType ? OpenParameters(type.GetElementType()!)
        : type.IsGenericType ? type.GetGenericArguments().SelectMany(OpenParameters)
        : [];

    /// <summary>The metadata tokens of a method body's instructions: the members and types that it uses.</summary>
    private static IEnumerable<int> Tokens(byte[] code)
    {
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            at += code[at] == 0xFE ? 2 : 1;
            var operand = OpCodesByValue[value].OperandType;
            if (operand is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
                yield return BitConverter.ToInt32(code, at);
            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }
}
