using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Demo;

/// <summary>Shrinks the button a little while it is held down.</summary>
internal sealed class PressEffect : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    [SerializeField] private float pressedScale = 0.92f;

    public void OnPointerDown(PointerEventData eventData) => Transform.LocalScale = new Vector3(pressedScale, pressedScale, 1f);

    public void OnPointerUp(PointerEventData eventData) => Transform.LocalScale = Vector3.One;
}
