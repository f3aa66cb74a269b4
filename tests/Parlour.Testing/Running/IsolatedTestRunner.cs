/*
 * Replaces xUnit's way of invoking a test method with a synchronous one that happens wholly within
 * FreshContext.Run. InvokeTestMethodAsync times the call and gathers its failure, while Invoke
 * does the work by reflection.
 */
using System.Reflection;
using Parlour.Harness;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Parlour.Testing.Running;

/// <summary>Builds the test's class, calls its method and disposes of it, all inside a <see cref="FreshContext"/>.</summary>
internal sealed class IsolatedTestRunner(
    ITest test, IMessageBus bus, Type type, object[] constructorArguments, MethodInfo method, object[] arguments, string skipReason,
    IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource cancellation)
    : XunitTestRunner(test, bus, type, constructorArguments, method, arguments, skipReason, hooks, new(errors), cancellation)
{
    /// <summary>
    /// The test has finished by the time this returns, so the task is already complete. An
    /// exception ends up in the aggregator, and the time is reported either way.
    /// </summary>
    protected override Task<decimal> InvokeTestMethodAsync(ExceptionAggregator aggregator)
    {
        var timer = new ExecutionTimer();
        aggregator.Run(() => timer.Aggregate(InFreshContext(TestClass, ConstructorArguments, TestMethod, TestMethodArguments)));
        return Task.FromResult(timer.Total);
    }

    private static Action InFreshContext(Type type, object[] constructorArguments, MethodInfo method, object[]? arguments) =>
        () => FreshContext.Run(() => Invoke(type, constructorArguments, method, arguments));

    private static void Invoke(Type type, object[] constructorArguments, MethodInfo method, object[]? arguments)
    {
        const BindingFlags plainly = BindingFlags.DoNotWrapExceptions;
        // Unwrapped exceptions let a failed assertion surface as itself and not inside a
        // TargetInvocationException. Single requires the class to have exactly one public
        // constructor.
        var instance = method.IsStatic ? null : type.GetConstructors().Single().Invoke(plainly, null, constructorArguments, null);
        // A static method or a class that is not disposable gives null here, which using accepts.
        using (instance as IDisposable)
        {
            var converted = Reflector.ConvertArguments(arguments, [.. method.GetParameters().Select(each => each.ParameterType)]);
            // An asynchronous test must not wait for this thread, which is waiting for it.
            var outer = SynchronizationContext.Current;
            SynchronizationContext.SetSynchronizationContext(null);
            try
            {
                (method.Invoke(instance, plainly, null, converted, null) as Task)?.GetAwaiter().GetResult();
            }
            finally
            {
                // Restored even when the test throws, because the thread goes on to serve the
                // runner.
                SynchronizationContext.SetSynchronizationContext(outer);
            }
        }
    }
}
