using Xunit.Abstractions;
using Xunit.Sdk;

namespace Cricket.Testing;

/// <summary>
/// A test that gets a run of its own: fresh statics, a started engine with seed 1, a manual calendar and an empty
/// data folder. The test class is constructed inside that run.
/// </summary>
[XunitTestCaseDiscoverer("Cricket.Testing." + nameof(GameFactDiscoverer), "Cricket.Testing")]
public sealed class GameFactAttribute : FactAttribute;

/// <summary>A <see cref="GameFactAttribute"/> for each row of data; rows hold only numbers, texts and enumerations.</summary>
[XunitTestCaseDiscoverer("Cricket.Testing." + nameof(GameTheoryDiscoverer), "Cricket.Testing")]
public sealed class GameTheoryAttribute : TheoryAttribute;

public sealed class GameFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    protected override IXunitTestCase CreateTestCase(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo fact
    ) => new IsolatedTestCase(DiagnosticMessageSink, method, null);
}

public sealed class GameTheoryDiscoverer(IMessageSink sink) : TheoryDiscoverer(sink)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo theory,
        object[] row
    ) => [new IsolatedTestCase(DiagnosticMessageSink, method, row)];

    protected override IEnumerable<IXunitTestCase> CreateTestCasesForTheory(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo theory
    ) =>
        [
            new ExecutionErrorTestCase(
                DiagnosticMessageSink,
                TestMethodDisplay.ClassAndMethod,
                TestMethodDisplayOptions.None,
                method,
                "The rows of a game theory must be known at discovery and hold only numbers, texts and enumerations."
            ),
        ];
}
