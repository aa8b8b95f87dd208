namespace FishShore.Game;

/// <summary>Which animation set a figure's animator gets.</summary>
public enum FigureKind
{
    Player,
    Customer,
    Viewer,
    Fish,
    Bird,
}
