/*
 * Checks which log lines reach a callback given to Log.Capture. A capture follows the flow of
 * control that opened it into tasks and threads started from there, and hears nothing after it is
 * disposed. Events, joins and a semaphore fix the order in which threads write, so the results do
 * not depend on timing.
 */
using FishShore.Engine;

namespace FishShore.Engine.Tests.Core;

public class LogCaptureTests
{
    [Fact]
    public async Task A_capture_hears_its_own_flow_and_what_it_starts_but_not_other_flows()
    {
        Log.Console = false;
        var heard = new List<string>();
        // The callback runs on whichever thread writes the line, so the shared list is locked.
        var capture = Log.Capture((_, line) => { lock (heard) heard.Add(line); });
        using var othersReady = new ManualResetEventSlim();
        using var othersGo = new ManualResetEventSlim();
        // A thread that was running before the capture opened stands for another test's leftover work.
        var other = new Thread(() =>
        {
            othersReady.Set();
            othersGo.Wait();
            Log.Warning("other flow");
        });
        // The capture is already open, so it is the suppressed flow that keeps this thread from
        // inheriting it.
        using (ExecutionContext.SuppressFlow()) other.Start();
        othersReady.Wait();

        Log.Info("own line");
        await Task.Run(static () => Log.Info("own task"));
        var child = new Thread(static () => Log.Info("own thread"));
        child.Start();
        child.Join();
        // Lets the other thread write while the capture is still open, so its missing line is due
        // to the flow and not to closing.
        othersGo.Set();
        other.Join();
        using (Log.Capture(static (_, _) => { })) Log.Info("nested");
        capture.Dispose();
        Log.Info("after");

        Assert.Equal(["own line", "own task", "own thread", "nested"], heard);
    }

    [Fact]
    public async Task Work_started_inside_a_capture_stops_reaching_it_once_it_is_closed()
    {
        Log.Console = false;
        var heard = new List<string>();
        using var go = new SemaphoreSlim(0);
        Task late;
        using (Log.Capture((_, line) => { lock (heard) heard.Add(line); }))
        {
            late = Task.Run(async () =>
            {
                await go.WaitAsync();
                Log.Info("late");
            });
        }
        // Released after the capture is closed; the task still carries the context it was started
        // in, and its line must be dropped.
        go.Release();
        await late;

        Assert.Empty(heard);
    }
}
