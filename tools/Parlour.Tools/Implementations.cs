using System.Diagnostics.CodeAnalysis;

namespace Parlour.Tools;

/// <summary>Finds the tools' own extensions, so that an area adds its pages or figures by adding a file.</summary>
internal static class Implementations
{
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "A native build keeps the tools' assembly whole.")]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "A native build keeps the tools' assembly whole.")]
    public static IEnumerable<T> Of<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(T)))
        .Select(type => (T)Activator.CreateInstance(type)!);
}
