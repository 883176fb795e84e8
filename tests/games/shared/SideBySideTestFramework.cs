using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Lumora.Games;

/// <summary>
/// Runs the cases of one test class side by side, as xunit runs the classes themselves, rather than one after
/// another: a class of plays or level proofs would otherwise be a chain of a minute or more that the other cores
/// cannot help with. Each case still makes its own app, which belongs to its thread, and the cases of a class share
/// only their static data, which none of them changes.
/// </summary>
public sealed class SideBySideTestFramework(IMessageSink diagnosticMessageSink)
    : XunitTestFramework(diagnosticMessageSink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(
        AssemblyName assemblyName,
        ISourceInformationProvider sourceInformationProvider,
        IMessageSink diagnosticMessageSink
    ) : XunitTestFrameworkExecutor(assemblyName, sourceInformationProvider, diagnosticMessageSink)
    {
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

    private sealed class AssemblyRunner(
        ITestAssembly testAssembly,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnosticMessageSink,
        IMessageSink executionMessageSink,
        ITestFrameworkExecutionOptions executionOptions
    ) : XunitTestAssemblyRunner(testAssembly, testCases, diagnosticMessageSink, executionMessageSink, executionOptions)
    {
        /// <summary>
        /// Each case becomes a run of the collection of its own. Under xunit's default, conservative way of running in
        /// parallel, every run waits for a free place among the runner's threads, so no more cases run at once than
        /// xunit would run classes.
        /// </summary>
        protected override async Task<RunSummary> RunTestCollectionAsync(
            IMessageBus messageBus,
            ITestCollection testCollection,
            IEnumerable<IXunitTestCase> testCases,
            CancellationTokenSource cancellationTokenSource
        )
        {
            if (ExecutionOptions.DisableParallelizationOrDefault())
                return await base.RunTestCollectionAsync(
                    messageBus,
                    testCollection,
                    testCases,
                    cancellationTokenSource
                );
            var cases = testCases.ToList();
            var bus = new SharedScopesBus(messageBus, cases);
            var runs = cases.Select(testCase =>
                Task.Run(() => base.RunTestCollectionAsync(bus, testCollection, [testCase], cancellationTokenSource))
            );
            var summary = new RunSummary();
            foreach (var run in await Task.WhenAll(runs))
                summary.Aggregate(run);
            return summary;
        }
    }

    /// <summary>
    /// Tells of the start of a collection, class or method that several runs share with its first run's, and of its
    /// end with its last run's, summed over them all: a listener takes each start and end once.
    /// </summary>
    private sealed class SharedScopesBus : IMessageBus
    {
        private readonly IMessageBus _bus;
        private readonly Dictionary<string, Scope> _scopes = [];

        public SharedScopesBus(IMessageBus bus, IEnumerable<IXunitTestCase> testCases)
        {
            _bus = bus;
            foreach (var testCase in testCases)
            foreach (var key in KeysOf(testCase.TestMethod))
                (_scopes.TryGetValue(key, out var scope) ? scope : _scopes[key] = new()).RunsLeft++;
        }

        public bool QueueMessage(IMessageSinkMessage message)
        {
            lock (_scopes)
                return message switch
                {
                    ITestCollectionStarting => !Starts(CollectionKey) || _bus.QueueMessage(message),
                    ITestClassStarting start => !Starts(ClassKey(start.TestClass)) || _bus.QueueMessage(message),
                    ITestMethodStarting start => !Starts(MethodKey(start.TestMethod)) || _bus.QueueMessage(message),
                    ITestCollectionFinished end => Ends(CollectionKey, end) is not { } sum
                        || _bus.QueueMessage(
                            new TestCollectionFinished(
                                sum.Cases,
                                end.TestCollection,
                                sum.Time,
                                sum.Run,
                                sum.Failed,
                                sum.Skipped
                            )
                        ),
                    ITestClassFinished end => Ends(ClassKey(end.TestClass), end) is not { } sum
                        || _bus.QueueMessage(
                            new TestClassFinished(sum.Cases, end.TestClass, sum.Time, sum.Run, sum.Failed, sum.Skipped)
                        ),
                    ITestMethodFinished end => Ends(MethodKey(end.TestMethod), end) is not { } sum
                        || _bus.QueueMessage(
                            new TestMethodFinished(
                                sum.Cases,
                                end.TestMethod,
                                sum.Time,
                                sum.Run,
                                sum.Failed,
                                sum.Skipped
                            )
                        ),
                    _ => _bus.QueueMessage(message),
                };
        }

        /// <summary>The runner that made the outer bus disposes of it.</summary>
        public void Dispose() { }

        private const string CollectionKey = "collection";

        private static string ClassKey(ITestClass testClass) => $"class {testClass.Class.Name}";

        private static string MethodKey(ITestMethod testMethod) =>
            $"method {testMethod.TestClass.Class.Name}.{testMethod.Method.Name}";

        private static string[] KeysOf(ITestMethod testMethod) =>
            [CollectionKey, ClassKey(testMethod.TestClass), MethodKey(testMethod)];

        private bool Starts(string key) => !_scopes[key].HasStarted && (_scopes[key].HasStarted = true);

        /// <summary>The sums once the last run has ended; null before.</summary>
        private Scope? Ends<TMessage>(string key, TMessage end)
            where TMessage : IFinishedMessage, IExecutionMessage
        {
            var scope = _scopes[key];
            scope.Cases.AddRange(end.TestCases);
            scope.Time += end.ExecutionTime;
            scope.Run += end.TestsRun;
            scope.Failed += end.TestsFailed;
            scope.Skipped += end.TestsSkipped;
            return --scope.RunsLeft == 0 ? scope : null;
        }

        private sealed class Scope
        {
            public int RunsLeft { get; set; }
            public bool HasStarted { get; set; }
            public List<ITestCase> Cases { get; } = [];
            public decimal Time { get; set; }
            public int Run { get; set; }
            public int Failed { get; set; }
            public int Skipped { get; set; }
        }
    }
}
