/*
 * Carries a test from discovery to its run and makes sure that an IsolatedTestRunner executes it.
 * RunAsync picks one of two nested runners, depending on whether the arguments are already known.
 * Both override CreateTestRunner alone, so the rest of the run, such as skipping and reporting,
 * stays with xUnit's own base classes.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Parlour.Testing.Running;

/// <summary>A fact, one row of a theory, or a whole theory whose rows could not be listed beforehand.</summary>
internal sealed class IsolatedTestCase : XunitTestCase
{
    /// <summary>
    /// xUnit creates the case through this constructor when it has been serialised, and then fills
    /// in its state.
    /// </summary>
    [Obsolete("For the deserialiser only.")]
    public IsolatedTestCase()
    {
    }

    /// <summary>
    /// The row is null for a fact and also for a theory whose rows are still to be found; RunAsync
    /// tells the two apart by the method's parameters.
    /// </summary>
    public IsolatedTestCase(IMessageSink diagnostics, ITestFrameworkDiscoveryOptions options, ITestMethod method, object[]? row)
        : base(diagnostics, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(), method, row)
    {
    }

    public override Task<RunSummary> RunAsync(
        IMessageSink diagnostics, IMessageBus bus, object[] constructorArguments, ExceptionAggregator errors,
        CancellationTokenSource cancellation)
    {
        // Parameters without arguments mean a theory with unlisted rows, so its data must be read
        // now. A fact has neither, and a listed row has both, so these go to OneRowRunner.
        XunitTestCaseRunner runner = TestMethodArguments is null && Method.GetParameters().Any()
            ? new AllRowsRunner(this, constructorArguments, diagnostics, bus, errors, cancellation)
            : new OneRowRunner(this, constructorArguments, bus, errors, cancellation);
        return runner.RunAsync();
    }

    /// <summary>
    /// Runs the method once, with the arguments stored in the test case, or with none for a fact.
    /// </summary>
    private sealed class OneRowRunner(
        IsolatedTestCase test, object[] constructorArguments, IMessageBus bus, ExceptionAggregator errors,
        CancellationTokenSource cancellation)
        : XunitTestCaseRunner(
            test, test.DisplayName, test.SkipReason, constructorArguments, test.TestMethodArguments, bus, errors, cancellation)
    {
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus bus, Type type, object[] constructorArguments, MethodInfo method, object[] arguments,
            string skipReason, IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors,
            CancellationTokenSource cancellation) =>
            new IsolatedTestRunner(test, bus, type, constructorArguments, method, arguments, skipReason, hooks, errors, cancellation);
    }

    /// <summary>
    /// The base class reads the theory's data at run time and asks CreateTestRunner for a runner
    /// per row, so rows do not share a fresh context.
    /// </summary>
    private sealed class AllRowsRunner(
        IsolatedTestCase test, object[] constructorArguments, IMessageSink diagnostics, IMessageBus bus, ExceptionAggregator errors,
        CancellationTokenSource cancellation)
        : XunitTheoryTestCaseRunner(
            test, test.DisplayName, test.SkipReason, constructorArguments, diagnostics, bus, errors, cancellation)
    {
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus bus, Type type, object[] constructorArguments, MethodInfo method, object[] arguments,
            string skipReason, IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors,
            CancellationTokenSource cancellation) =>
            new IsolatedTestRunner(test, bus, type, constructorArguments, method, arguments, skipReason, hooks, errors, cancellation);
    }
}
