using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The guide arrow: a scrolling textured line from the player toward a point or a moving object.</summary>
public sealed partial class Player
{
    public const string LinePath = "prefabs/line";

    public GameObject? arrow;
    public Transform? arrowTrans;
    public Material? arrowMat;
    public Vector2 arrowMStart;
    public bool showArrow;
    public Vector3 arrowTarget;
    public Transform? arrowTargetTrans;
    public LineRenderer? lineRenderer;
    public Action? CB;
    public float radius;
    public bool isArriveEnd;

    /// <summary>Loads the line template and builds the arrow when it arrives.</summary>
    public void CreatLine() => LoadClone(LinePath, BuildArrow);

    private void BuildArrow(GameObject clone)
    {
        arrow = clone;
        arrowTrans = clone.Transform;
        arrowTrans.SetParent(null);
        arrowTrans.LocalScale = Vector3.One;
        arrowTrans.Position = Transform.Position + Vector3.UnitY;
        lineRenderer = clone.GetComponent<LineRenderer>();
        if (lineRenderer == null) return;
        arrowMat = lineRenderer.Material;
        lineRenderer.StartWidth = lineRenderer.EndWidth = 1f;
        arrowMat.MainTextureScale = new Vector2(0.8f, 1f);
        lineRenderer.Enabled = false;
        arrowMStart = arrowMat.MainTextureOffset;
    }

    public void ShowArrow(Vector3 pos, Action? cb, bool isArriveEnd, float radius)
    {
        Log.Info("ShowArrow ");
        arrowTarget = pos;
        arrowTargetTrans = null;
        Point(cb, isArriveEnd, radius);
    }

    public void ShowArrow(Transform trans, Action? cb, bool isArriveEnd, float radius)
    {
        Log.Info("ShowArrow111");
        arrowTargetTrans = trans;
        Point(cb, isArriveEnd, radius);
    }

    /// <summary>Hides the arrow until the next <see cref="ShowArrow(Vector3, Action?, bool, float)"/>, a lasting arrow too.</summary>
    public void HideArrow()
    {
        HideLine();
        arrowTarget = Vector3.Zero;
        arrowTargetTrans = null;
        CB = null;
    }

    private void HideLine()
    {
        showArrow = false;
        if (lineRenderer != null) lineRenderer.Enabled = false;
    }

    public void Arrow(Transform trans) => Arrow(trans.Position);

    /// <summary>Turns the arrow toward the point; arrival hides it and runs the action once.</summary>
    public void Arrow(Vector3 pos)
    {
        if (arrowTrans == null || arrowMat == null) return;
        if (pos.LengthSquared() < 1e-10f || (isArriveEnd && !showArrow)) return;
        var d = Vector3.Distance(Transform.Position, pos);
        if (d < radius)
        {
            HideLine();
            var cb = CB;
            CB = null;
            cb?.Invoke();
            return;
        }
        if (!isArriveEnd) showArrow = true;
        arrowTrans.Position = Transform.Position + Vector3.UnitY;
        arrowTrans.LocalScale = new Vector3(1f, 1f, d);
        arrowTrans.LookAt(pos);
        arrowMStart.X -= 0.03f;
        if (arrowMStart.X < -10f) arrowMStart.X += 10f;
        arrowMat.MainTextureOffset = arrowMStart;
    }

    private void Point(Action? cb, bool arriveEnd, float reach)
    {
        showArrow = true;
        CB = cb;
        radius = reach;
        isArriveEnd = arriveEnd;
    }

    /// <summary>Item 1 of the step: the line is drawn exactly while shown, then follows its target.</summary>
    private void UpdateArrow()
    {
        if (lineRenderer != null) lineRenderer.Enabled = showArrow;
        if (arrowTargetTrans.Exists()) Arrow(arrowTargetTrans!);
        else Arrow(arrowTarget);
    }

    /// <summary>Loads a template through the resource facade and hands a clone to the action.</summary>
    private static void LoadClone(string path, Action<GameObject> done)
    {
        var assets = FoundationServices.Assets;
        if (assets == null)
        {
            Debugs.LogError("Load: " + path + ",error: no resource facade");
            return;
        }
        assets.Load(path, typeof(GameObject), obj =>
        {
            if (obj is GameObject template) done(EngineObject.Instantiate(template));
            else Debugs.LogError("Load: " + path + ",error: no template");
        });
    }
}
