/*
 * Turns a method marked as an isolated fact into one IsolatedTestCase without a row, which makes
 * it run in a fresh context.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Parlour.Testing.Running;

internal sealed class IsolatedFactDiscoverer(IMessageSink diagnostics) : FactDiscoverer(diagnostics)
{
    protected override IXunitTestCase CreateTestCase(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute) =>
        new IsolatedTestCase(DiagnosticMessageSink, options, method, null);
}
