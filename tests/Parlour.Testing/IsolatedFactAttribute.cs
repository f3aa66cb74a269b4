using Xunit;
using Xunit.Sdk;

namespace Parlour.Testing;

/// <summary>A fact that runs with fresh statics in all of Parlour's assemblies, and fails if an error is logged.</summary>
[XunitTestCaseDiscoverer("Parlour.Testing.Running." + nameof(Running.IsolatedFactDiscoverer), "Parlour.Testing")]
public sealed class IsolatedFactAttribute : FactAttribute;
