/*
 * Sets up a job that times single searches and adds median, P95 and P99 columns to the report. The
 * nested column works out the 99th percentile from the finished statistics.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace FishShore.Benchmarks;

/// <summary>Times every search on its own (one call an iteration) so that median and p99 are per search.</summary>
public sealed class PerSearchConfig : ManualConfig
{
    public PerSearchConfig()
    {
        // The unroll factor is lowered as well because the invocation count has to be a multiple
        // of it. With 2000 iterations, the slowest 20 searches lie above the P99. Collections are
        // not forced between iterations, so those the searches cause can fall into the timings.
        AddJob(Job.Default
            .WithStrategy(RunStrategy.Monitoring)
            .WithInvocationCount(1)
            .WithUnrollFactor(1)
            .WithWarmupCount(2000)
            .WithIterationCount(2000)
            .WithGcForce(false));
        AddColumn(StatisticColumn.Median, StatisticColumn.P95, new P99Column());
    }

    private sealed class P99Column : IColumn
    {
        public string Id => "P99";
        public string ColumnName => "P99";
        public bool AlwaysShow => true;
        public ColumnCategory Category => ColumnCategory.Statistics;
        public int PriorityInCategory => 10;
        public bool IsNumeric => true;
        public UnitType UnitType => UnitType.Time;
        public string Legend => "99th percentile of the single-search times";

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
        {
            var stats = summary[benchmarkCase]?.ResultStatistics;
            // Nanoseconds to microseconds: 12340 is shown as 12.3. A case without results gives
            // "-".
            return stats == null ? "-" : (stats.Percentiles.Percentile(99) / 1000.0).ToString("0.0") + " us";
        }

        public bool IsAvailable(Summary summary) => true;
        public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
    }
}
