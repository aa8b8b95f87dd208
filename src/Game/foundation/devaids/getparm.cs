/*
 * On the frame F8 goes down, logs the placement of its object, one line per value, and changes
 * nothing in the scene. The Text overloads lay out vectors and Num formats each number.
 */
using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

#pragma warning disable CS8981 // scene components keep their lower-case names

/// <summary>A developer aid: F8 logs the object's placement, and its rectangle when it is a UI object. Runs only with the developer aids on.</summary>
public sealed class getparm : Behaviour
{
    public RectTransform? mtrans;
    public bool addline;
    public Vector3 pos1;
    public Vector3 pos2;

    protected override void Update()
    {
        if (!GameConst.isUseDevAids || !Input.GetKeyDown(Key.F8)) return;
        Log.Info("position=" + Text(Transform.Position));
        Log.Info("localPosition=" + Text(Transform.LocalPosition));
        // Logged as raw quaternion components, not angles in degrees; an unrotated object gives
        // (0.00, 0.00, 0.00, 1.00).
        var r = Transform.LocalRotation;
        Log.Info("localRotation=(" + Num(r.X) + ", " + Num(r.Y) + ", " + Num(r.Z) + ", " + Num(r.W) + ")");
        // An object with a plain Transform stops here after three lines, as the values below need
        // a RectTransform.
        if (Transform is not RectTransform rect) return;
        Log.Info("sizeDelta=" + Text(rect.SizeDelta));
        Log.Info("offsetMax=" + Text(rect.OffsetMax));
        Log.Info("offsetMin=" + Text(rect.OffsetMin));
        Log.Info("anchorMax=" + Text(rect.AnchorMax));
        Log.Info("anchorMin=" + Text(rect.AnchorMin));
        Log.Info("pivot=" + Text(rect.Pivot));
        var area = rect.Rect;
        Log.Info("rect=(x:" + Num(area.X) + ", y:" + Num(area.Y) + ", width:" + Num(area.Width) + ", height:" + Num(area.Height) + ")");
    }

    private static string Text(Vector3 v) => "(" + Num(v.X) + ", " + Num(v.Y) + ", " + Num(v.Z) + ")";

    private static string Text(Vector2 v) => "(" + Num(v.X) + ", " + Num(v.Y) + ")";

    /// <summary>
    /// The invariant culture keeps "." as the decimal mark, so commas only separate components; 2.5
    /// gives "2.50".
    /// </summary>
    private static string Num(float f) => f.ToString("F2", CultureInfo.InvariantCulture);
}
