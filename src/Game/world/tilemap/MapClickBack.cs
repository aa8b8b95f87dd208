/*
 * Answers taps and long presses that Main reports for the map. InitData caches the camera and
 * subscribes the two handlers through the same add methods that other code can use. A tap places a
 * pooled effect, then casts a ray from the pointer, turns the hit point into a tile through
 * MapTools and looks up its record in MapManager.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Taps and long presses on the tile map: a tap effect, then the tile under the pointer.</summary>
public sealed class MapClickBack : BaseManager<MapClickBack>
{
    public const string TapEffect = "effect/dianji";
    public const string PlantEffect = "effect/dianji_zhiwu";
    private const int EffectPool = 5;

    public Camera? mCam;

    public override void InitData()
    {
        mCam = GameConst.MCam;
        AddClickListener(ClickNodeBack);
        AddLongPressListener(PressBack);
    }

    private static Main? Entry => Main.Instance;

    /// <summary>
    /// Without a Main instance the handler is dropped silently and not added later, so Main must
    /// exist before InitData or any other caller subscribes.
    /// </summary>
    public void AddClickListener(Action a) { if (Entry is { } m) m.MaskClickBack += a; }
    public void RemoveClickListener(Action a) { if (Entry is { } m) m.MaskClickBack -= a; }
    public void AddLongPressListener(Action a) { if (Entry is { } m) m.MaskLongPressBack += a; }
    public void RemoveLongPressListener(Action a) { if (Entry is { } m) m.MaskLongPressBack -= a; }
    public void AddDragBeginListener(Action a) { if (Entry is { } m) m.MaskDragBeginBack += a; }
    public void RemoveDragBeginListener(Action a) { if (Entry is { } m) m.MaskDragBeginBack -= a; }
    public void AddDragListener(Action a) { if (Entry is { } m) m.MaskDragBack += a; }
    public void RemoveDragListener(Action a) { if (Entry is { } m) m.MaskDragBack -= a; }

    public void ClearListeners()
    {
        if (Entry is { } m) m.MaskDragBeginBack = null;
    }

    /// <summary>The tile under a tap, logged; a tap on no stored tile logs that too.</summary>
    public void ClickNodeBack()
    {
        var pointer = InputManager.Ins?.GetTouchPos() ?? Vector3.Zero;
        // Comes before the UI test below, so the effect also appears for a tap made while a UI
        // object is selected.
        if (GameConst.MCam is { } main) ClickEff(main.ScreenToWorldPoint(pointer));
        if (FishShore.Engine.UI.EventSystem.Current?.CurrentSelectedGameObject != null || mCam == null) return;
        if (RayManager.Ins.GetRayHit(mCam, pointer) is not { } hit) return;
        // The result is a whole tile kept on the map: a hit at X 3.6 gives column 4, and one at X
        // -2 gives column 0.
        var tile = MapTools.Ins.WposToV2(hit.point);
        var node = MapManager.Ins?.GetNodeData((int)tile.X, (int)tile.Y);
        Debugs.Log("(" + tile.X + "," + tile.Y + ")");
        if (node == null) Debugs.Log("no node:" + tile);
    }

    public void PressBack()
    {
        if (GameConst.MCam is { } cam) RayManager.Ins.GetRayHit(cam, InputManager.Ins?.GetTouchPos() ?? Vector3.Zero);
    }

    private static void ClickEff(Vector3 at) => Util.Ins.GetASyPoolObj(TapEffect, EffectPool, eff => Place(eff, at, false));

    public void ClickPlantEff(NodeData node) => Util.Ins.GetASyPoolObj(PlantEffect, EffectPool, eff => Place(eff, Vector3.Zero, true));

    /// <summary>
    /// Runs when the pool delivers the object, which may be null. A local placement is relative to
    /// the object's parent, otherwise the point is in world space. Scale and rotation are set each
    /// time because a reused object can still carry other values.
    /// </summary>
    private static void Place(GameObject? eff, Vector3 at, bool local)
    {
        if (eff == null) return;
        if (local) eff.Transform.LocalPosition = at;
        else eff.Transform.Position = at;
        eff.Transform.LocalScale = Vector3.One;
        eff.Transform.EulerAngles = Vector3.Zero;
    }
}
