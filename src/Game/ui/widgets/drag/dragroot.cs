using FishShore.Engine;

#pragma warning disable CS8981 // the drag widgets keep their lower-case names

namespace FishShore.Game;

/// <summary>The layer dragged elements are moved under while dragged; the last one enabled wins.</summary>
public sealed class dragroot : Behaviour
{
    public static Transform? root;

    protected override void OnEnable() => root = Transform;

    protected override void OnDisable()
    {
        if (root == Transform) root = null;
    }
}
