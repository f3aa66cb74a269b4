/*
 * Compares the library types reachable from stored records with the list that the native build is
 * told to keep, and fails with the line to add or the collection to replace. Assemblies gathers
 * the code, StoredTypes finds the records that the code stores and the library types inside them,
 * and Kept reads packaging/Reflected.xml. The first test joins these for the real programs. The
 * second tries the search itself on Shelf, and the third makes sure that the entries of the list
 * name real types.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Parlour.Tests.Persistence;

/// <summary>
/// A native build keeps only what it sees used. The game's assemblies are kept whole, but the members of a library's type that a
/// stored record holds are kept only when packaging/Reflected.xml names the type; without that the serializer finds none, and the
/// value is written as {} and read back as zero. Some collections it cannot make at all.
/// </summary>
public class NativeBuildTests
{
    private static readonly string Packaging = Path.Combine(Repository.Root.FullName, "packaging");

    [Fact]
    public void Every_library_type_that_a_stored_record_holds_is_kept_by_the_native_build()
    {
        var (code, own) = Assemblies();
        // Every stored record is a starting point here. That Vector2 must be among the results
        // guards against a search that finds nothing and so passes.
        var reflected = LibraryTypes(new StoredTypes(code.SelectMany(assembly => assembly.GetTypes()), own), _ => true);
        // Entries whose type could not be loaded are dropped here; the last test reports them.
        var kept = Kept().Select(entry => entry.Type).OfType<Type>().ToHashSet();

        // The board of a won match, in the statistics.
        Assert.Contains(reflected, found => found.Type == typeof(Vector2));
        // A generic type is looked up by its definition, so one entry for the three-part
        // ValueTuple covers all its uses. Collections are reported separately and regardless of
        // the list, since naming them there would not help.
        var missing = reflected.Where(found => !found.Collection && !kept.Contains(Definition(found.Type)))
            .Select(found => $"{StoredTypes.Name(found.Type)}, held by {found.HeldBy}: add it to packaging/Reflected.xml, or a " +
                "native build writes it as {}");
        var unmade = reflected.Where(found => found.Collection)
            .Select(found => $"{StoredTypes.Name(found.Type)}, held by {found.HeldBy}: a native build cannot make this collection " +
                "when it reads it back; store an array, a List or a Dictionary");
        Assert.True(!missing.Any() && !unmade.Any(), string.Join("\n", missing.Concat(unmade)));
    }

    [Fact]
    public void The_library_types_are_found_however_deep_a_record_handed_on_by_a_generic_method_holds_them()
    {
        // The programs do not refer to the test assembly, so Shelf and its assembly are added by
        // hand. The filter below then leaves only what Shelf's own code stores.
        var (code, own) = Assemblies();
        var stored = new StoredTypes(code.SelectMany(assembly => assembly.GetTypes()).Append(typeof(Shelf)),
            own.Append(typeof(Shelf).Assembly));
        var reflected = LibraryTypes(stored, where => where.StartsWith(StoredTypes.Name(typeof(Shelf))));

        // What is absent counts as much as what is listed: strings, dates, Guid, enums, arrays,
        // List, Dictionary and HashSet<string> need no entry, while HashSet<int> does. Vector4 is
        // missing because its property has no setter.
        Assert.Equal(
            [
                ("System.Collections.Generic.HashSet<System.Int32>", true), ("System.Collections.Generic.SortedSet<System.String>", true),
                ("System.Numerics.Matrix3x2", false), ("System.Numerics.Quaternion", false), ("System.Numerics.Vector2", false),
                ("System.Numerics.Vector3", false), ("System.ValueTuple<System.Int32, System.Int32, System.Int32>", false),
            ],
            reflected.Select(found => (StoredTypes.Name(found.Type), found.Collection)).Order());
    }

    [Fact]
    public void Every_type_that_the_native_build_keeps_exists_in_the_assembly_named_for_it()
    {
        var entries = Kept();
        Assert.NotEmpty(entries);
        Assert.All(entries, entry => Assert.True(entry.Type is not null, $"{entry.Name} is not a type of {entry.Assembly}"));
    }

    private static IReadOnlyList<(Type Type, string HeldBy, bool Collection)> LibraryTypes(StoredTypes stored, Func<string, bool> from) =>
        stored.LibraryTypes(stored.Roots.Where(root => from(root.Value)).Select(root => (root.Key, $"stored by {root.Value}")));

    private static Type Definition(Type type) => type.IsGenericType ? type.GetGenericTypeDefinition() : type;

    /// <summary>
    /// The file separates a nested type from its outer type with a slash, while reflection uses a
    /// plus. An assembly or type that cannot be found gives a null Type instead of an exception.
    /// </summary>
    private static List<(string Assembly, string Name, Type? Type)> Kept() =>
    [
        .. XDocument.Load(Path.Combine(Packaging, "Reflected.xml")).Root!.Elements("assembly")
            .SelectMany(assembly => assembly.Elements("type").Select(type => (
                Assembly: (string)assembly.Attribute("fullname")!,
                Name: (string)type.Attribute("fullname")!)))
            .Select(entry => (entry.Assembly, entry.Name, Load(entry.Assembly)?.GetType(entry.Name.Replace('/', '+')))),
    ];

    private static Assembly? Load(string name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// The code of the published programs, the game's and the tools', and of the assemblies of ours that they load; and those that
    /// the publishing keeps whole.
    /// </summary>
    private static (List<Assembly> Code, List<Assembly> Own) Assemblies()
    {
        string[] programs = ["Parlour.Desktop", "Parlour.Tools"];
        var code = new List<Assembly>();
        var pending = new Queue<AssemblyName>(programs.Select(name => new AssemblyName(name)));
        // Follows references outward from the programs. The check by name keeps an assembly that
        // is referred to twice from being added twice, and only names beginning with Parlour are
        // followed.
        while (pending.TryDequeue(out var name))
        {
            if (code.Any(assembly => assembly.GetName().Name == name.Name))
                continue;
            var assembly = Assembly.Load(name);
            code.Add(assembly);
            foreach (var reference in assembly.GetReferencedAssemblies().Where(reference => reference.Name!.StartsWith("Parlour")))
                pending.Enqueue(reference);
        }

        var publishing = File.ReadAllText(Path.Combine(Packaging, "Publishing.props"));
        // The kept assemblies stand in one attribute, separated by semicolons. $(AssemblyName)
        // means whichever program is being published, so it is replaced by both.
        var whole = Regex.Match(publishing, "<TrimmerRootAssembly Include=\"([^\"]+)\"").Groups[1].Value.Split(';')
            .SelectMany(name => name == "$(AssemblyName)" ? programs : [name]);
        return (code, [.. whole.Select(name => Assembly.Load(name))]);
    }

    /// <summary>What a stored record may hold: a library's types, at any depth, and others that the serializer handles itself.</summary>
    private sealed class Shelf
    {
        public Vector3 Point { get; set; }
        public List<Quaternion> Turns { get; set; } = [];
        public Dictionary<string, (int, int, int)> Marks { get; set; } = [];
        /// <summary>
        /// Reached only through a generic record of ours, as the Vector2 below is reached only
        /// through a nullable.
        /// </summary>
        public PersistentValue<Matrix3x2>? Wrapped { get; set; }
        public Vector2? Size { get; set; }
        public HashSet<int> Numbers { get; set; } = [];
        public SortedSet<string> Names { get; set; } = [];
        public HashSet<string> Tags { get; set; } = [];
        public IReadOnlyDictionary<string, string> Aliases { get; set; } = new Dictionary<string, string>();
        public int[,] Grid { get; set; } = new int[0, 0];
        public DateTime When { get; set; }
        public TimeSpan Taken { get; set; }
        public Guid Id { get; set; }
        public DayOfWeek Day { get; set; }

        public Vector4 Computed => new(Point, 1);

        /// <summary>
        /// The generic call in this body is what makes Shelf a stored record in the eyes of
        /// StoredTypes.
        /// </summary>
        public static void Keep(Shelf shelf) => SaveStore.Write("shelf", shelf);
    }
}
