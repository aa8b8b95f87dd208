using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981 // the drag widgets keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// A UI element the player picks up and moves with the finger, told to its owner at the start, on each move (with
/// what lies under the finger) and at the drop. A drag restricted to one direction that starts in the other moves
/// nothing and runs <see cref="func"/> instead. The element stays where it is dropped; the owner calls <see cref="ReSetPos"/>.
/// </summary>
public class dragbase : dragContainer, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public enum Restriction { None = 0, Horizontal = 1, Vertical = 2 }

    public bool iscandrag = true;
    /// <summary>Keep the finger's grip offset (true) or centre the element on the finger (false).</summary>
    public bool m_isPrecision = true;
    public Vector3 m_offset;
    public Restriction restriction = Restriction.None;
    public bool isdirecok = true;
    [NonSerialized] public Action<GameObject?>? dragBeginfunc, dragOnfunc, dragEndfunc;
    [NonSerialized] public Action? func;

    private Transform Element => mobj?.Transform ?? Transform;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (!iscandrag) return;
        isdirecok = true;
        var d = eventData.Delta;
        var forbidden = restriction == Restriction.Vertical && MathF.Abs(d.X) > MathF.Abs(d.Y)
                        || restriction == Restriction.Horizontal && MathF.Abs(d.X) < MathF.Abs(d.Y);
        if (forbidden)
        {
            isdirecok = false;
            func?.Invoke();
            return;
        }
        m_offset = m_isPrecision && FingerPoint(eventData, out var finger) ? Element.Position - finger : Vector3.Zero;
        if (dragroot.root.Exists()) Element.SetParent(dragroot.root, true);
        SetDraggedPosition(eventData);
        dragBeginfunc?.Invoke(Element.GameObject);
        SetHits(false);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!iscandrag || !isdirecok) return;
        SetDraggedPosition(eventData);
        dragOnfunc?.Invoke(eventData.PointerCurrentRaycast.GameObject);
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (!iscandrag || !isdirecok) return;
        SetDraggedPosition(eventData);
        if (orParent.Exists()) Element.SetParent(orParent, true);
        dragEndfunc?.Invoke(eventData.PointerCurrentRaycast.GameObject);
        SetHits(true);
    }

    /// <summary>Sends the element back to where <see cref="dragContainer.Init"/> found it.</summary>
    public void ReSetPos() => Element.Position = orPos;

    private void SetDraggedPosition(PointerEventData eventData)
    {
        if (FingerPoint(eventData, out var finger)) Element.Position = finger + m_offset;
    }

    private bool FingerPoint(PointerEventData eventData, out Vector3 world)
    {
        world = default;
        return m_rt != null && RectTransformUtility.ScreenPointToWorldPointInRectangle(m_rt, eventData.Position, eventData.PressEventCamera, out world);
    }

    private void SetHits(bool on)
    {
        if (Element.GameObject.GetComponent<Image>() is { } image) image.RaycastTarget = on;
    }
}
