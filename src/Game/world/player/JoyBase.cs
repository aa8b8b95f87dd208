using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>An on-screen control that a finger is bound to; screen points come in, local units go out.</summary>
public abstract class JoyBase : Behaviour
{
    protected bool active;
    protected RectTransform? rectTrans;
    protected RectTransform? parentRectTrans;

    public bool isActive => active;

    public void setActive(bool state) => active = state;

    public virtual void Init()
    {
        rectTrans = Transform as RectTransform;
        parentRectTrans = Transform.Parent as RectTransform;
    }

    public virtual void onTouchBegan(Vector2 position)
    {
    }

    public virtual void onTouchMove(Vector2 position)
    {
    }

    public virtual void onTouchEnd(Vector2 position)
    {
    }

    /// <summary>The screen point in the rectangle's local space, seen through the UI camera; z is 0.</summary>
    public static Vector3 WorldPointToUILocalPoint(RectTransform recttrans, Vector2 pos)
    {
        RectTransformUtility.ScreenPointToLocalPointInRectangle(recttrans, pos, GameConst.CameraUI, out var local);
        return new Vector3(local, 0f);
    }
}
