using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>A hole mask that lets pointer rays through the hole, so the target gets its own events.</summary>
public sealed class HollowMask : HollowMaskBase, ICanvasRaycastFilter, IPointerClickHandler
{
    public void ShowImage(bool showstate)
    {
        if (squareImage.Exists()) squareImage!.GameObject.SetActive(showstate);
    }

    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera)
        => !_target.Exists() || !RectTransformUtility.RectangleContainsScreenPoint(_target!, screenPoint, eventCamera);

    /// <summary>With a bound box, a click inside it runs the step once; without, every click outside the target runs it.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (!boundTarget)
        {
            onTargetClick?.Invoke();
            return;
        }
        if (!InBoundBox(eventData.Position)) return;
        var callback = onTargetClick;
        onTargetClick = null;
        callback?.Invoke();
    }
}
