using System.Reflection;
using System.Runtime.Loader;

namespace Parlour.Harness;

/// <summary>
/// Runs code against its own copy of Parlour's assemblies, so that every static starts as it does in a new process.
/// What a delegate captures is copied in and its result is copied out; assigning to a captured variable has no effect outside.
/// An error that is logged inside fails the run.
/// </summary>
public sealed class FreshContext : AssemblyLoadContext
{
    /// <summary>Libraries that keep our types or objects in statics: shared, they would keep every context alive.</summary>
    private static readonly string[] PrivateLibraries =
        ["Newtonsoft.Json", "System.ComponentModel.TypeConverter", "xunit.assert", "Aether.Physics2D"];

    private FreshContext() : base(nameof(FreshContext), isCollectible: true)
    {
    }

    public static void Run(Action action) => Run(() =>
    {
        action();
        return true;
    });

    public static T Run<T>(Func<T> function)
    {
        var context = new FreshContext();
        try
        {
            var copy = (Delegate)new Courier(context).Carry(() => LoggedErrors.FailOnAny(function))!;
            var invoke = copy.GetType().GetMethod(nameof(function.Invoke))!;
            var result = invoke.Invoke(copy, BindingFlags.DoNotWrapExceptions, null, null, null);
            return (T)new Courier(GetLoadContext(typeof(FreshContext).Assembly)!).Carry(result)!;
        }
        finally
        {
            context.Unload();
            // The collector sees neither compiled code nor native pictures, so left alone it would come far too late.
            GC.Collect();
        }
    }

    internal static bool IsPrivate(AssemblyName assembly) =>
        assembly.Name is { } name && (name.StartsWith("Parlour", StringComparison.Ordinal) || PrivateLibraries.Contains(name));

    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsPrivate(assemblyName) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(assemblyName).Location) : null;
}
