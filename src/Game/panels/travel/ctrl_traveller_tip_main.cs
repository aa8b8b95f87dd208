using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>The swinging steering wheel over an idle boat; a tap on it turns the map camera to the islands.</summary>
public sealed class ctrl_traveller_tip_main : UICtrlBase<view_traveller_tip_main>
{
    /// <summary>The tip's size on the world canvas.</summary>
    public const float WorldScale = 0.1f;

    /// <summary>A tip of its own for a boat: a copy of the HUD's template on the world canvas, turned like the camera.</summary>
    public static ctrl_traveller_tip_main? CloneFor(Vector3 at)
    {
        var template = ctrl_main.Ins?.Transform.Find("GroupPre/Item_traveller_tip");
        if (template == null) return null;
        var copy = EngineObject.Instantiate(template.GameObject);
        var view = copy.GetComponent<view_traveller_tip_main>() ?? copy.AddComponent<view_traveller_tip_main>();
        view.OnInit(null);
        WorldCanvas.Place(copy.Transform, at, WorldScale);
        return view.basectrl as ctrl_traveller_tip_main;
    }

    /// <summary>Over an idle boat, on the world canvas: 5 units behind it and 10 towards the camera; hidden otherwise.</summary>
    public void Follow(Transform boat, bool idle)
    {
        Show(idle);
        if (!idle) return;
        if (Transform.Parent != GameConst.tworldcanvas) WorldCanvas.Place(Transform, boat.Position, WorldScale);
        var at = boat.Position - new Vector3(0f, 0f, 5f);
        if (GameConst.MCam is { } cam) at += 10f * Vector3.Normalize(cam.Transform.Position - at);
        Transform.Position = at;
    }

    /// <summary>Shows or hides the object only: no pop-in and no pop-up count.</summary>
    public override void Show(bool isShow)
    {
        if (GameObject.ActiveSelf != isShow) GameObject.SetActive(isShow);
    }

    protected override void Update()
    {
        var wheel = mview?.Image_steering;
        if (!wheel.Exists()) return;
        var degrees = 25f * MathF.Sin(4f * Time.RealtimeSinceStartup % 180f);
        wheel!.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        var input = InputManager.Ins;
        if (input == null || !input.isTouchEnd()) return;
        if (RectTransformUtility.RectangleContainsScreenPoint(wheel.RectTransform, new Vector2(input.TouchEnd.X, input.TouchEnd.Y), GameConst.MCam))
            LevelSelectManager.Instance?.ToIslandSight();
    }
}
