using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Takes path requests for the level's grid and hands the answers back in its per-frame step, in the order they
/// were asked: the search runs at once, its answer waits for the step. Answers queued while the step delivers
/// wait for the next frame. The waypoints go back to the search when their callback returns: a walker keeps a copy.
/// </summary>
public sealed class PathRequestManager : Behaviour
{
    private static PathRequestManager? instance;
    private readonly Queue<PathResult> results = new();
    private PathFinding pathFinding = null!;
    private Action<PathResult> finished = null!;

    /// <summary>The manager of the level now loaded, or null.</summary>
    internal static PathRequestManager? Instance => instance.Exists() ? instance : null;

    protected override void Awake()
    {
        instance = this;
        pathFinding = GetComponent<PathFinding>()!;
        finished = FinishedProcessingPath;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Searches at once; the answer comes in the manager's next per-frame step.</summary>
    public static void RequestPath(PathRequest request)
    {
        var manager = Instance;
        if (manager == null)
        {
            Debugs.LogError("no path request manager");
            return;
        }
        manager.pathFinding.FindPath(request, manager.finished);
    }

    public void FinishedProcessingPath(PathResult result)
    {
        lock (results) results.Enqueue(result);
    }

    protected override void Update()
    {
        var count = results.Count;
        if (count == 0) return;
        lock (results)
        {
            for (var i = 0; i < count; i++)
            {
                var result = results.Dequeue();
                try
                {
                    result.callback(result.path, result.success);
                }
                finally
                {
                    pathFinding.Recycle(result.path);
                }
            }
        }
    }
}
