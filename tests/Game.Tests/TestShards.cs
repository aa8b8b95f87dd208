using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("FishShore.Game.Tests.ShardedTestFramework", "FishShore.Game.Tests")]
[assembly: TestCollectionOrderer("FishShore.Game.Tests.SeededCollectionOrderer", "FishShore.Game.Tests")]

namespace FishShore.Game.Tests;

/// <summary>
/// The game keeps its state in statics, so one process runs one test class at a time; the suite is split over
/// several processes instead. FISHSHORE_TEST_SHARD=K/N runs only the tests of shard K (1-based) of N; each test
/// case lands in exactly one shard, by a hash of its name (with its arguments) that does not change between runs.
/// </summary>
public sealed class ShardedTestFramework(IMessageSink messageSink) : XunitTestFramework(messageSink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName)
        => new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName assemblyName, ISourceInformationProvider sourceInformationProvider, IMessageSink diagnosticMessageSink)
        : XunitTestFrameworkExecutor(assemblyName, sourceInformationProvider, diagnosticMessageSink)
    {
        protected override void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            var shard = TestShard.FromEnvironment();
            base.RunTestCases(shard == null ? testCases : testCases.Where(c => shard.Value.Holds(c.DisplayName)),
                executionMessageSink, executionOptions);
        }
    }
}

/// <summary>Shard K (1-based) of N.</summary>
public readonly record struct TestShard(int Index, int Count)
{
    public const string Variable = "FISHSHORE_TEST_SHARD";

    public static TestShard? FromEnvironment()
    {
        var text = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(text)) return null;
        var parts = text.Split('/');
        if (parts.Length != 2 || !int.TryParse(parts[0], out var index) || !int.TryParse(parts[1], out var count) || count < 1 || index < 1 || index > count)
            throw new InvalidOperationException($"{Variable} must be K/N with 1 <= K <= N, not '{text}'");
        return new TestShard(index, count);
    }

    public bool Holds(string testName) => StableHash(testName) % (uint)Count == (uint)(Index - 1);

    /// <summary>FNV-1a: the same on every run and every machine, unlike string.GetHashCode.</summary>
    public static uint StableHash(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text)
        {
            hash ^= c;
            hash *= 16777619u;
        }
        return hash;
    }
}

/// <summary>
/// Test classes run in name order, or shuffled by FISHSHORE_TEST_ORDER=SEED to bring out a test that leans on
/// what an earlier class left behind.
/// </summary>
public sealed class SeededCollectionOrderer : ITestCollectionOrderer
{
    public const string Variable = "FISHSHORE_TEST_ORDER";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections)
    {
        var byName = testCollections.OrderBy(static c => c.DisplayName, StringComparer.Ordinal).ToList();
        var seed = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(seed)) return byName;
        var random = new Random(int.Parse(seed, System.Globalization.CultureInfo.InvariantCulture));
        return byName.OrderBy(_ => random.Next()).ToList();
    }
}
