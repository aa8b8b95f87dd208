using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The world-map trigger of a level ("SceneTrigger/SelectLevel"): walking in opens the map and tears the level down.</summary>
public sealed class LevelSelectController : Behaviour
{
    public const string MapBundle = "scene/level_select";

    /// <summary>A map load is on its way; a second walk-in while it loads asks for nothing more.</summary>
    internal static bool loading;

    /// <summary>A point a hot patch may fill.</summary>
    public void Init()
    {
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.GetComponent<Player>() == null) return;
        Player.Ins?.HideArrow();
        if (GuideManager.Ins.currentGuideId == 32) GuideManager.Ins.ShowGuide(33);
        OpenMap();
    }

    /// <summary>Loads the map once, however often it is asked for before it arrives or while it is open.</summary>
    public static void OpenMap()
    {
        if (loading || LevelSelectManager.Instance.Exists()) return;
        loading = true;
        SourceManager.Ins?.LoadGameObject(MapBundle, map =>
        {
            loading = false;
            if (map == null) return;
            if (LevelSelectManager.Instance.Exists())
            {
                Destroy(map);
                return;
            }
            Arrive(map);
        });
    }

    private static void Arrive(GameObject map)
    {
        var manager = map.AddComponent<LevelSelectManager>();
        if (ctrl_main.Ins?.camctrl is { } follow)
        {
            follow.target = map.Transform;
            follow.Enabled = false;
        }
        if (GameConst.tCamera is { } rig)
        {
            manager.levelRigRotation = rig.Rotation;
            rig.Position = new Vector3(0f, 110f, 90f);
            rig.Rotation = Euler.ToQuaternion(10f, 180f, 0f);
        }
        if (GameConst.MCam is { } cam)
        {
            cam.FieldOfView = 45f;
            cam.FarClip = 1000f;
        }
        Player.Ins?.GameObject.SetActive(false);
        ctrl_main.Ins?.moveCtrl?.GameObject.SetActive(false);
        manager.Init();
        map.Transform.Position = Vector3.Zero;
        if (ctrl_main.Ins is { } hud)
        {
            hud.setSceneObj(map);
            if (hud.mview?.GroupHP is { } hp) hp.Alpha = 0f;
            hud.RefreshUI();
        }
        if (LevelManager.Instance is { } level && level.Exists())
        {
            level.Clear();
            DestroyImmediate(level.GameObject);
        }
    }
}
