using System.Numerics;

namespace FishShore.Engine;

/// <summary>A line of text at a screen position (pixels from the bottom left), drawn with the default font.</summary>
public sealed class ScreenText : Component
{
    [SerializeField] private string text = "";
    [SerializeField] private Vector2 position;
    [SerializeField] private int size = 20;
    [SerializeField] private Color color = Color.White;

    public string Text { get => text; set => text = value ?? ""; }
    public Vector2 Position { get => position; set => position = value; }
    public int Size { get => size; set => size = value; }
    public Color Color { get => color; set => color = value; }
}
