/*
 * Runs a test against a private copy of its class and of the engine's statics. RunAsync takes a
 * slot, makes a data folder and a context, and starts the engine there before Runner swaps the
 * test's class, method and enumeration arguments for the context's copies. The engine must be
 * running before the test class is constructed, and it stops before the context and folder go.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Cricket.Testing;

/// <summary>Runs a test on the copy of its class inside a fresh <see cref="RunContext"/>.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    /// <summary>Isolated tests may all be started at once; this many play at a time, one to a core.</summary>
    static readonly SemaphoreSlim slots = new(Environment.ProcessorCount);

    [Obsolete("For the test runner's deserialiser.")]
    public IsolatedTestCase() { }

    public IsolatedTestCase(IMessageSink sink, ITestMethod method, object[]? row)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, row) { }

    public override async Task<RunSummary> RunAsync(
        IMessageSink sink,
        IMessageBus bus,
        object[] constructorArguments,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellation
    )
    {
        // Waits outside the try, so that a wait that fails does not release a slot it never took.
        await slots.WaitAsync();
        try
        {
            // Disposal runs in reverse, the context before the folder, and both before the finally
            // block frees the slot.
            using var folder = new TemporaryFolder();
            using var context = new RunContext();
            context.Call(StartEngine, folder.Path);
            var summary = await new Runner(
                this,
                context,
                constructorArguments,
                bus,
                aggregator,
                cancellation
            ).RunAsync();
            // Reached after a failed test too, since xUnit records the failure in the summary
            // instead of throwing it here.
            context.Call(Engine.Stop);
            return summary;
        }
        finally
        {
            slots.Release();
        }
    }

    /// <summary>Starts a run as every isolated test starts: on its own data folder, with seed 1 and a fixed date.</summary>
    public static void StartEngine(string dataFolder) =>
        Engine.Start(
            new EngineOptions
            {
                DataFolder = dataFolder,
                Seed = 1,
                Clock = new ManualClock(new DateTime(2026, 6, 1, 12, 0, 0)),
            }
        );

    sealed class Runner : XunitTestCaseRunner
    {
        public Runner(
            IsolatedTestCase test,
            RunContext context,
            object[] constructorArguments,
            IMessageBus bus,
            ExceptionAggregator aggregator,
            CancellationTokenSource cancellation
        )
            : base(
                test,
                test.DisplayName,
                test.SkipReason,
                constructorArguments,
                test.TestMethodArguments,
                bus,
                aggregator,
                cancellation
            )
        {
            TestClass = context.CopyOf(TestClass);
            // Both copies come from the same assembly, so the metadata token finds the same method
            // in the copy, even among overloads.
            TestMethod = (MethodInfo)TestClass.Module.ResolveMethod(TestMethod.MetadataToken)!;
            // Reflection would refuse an enumeration value of the first type for a parameter of
            // the copied type, so it is rebuilt from its number. Facts have no arguments, hence
            // the null check.
            TestMethodArguments = TestMethodArguments
                ?.Select(value => value is Enum ? Enum.ToObject(context.CopyOf(value.GetType()), value) : value)
                .ToArray();
        }
    }
}
