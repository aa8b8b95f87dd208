using System.Globalization;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The player figure of the world map: walks the numbered path points from stage to stage, then to the picked
/// stage's island spot, and runs the registered action once it stands there.
/// </summary>
public sealed class PlayerNavigation : Behaviour
{
    private const float Speed = 10f;
    private const float Arrival = 0.5f;
    private const int Standing = 1;
    private const int Walking = 2;

    /// <summary>The map's node "pathes": one child per stage, named by its number, each with a child "end".</summary>
    public static Transform? pathes;

    public static List<int> pathToRun = new(8);

    public Animator? anim;
    public int currentPath;
    public Vector3 endPosition;
    public bool endPath;
    public Action? enterAction;
    private int state;

    protected override void Start()
    {
        anim = Transform.Find("anim")?.GameObject.GetComponent<Animator>();
        pathToRun.Clear();
        currentPath = LocalDataManager.Ins.Stage;
        endPosition = Transform.Position;
        endPath = true;
    }

    /// <summary>Plans the walk to stage <paramref name="position"/> from the last point reached; drops the registered action.</summary>
    public void NavPath(int position)
    {
        SetState(Walking);
        pathToRun.Clear();
        var c = currentPath;
        if (position != c)
        {
            var step = position > c ? 1 : -1;
            for (var p = c; p != position + step; p += step)
                if (p != c || endPath) pathToRun.Add(p);
            endPath = false;
        }
        else if (!endPath)
        {
            pathToRun.Add(c);
        }
        endPosition = pathes?.Find(PointName(position) + "/end")?.Position ?? endPosition;
        enterAction = null;
    }

    public void RegisterEnterAction(Action? a) => enterAction = a;

    /// <summary>Enters at once when the figure already stands at its end; a walking figure enters on arrival.</summary>
    public void SelectLevelDirect(int level)
    {
        if (pathToRun.Count == 0 && state == Standing) enterAction?.Invoke();
    }

    public void SetIdle()
    {
        if (state == Standing) return;
        SetState(Standing);
        enterAction?.Invoke();
    }

    public Vector3 GetPathPosition(int index) => pathes?.Find(PointName(index))?.Position ?? Transform.Position;

    public bool PathArrived(int index) => Vector3.Distance(Transform.Position, GetPathPosition(index)) < Arrival;

    public Vector3 GetDir(int index)
    {
        var d = GetPathPosition(index) - Transform.Position;
        return d.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(d);
    }

    protected override void Update()
    {
        if (pathToRun.Count > 0)
        {
            var next = pathToRun[0];
            if (PathArrived(next))
            {
                currentPath = next;
                pathToRun.RemoveAt(0);
                return;
            }
            WalkTo(GetPathPosition(next));
            return;
        }
        if (Vector3.Distance(Transform.Position, endPosition) <= Arrival)
        {
            SetIdle();
            return;
        }
        WalkTo(endPosition);
        endPath = true;
    }

    /// <summary>Steps toward the point at walking speed, never past it however long the frame.</summary>
    private void WalkTo(Vector3 point)
    {
        var left = point - Transform.Position;
        var distance = left.Length();
        if (distance > 1e-5f) Transform.Position += left / distance * MathF.Min(Speed * Time.DeltaTime, distance);
        Transform.LookAt(point);
    }

    private void SetState(int value)
    {
        state = value;
        anim?.SetInteger("State", value);
    }

    private static string PointName(int stage) => stage.ToString(CultureInfo.InvariantCulture);
}
