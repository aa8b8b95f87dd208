namespace FishShore.Engine.UI;

/// <summary>Clips its children's drawing and hits to its rectangle; its own graphic shows only when asked.</summary>
public sealed class Mask : UIBehaviour
{
    [SerializeField] private bool showMaskGraphic = true;

    public bool ShowMaskGraphic { get => showMaskGraphic; set => showMaskGraphic = value; }
}

/// <summary>Clips its children's drawing and hits to its rectangle, with no graphic of its own.</summary>
public sealed class RectMask2D : UIBehaviour
{
}
