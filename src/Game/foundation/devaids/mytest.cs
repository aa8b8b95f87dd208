using FishShore.Engine;

namespace FishShore.Game;

#pragma warning disable CS8981 // scene components keep their lower-case names

/// <summary>A developer aid: 60 frames per second and a screen that never sleeps. Runs only with the developer aids on.</summary>
public sealed class mytest : Behaviour
{
    public GameObject? cube, obj1, obj2, door, ctrl;

    protected override void Awake()
    {
        if (!GameConst.isUseDevAids) return;
        Application.TargetFrameRate = 60;
        Screen.KeepScreenOn = true;
    }
}
