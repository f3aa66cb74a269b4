using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Parlour.Harness;

/// <summary>
/// Runs code against its own copy of Parlour's assemblies, so that every static starts as it does in a new process.
/// What a delegate captures is copied in and its result is copied out; assigning to a captured variable has no effect outside.
/// An error that is logged inside fails the run.
/// </summary>
/// <remarks>
/// A context stays loaded, at about 4 MB. With contexts that unload, the runtime now and then lost a static of a running one.
/// A native build has no compiler for loaded assemblies, and refuses at once.
/// </remarks>
[UnconditionalSuppressMessage("Trimming", "IL2075", Justification = NativeBuild)]
public sealed class FreshContext() : AssemblyLoadContext(nameof(FreshContext))
{
    /// <summary>It pools objects in statics without a lock, so contexts that run side by side cannot share it.</summary>
    private const string PhysicsLibrary = "Aether.Physics2D";

    internal const string NativeBuild = "A native build runs no fresh context.";

    public static void Run(Action action) => Run(() =>
    {
        action();
        return true;
    });

    public static T Run<T>(Func<T> function)
    {
        if (!RuntimeFeature.IsDynamicCodeSupported)
            throw new PlatformNotSupportedException("Fresh copies of the game need the runtime's compiler: run this with dotnet run.");
        var context = new FreshContext();
        var copy = (Delegate)new Courier(context).Carry(() => LoggedErrors.FailOnAny(function))!;
        var invoke = copy.GetType().GetMethod(nameof(function.Invoke))!;
        var result = invoke.Invoke(copy, BindingFlags.DoNotWrapExceptions, null, null, null);
        return (T)new Courier(GetLoadContext(typeof(FreshContext).Assembly)!).Carry(result)!;
    }

    internal static bool IsPrivate(AssemblyName assembly) =>
        assembly.Name is { } name && (name.StartsWith("Parlour", StringComparison.Ordinal) || name == PhysicsLibrary);

    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsPrivate(assemblyName) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(assemblyName).Location) : null;
}
