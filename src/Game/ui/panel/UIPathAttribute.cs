namespace FishShore.Game;

/// <summary>
/// Binds a view field to the child at this slash path under the view's root: the child's component of the
/// field's type, or the child object or transform itself.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UIPathAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
