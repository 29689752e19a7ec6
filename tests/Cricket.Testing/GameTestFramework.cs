/*
 * Replaces xUnit's runners from the framework down to the test method, so that a class made up
 * only of IsolatedTestCase tests runs its methods and rows at once. Control passes from the
 * executor through the assembly and collection runners, which mainly create the next runner, to
 * the class runner, which picks the parallel or the stock path. On the parallel path the method
 * runner puts its cases on the thread pool, and each then waits for a slot in IsolatedTestCase.
 * The run summaries are added up on the way back.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Cricket.Testing;

/// <summary>
/// Runs the isolated tests of a class side by side, as well as the classes. Each isolated test has statics of its
/// own, so only the number of cores limits how many run at once, and one class of long matches no longer holds up
/// the end of the run. A class with any other kind of test runs its tests one after another, as before.
/// </summary>
public sealed class GameTestFramework : XunitTestFramework
{
    public GameTestFramework(IMessageSink sink)
        : base(sink)
    {
        // A playing test holds its thread for its whole match; the pool must not starve the runner's own work.
        ThreadPool.GetMinThreads(out var workers, out var ports);
        // Only ever raises the minimum: with 8 cores and a minimum of 8, up to 32 workers start
        // without the pool's usual delay before it adds a thread. The port minimum goes back as it
        // was read.
        ThreadPool.SetMinThreads(Math.Max(workers, 4 * Environment.ProcessorCount), ports);
    }

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    sealed class Executor(AssemblyName name, ISourceInformationProvider source, IMessageSink sink)
        : XunitTestFrameworkExecutor(name, source, sink)
    {
        /// <summary>
        /// The base method returns void, so this has to be async void: the caller may get control
        /// back before the tests end, and results reach it through executionMessageSink. Awaiting
        /// inside the using keeps the runner undisposed until the run is over.
        /// </summary>
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> testCases,
            IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions
        )
        {
            using var runner = new AssemblyRunner(
                TestAssembly,
                testCases,
                DiagnosticMessageSink,
                executionMessageSink,
                executionOptions
            );
            await runner.RunAsync();
        }
    }

    sealed class AssemblyRunner(
        ITestAssembly assembly,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageSink execution,
        ITestFrameworkExecutionOptions options
    ) : XunitTestAssemblyRunner(assembly, testCases, diagnostics, execution, options)
    {
        /// <summary>
        /// The new aggregator starts with the errors gathered so far but collects its own from
        /// there, so collections that run at once do not mix their failures.
        /// </summary>
        protected override Task<RunSummary> RunTestCollectionAsync(
            IMessageBus messageBus,
            ITestCollection testCollection,
            IEnumerable<IXunitTestCase> testCases,
            CancellationTokenSource cancellationTokenSource
        ) =>
            new CollectionRunner(
                testCollection,
                testCases,
                DiagnosticMessageSink,
                messageBus,
                TestCaseOrderer,
                new ExceptionAggregator(Aggregator),
                cancellationTokenSource
            ).RunAsync();
    }

    sealed class CollectionRunner(
        ITestCollection collection,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageBus bus,
        ITestCaseOrderer orderer,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellation
    ) : XunitTestCollectionRunner(collection, testCases, diagnostics, bus, orderer, aggregator, cancellation)
    {
        /// <summary>
        /// CollectionFixtureMappings has to be handed on, or test classes could not receive their
        /// collection's fixtures in their constructors.
        /// </summary>
        protected override Task<RunSummary> RunTestClassAsync(
            ITestClass testClass,
            IReflectionTypeInfo @class,
            IEnumerable<IXunitTestCase> testCases
        ) =>
            new ClassRunner(
                testClass,
                @class,
                testCases,
                DiagnosticMessageSink,
                MessageBus,
                TestCaseOrderer,
                new ExceptionAggregator(Aggregator),
                CancellationTokenSource,
                CollectionFixtureMappings
            ).RunAsync();
    }

    sealed class ClassRunner(
        ITestClass testClass,
        IReflectionTypeInfo @class,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageBus bus,
        ITestCaseOrderer orderer,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellation,
        IDictionary<Type, object> collectionFixtures
    )
        : XunitTestClassRunner(
            testClass,
            @class,
            testCases,
            diagnostics,
            bus,
            orderer,
            aggregator,
            cancellation,
            collectionFixtures
        )
    {
        /// <summary>
        /// One case of another kind makes this false for the whole class: nine game facts and one
        /// plain Fact run one after another. The error case that stands in for a game theory
        /// without usable rows counts as another kind too.
        /// </summary>
        bool IsIsolated => TestCases.All(test => test is IsolatedTestCase);

        protected override async Task<RunSummary> RunTestMethodsAsync()
        {
            if (!IsIsolated)
                return await base.RunTestMethodsAsync();

            // Built once and given to every method, so a fixture object in it is shared by tests
            // that play at the same time.
            var arguments = CreateTestClassConstructorArguments();
            // Rows of one theory may carry different ITestMethod objects for the same method; the
            // comparer brings them together in one group.
            var methods = TestCases.GroupBy(test => test.TestMethod, TestMethodComparer.Instance);
            var summaries = await Task.WhenAll(
                methods.Select(method =>
                    RunTestMethodAsync(method.Key, (IReflectionMethodInfo)method.Key.Method, method, arguments)
                )
            );
            // Added up only after all the methods have ended, so no lock is needed. Times are
            // summed as well: two methods of 10 s side by side count as 20 s.
            var summary = new RunSummary();
            foreach (var each in summaries)
                summary.Aggregate(each);
            return summary;
        }

        /// <summary>
        /// The stock RunTestMethodsAsync calls this override too, so the choice is made here again
        /// and a mixed class keeps the stock method runner.
        /// </summary>
        protected override Task<RunSummary> RunTestMethodAsync(
            ITestMethod testMethod,
            IReflectionMethodInfo method,
            IEnumerable<IXunitTestCase> testCases,
            object[] constructorArguments
        ) =>
            IsIsolated
                ? new SideBySideMethodRunner(
                    testMethod,
                    Class,
                    method,
                    testCases,
                    DiagnosticMessageSink,
                    MessageBus,
                    new ExceptionAggregator(Aggregator),
                    CancellationTokenSource,
                    constructorArguments
                ).RunAsync()
                : base.RunTestMethodAsync(testMethod, method, testCases, constructorArguments);
    }

    /// <summary>Runs the rows of a theory side by side, each on a thread of its own from the pool.</summary>
    sealed class SideBySideMethodRunner(
        ITestMethod testMethod,
        IReflectionTypeInfo @class,
        IReflectionMethodInfo method,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageBus bus,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellation,
        object[] constructorArguments
    )
        : XunitTestMethodRunner(
            testMethod,
            @class,
            method,
            testCases,
            diagnostics,
            bus,
            aggregator,
            cancellation,
            constructorArguments
        )
    {
        /// <summary>
        /// The base class keeps its own copies private, hence these two fields. Within methods the
        /// name diagnostics means the field; only in the field's initialiser is it the constructor
        /// parameter.
        /// </summary>
        readonly object[] arguments = constructorArguments;
        readonly IMessageSink diagnostics = diagnostics;

        protected override async Task<RunSummary> RunTestCasesAsync()
        {
            // A test plays synchronously, so without Task.Run the first row would hold this thread
            // and the others would follow in turn. With 20 rows on 8 cores, 20 tasks start, at
            // most 8 play, and the rest wait for a slot without blocking a thread.
            var summaries = await Task.WhenAll(
                TestCases.Select(test =>
                    Task.Run(() =>
                        test.RunAsync(
                            diagnostics,
                            MessageBus,
                            arguments,
                            new ExceptionAggregator(Aggregator),
                            CancellationTokenSource
                        )
                    )
                )
            );
            var summary = new RunSummary();
            foreach (var each in summaries)
                summary.Aggregate(each);
            return summary;
        }
    }
}
