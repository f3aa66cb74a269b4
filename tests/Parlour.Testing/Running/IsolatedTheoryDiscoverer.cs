/*
 * Turns an isolated theory into IsolatedTestCase objects, one for a row that is known at
 * discovery.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Parlour.Testing.Running;

internal sealed class IsolatedTheoryDiscoverer(IMessageSink diagnostics) : TheoryDiscoverer(diagnostics)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute, object[] row) =>
        [new IsolatedTestCase(DiagnosticMessageSink, options, method, row)];

    /// <summary>
    /// The null row makes the test case look up its data when it runs, so one case stands for the
    /// whole theory.
    /// </summary>
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForTheory(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute) =>
        [new IsolatedTestCase(DiagnosticMessageSink, options, method, null)];
}
