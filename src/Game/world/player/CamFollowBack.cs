using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The level camera's rig glides after its target, staying <see cref="distance"/> back along the camera's view.</summary>
public sealed class CamFollowBack : BaseManagerBehaviour<CamFollowBack>
{
    public Transform? target;
    public Transform? tCamParent;
    public Transform? tCam;
    public float distance = 16f;
    public float rSpeed = 3f;

    public override void InitData()
    {
        tCam = GameConst.MCam?.Transform;
        tCamParent = GameConst.tCamera;
        distance = 26f;
        InitFix();
    }

    /// <summary>A hook a hot patch can fill.</summary>
    public void InitFix()
    {
    }

    /// <summary>Follows <paramref name="_tar"/> at distance 30 with a 60-degree view; <paramref name="_dis"/> is not used.</summary>
    public void SetTarget(Transform _tar, float _dis)
    {
        target = _tar;
        distance = 30f;
        if (GameConst.MCam != null) GameConst.MCam.FieldOfView = 60f;
    }

    protected override void LateUpdate()
    {
        if (!target.Exists()) return;
        if (!tCamParent.Exists() || !tCam.Exists())
        {
            Debugs.Log("tCamParent is null");
            tCam = GameConst.MCam?.Transform;
            tCamParent = GameConst.tCamera;
            return;
        }
        var goal = target!.Position - distance * tCam!.Forward;
        var fraction = Math.Clamp(10f * Time.DeltaTime, 0f, 1f);
        tCamParent!.Position = Vector3.Lerp(tCamParent.Position, goal, fraction);
    }
}
