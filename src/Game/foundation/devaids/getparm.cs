using System.Globalization;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

#pragma warning disable CS8981 // scene components keep their lower-case names

/// <summary>A developer aid: F8 logs the object's placement. Runs only with the developer aids on.</summary>
public sealed class getparm : Behaviour
{
    public bool addline;
    public Vector3 pos1;
    public Vector3 pos2;

    protected override void Update()
    {
        if (!GameConst.isUseDevAids || !Input.GetKeyDown(Key.F8)) return;
        Log.Info("position=" + Text(Transform.Position));
        Log.Info("localPosition=" + Text(Transform.LocalPosition));
        var r = Transform.LocalRotation;
        Log.Info("localRotation=(" + Num(r.X) + ", " + Num(r.Y) + ", " + Num(r.Z) + ", " + Num(r.W) + ")");
    }

    private static string Text(Vector3 v) => "(" + Num(v.X) + ", " + Num(v.Y) + ", " + Num(v.Z) + ")";

    private static string Num(float f) => f.ToString("F2", CultureInfo.InvariantCulture);
}
