using System.Numerics;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>
/// What travels with the player: the black curtain of the scene cut "prefabs/curtain", the guide arrow's
/// chevron line "prefabs/line" and the golden bonus-level key "prefabs/key".
/// </summary>
public static class PlayerPrefabs
{
    private const int Chevrons = 16;

    /// <summary>Depth in front of the camera inside which the arrow fades out, so a target behind the lens draws no shards.</summary>
    private const float ArrowNearFade = 9f;
    private static readonly Color KeyGold = Palette.Hex("#FFC93C");
    private static readonly Color KeyDark = Palette.Hex("#D98A12");

    public static void AddTo(BundleSet set)
    {
        set.Add(SceneTransformer.CurtainPath, "curtain", Curtain());
        var chevrons = set.Add(Game.Player.LinePath, "arrow_tex", ChevronTexture());
        set.Add(Game.Player.LinePath, "line", Line(chevrons));
        set.Add(Game.Player.KeyPath, "key", Key());
    }

    /// <summary>
    /// A flat sheet that, hung in front of the camera as the cut does, faces the lens a unit away, past the near
    /// plane, and covers any view up to a wide angle.
    /// </summary>
    private static GameObject Curtain() => ObjectBuilder.Create("curtain")
        .Child("sheet", sheet => sheet.At(0f, -0.75f, 0f).Scale(6f, 1f, 6f)
            .With<MeshRenderer>(r =>
            {
                r.Mesh = PrimitiveMesh.Plane;
                r.SharedMaterial = new Material("curtain") { Lit = false, Color = new Color(0f, 0f, 0f, 0f) };
            })).GameObject;

    /// <summary>A ribbon one unit long along +z that the player stretches to the target; its chevrons scroll forward.</summary>
    private static GameObject Line(Texture2D chevrons) => ObjectBuilder.Create("line")
        .With<LineRenderer>(r =>
        {
            r.UseWorldSpace = false;
            r.SetPositions([new Vector3(0f, 0f, 0f), new Vector3(0f, 0f, 1f)]);
            r.StartWidth = r.EndWidth = 1f;
            r.StartColor = Palette.Hex("#FFE15A");
            r.EndColor = Palette.Hex("#FFB020").WithAlpha(0.85f);
            var material = new Material("arrow") { Lit = false, MainTexture = chevrons };
            material.SetFloat(MaterialProperties.NearFadeName, ArrowNearFade);
            r.SharedMaterial = material;
        }).GameObject;

    /// <summary>White chevrons with a soft orange rim on a clear ground, pointing along +u.</summary>
    private static Texture2D ChevronTexture()
    {
        const int cell = 32;
        var p = new Painter(cell * Chevrons, cell);
        for (var i = 0; i < Chevrons; i++)
        {
            var x = i * cell;
            Vector2[] upper = [new(x + 6, 30), new(x + 14, 30), new(x + 26, 16), new(x + 18, 16)];
            Vector2[] lower = [new(x + 6, 2), new(x + 18, 16), new(x + 26, 16), new(x + 14, 2)];
            p.Badge(q => Shapes.Polygon(q, upper), Color.White, Palette.Hex("#FF9A1F"), outline: 1.5f);
            p.Badge(q => Shapes.Polygon(q, lower), Color.White, Palette.Hex("#FF9A1F"), outline: 1.5f);
        }
        return p.ToTexture();
    }

    /// <summary>An old-fashioned golden key standing upright: a ring bow, a shaft and two teeth, with a jewel.</summary>
    private static GameObject Key() => ObjectBuilder.Create("key").Scale(1.4f)
        .Child("bow", bow => bow.At(0f, 1.1f, 0f).Rotate(90f, 0f, 0f).Scale(0.9f, 0.12f, 0.9f).Primitive(PrimitiveMesh.Cylinder, KeyGold))
        .Child("hole", hole => hole.At(0f, 1.1f, -0.01f).Rotate(90f, 0f, 0f).Scale(0.45f, 0.14f, 0.45f)
            .Primitive(PrimitiveMesh.Cylinder, KeyDark))
        .Child("jewel", jewel => jewel.At(0f, 1.1f, -0.08f).Scale(0.22f).Primitive(PrimitiveMesh.Sphere, Palette.Hex("#4FC3F7")))
        .Child("shaft", shaft => shaft.At(0f, 0.1f, 0f).Scale(0.16f, 1.6f, 0.12f).Primitive(PrimitiveMesh.Box, KeyGold))
        .Child("tooth1", tooth => tooth.At(0.17f, -0.5f, 0f).Scale(0.2f, 0.14f, 0.12f).Primitive(PrimitiveMesh.Box, KeyGold))
        .Child("tooth2", tooth => tooth.At(0.14f, -0.22f, 0f).Scale(0.14f, 0.12f, 0.12f).Primitive(PrimitiveMesh.Box, KeyDark))
        .GameObject;
}
