using System.Numerics;
using System.Runtime.InteropServices;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Takes path requests for the level's grid and hands the answers back in its per-frame step, in the order they
/// were asked: the search runs at once, its answer waits for the step. Answers queued while the step delivers
/// wait for the next frame. The waiting answers' waypoints lie side by side in one list, which keeps its room
/// from frame to frame.
/// </summary>
public sealed class PathRequestManager : Behaviour
{
    private static PathRequestManager? instance;
    private readonly List<Answer> answers = new(16);
    private readonly List<Vector3> points = new(256);
    private int delivered;
    private PathFinding pathFinding = null!;

    /// <summary>The manager of the level now loaded, or null.</summary>
    internal static PathRequestManager? Instance => instance.Exists() ? instance : null;

    protected override void Awake()
    {
        instance = this;
        pathFinding = GetComponent<PathFinding>()!;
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
        var waypoints = manager.pathFinding.FindPath(request.pathStart, request.pathEnd);
        manager.answers.Add(new Answer(request.callback, manager.points.Count, waypoints.Length));
        manager.points.AddRange(waypoints);
    }

    protected override void Update()
    {
        var end = answers.Count;
        while (delivered < end)
        {
            var answer = answers[delivered++];
            answer.Callback(CollectionsMarshal.AsSpan(points).Slice(answer.First, answer.Count), answer.Count > 0);
        }
        if (delivered < answers.Count) return;
        answers.Clear();
        points.Clear();
        delivered = 0;
    }

    /// <summary>A waiting answer: whom it goes to and where its waypoints lie in <see cref="points"/>.</summary>
    private readonly record struct Answer(PathAnswer Callback, int First, int Count);
}
