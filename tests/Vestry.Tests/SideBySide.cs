using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Vestry.Tests.SideBySide", "Vestry.Tests")]

namespace Vestry.Tests;

/// <summary>
/// Runs each case of a long class in a collection of its own. The runner sets collections side by side but the cases of
/// one collection in a row, and each class is a collection: five monkey runs of a class took five times as long as one,
/// while the cores stood idle at the end of the run. The cases of a long class share nothing but their code, as each plays
/// a world of its own, so they lose nothing by it.
/// </summary>
public sealed class SideBySide(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions) =>
            base.RunTestCases([.. testCases.Select(Apart)], executionMessageSink, executionOptions);

        /// <summary>Only a class in the collection of its own: one that names a collection shares it on purpose.</summary>
        private static IXunitTestCase Apart(IXunitTestCase testCase) =>
            testCase.TestMethod.TestClass.TestCollection is { CollectionDefinition: null } collection && LongFirst.IsLong(collection)
                ? new CaseApart(testCase, CollectionOf(testCase))
                : testCase;

        private static CaseCollection CollectionOf(IXunitTestCase testCase) =>
            new(testCase.TestMethod.TestClass.TestCollection.TestAssembly, testCase.TestMethod.TestClass.Class.Name, testCase.UniqueID)
            {
                IsLongest = testCase.Traits.TryGetValue("Category", out var categories) && categories.Contains(LongFirst.Longest),
            };
    }
}

/// <summary>
/// The collection of one case, under a name of its own: the reports know a collection by its name. It is known by an id that
/// is the same for the same case from one run to the next, as the order of collections follows their ids.
/// </summary>
// Made in the run, like the case, and never sent anywhere.
#pragma warning disable xUnit3001
internal sealed class CaseCollection(ITestAssembly assembly, string testClass, string caseId)
    : TestCollection(assembly, null, $"Case {caseId} of {testClass}", new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(caseId)).AsSpan(0, 16)))
#pragma warning restore xUnit3001
{
    /// <inheritdoc cref="LongFirst.Longest"/>
    public bool IsLongest { get; init; }
}

/// <summary>A case as it was found, but in a collection of its own; it runs, reports and is known by its id as before.</summary>
// It is made in the run, after the cases were found, and never crosses to another process, so it needs no serialised form.
#pragma warning disable xUnit3000, xUnit3001
internal sealed class CaseApart(IXunitTestCase testCase, ITestCollection collection) : LongLivedMarshalByRefObject, IXunitTestCase
#pragma warning restore xUnit3000, xUnit3001
{
    public ITestMethod TestMethod { get; } =
        new TestMethod(new TestClass(collection, testCase.TestMethod.TestClass.Class), testCase.TestMethod.Method);

    public string DisplayName => testCase.DisplayName;

    public string SkipReason => testCase.SkipReason;

    public ISourceInformation SourceInformation
    {
        get => testCase.SourceInformation;
        set => testCase.SourceInformation = value;
    }

    public object[] TestMethodArguments => testCase.TestMethodArguments;

    public Dictionary<string, List<string>> Traits => testCase.Traits;

    public string UniqueID => testCase.UniqueID;

    public Exception InitializationException => testCase.InitializationException;

    public IMethodInfo Method => testCase.Method;

    public int Timeout => testCase.Timeout;

    public Task<RunSummary> RunAsync(IMessageSink diagnosticMessageSink, IMessageBus messageBus, object[] constructorArguments,
        ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource) =>
        testCase.RunAsync(diagnosticMessageSink, messageBus, constructorArguments, aggregator, cancellationTokenSource);

    public void Serialize(IXunitSerializationInfo info) => testCase.Serialize(info);

    public void Deserialize(IXunitSerializationInfo info) => testCase.Deserialize(info);
}
