using Xunit;
using Xunit.Sdk;

namespace Parlour.Testing;

/// <summary>A theory whose every row runs with fresh statics in all of Parlour's assemblies, and fails if an error is logged.</summary>
[XunitTestCaseDiscoverer("Parlour.Testing.Running." + nameof(Running.IsolatedTheoryDiscoverer), "Parlour.Testing")]
public sealed class IsolatedTheoryAttribute : TheoryAttribute;
