/*
 * Bridges a download worker thread and the main thread by polling. The worker only sets flags and
 * a progress value; Update reads them and runs the caller's actions, so these run where Update
 * runs. Disabling or destroying the object asks the worker to stop, which leaves the partial file
 * on disk to be resumed.
 */
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Carries one resumable download on the main thread: throttled progress reports, then the completion or the
/// failure action once, after which its object goes away (closing the download).
/// </summary>
public sealed class DownLoadHelp : Behaviour
{
    public const float timegap = 0.2f;

    [NonSerialized] public GameObject? mObj;
    [NonSerialized] public BreakDownLoadManager? http;
    [NonSerialized] public Action<float>? ProgressBack;
    [NonSerialized] public Action? overBack;
    [NonSerialized] public Action? failBack;
    private volatile bool isDone;
    private float lasttime;
    private float lastpro;
    private bool ended;

    public void DownLoadFile(string downurl, string savePath, long maxBytes, Action<float> proBack, Action over, Action fail)
    {
        isDone = false;
        mObj = GameObject;
        ProgressBack = proBack;
        overBack = over;
        failBack = fail;
        DontDestroyOnLoad(GameObject);
        http = new BreakDownLoadManager { MaxBytes = maxBytes };
        // Starts the thread, so the actions and the cap are set before it.
        http.DownLoad(downurl, savePath, Loadover);
    }

    /// <summary>Runs on the download's thread.</summary>
    private void Loadover() => isDone = true;

    protected override void Update()
    {
        if (http == null || ended) return;
        var now = Time.RealtimeSinceStartup;
        // Both conditions must hold: after a report at 0.30, the next needs more than 0.2 seconds
        // and progress above 0.40.
        if (now - lasttime > timegap && http.progress - lastpro > 0.1f)
        {
            lasttime = now;
            lastpro = http.progress;
            ProgressBack?.Invoke(http.progress);
        }
        if (isDone)
        {
            isDone = false;
            // Set before the actions run, so a later Update returns early and neither action can
            // run twice.
            ended = true;
            // The worker sets progress to 1 before its callback, so this unthrottled report
            // delivers the full value.
            ProgressBack?.Invoke(http.progress);
            overBack?.Invoke();
            Destroy(mObj);
        }
        else if (http.isFailed)
        {
            ended = true;
            failBack?.Invoke();
            Destroy(mObj);
        }
    }

    protected override void OnDisable() => http?.Close();

    protected override void OnDestroy() => http?.Close();
}
