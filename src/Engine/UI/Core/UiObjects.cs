namespace FishShore.Engine.UI;

/// <summary>Shortcuts for building UI trees in code.</summary>
public static class UiObjects
{
    /// <summary>A new object with a UI rectangle, parented without keeping its world pose.</summary>
    public static RectTransform Create(string name, Transform? parent = null)
    {
        var go = new GameObject(name);
        var rect = go.AddComponent<RectTransform>();
        if (parent != null) rect.SetParent(parent, false);
        return rect;
    }

    /// <summary>A new object with a UI rectangle and one component.</summary>
    public static T Create<T>(string name, Transform? parent = null) where T : Component, new()
        => Create(name, parent).GameObject.AddComponent<T>();

    /// <summary>Stretches the rectangle over its parent's, with the given insets.</summary>
    public static RectTransform Stretch(this RectTransform rect, float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        rect.AnchorMin = System.Numerics.Vector2.Zero;
        rect.AnchorMax = System.Numerics.Vector2.One;
        rect.OffsetMin = new System.Numerics.Vector2(left, bottom);
        rect.OffsetMax = new System.Numerics.Vector2(-right, -top);
        return rect;
    }
}
