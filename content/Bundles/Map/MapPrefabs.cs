using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>
/// The world map's small templates: the reward chest a boat brings home (its first mesh, the box, holds the
/// whole chest: the map makes its tap collider from it) and the spinning arrow over a free island.
/// </summary>
public static class MapPrefabs
{
    public static void AddTo(BundleSet set)
    {
        set.Add("prefabs/jiangli", "jiangli", Chest());
        set.Add("prefabs/pointer_arrow", "pointer_arrow", Arrow());
    }

    private static GameObject Chest() => ObjectBuilder.Create("jiangli")
        .Child("box", b => b.At(0f, 0.95f, 0f).Scale(3f, 1.9f, 2f).Primitive(PrimitiveMesh.Box, Palette.Hex("#A0622D")))
        .Child("lid", l => l.At(0f, 1.6f, 0f).Scale(3.1f, 0.6f, 2.1f).Primitive(PrimitiveMesh.Box, Palette.Hex("#C07A3A")))
        .Child("band", b => b.At(0f, 1f, 0f).Scale(0.4f, 2f, 2.15f).Primitive(PrimitiveMesh.Box, Palette.Gold))
        .Child("lock", k => k.At(0f, 1.2f, 1.1f).Scale(0.5f).Primitive(PrimitiveMesh.Box, Palette.GoldDark)).GameObject;

    /// <summary>A downward arrow; the island scales it by 200, so it is built a hundredth of its shown size.</summary>
    private static GameObject Arrow() => ObjectBuilder.Create("pointer_arrow")
        .Child("shaft", s => s.At(0f, 0.03f, 0f).Scale(0.012f, 0.03f, 0.012f).Primitive(PrimitiveMesh.Cylinder, Palette.Gold))
        .Child("head", h => h.At(0f, 0f, 0f).Rotate(45f, 0f, 45f).Scale(0.025f).Primitive(PrimitiveMesh.Box, Palette.GoldDark)).GameObject;
}
