using System.Numerics;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>How one person looks: clothes, skin and hair, and the extras that tell the kinds apart.</summary>
public sealed record FigureLook(Color Shirt, Color Trousers, Color Skin, Color Hair)
{
    public Color? Hat { get; init; }
    public Color? Skirt { get; init; }
    public bool LongHair { get; init; }
    public float Height { get; init; } = 1f;
}

/// <summary>
/// People built from primitives: a first child "anim" with the animator, hips that carry torso, head and arms,
/// and two legs, each limb hanging from its joint so the clips swing it from shoulder or hip.
/// </summary>
public static class Figures
{
    public static readonly Color SkinLight = Palette.Hex("#F6D2B0");
    public static readonly Color SkinTan = Palette.Hex("#D9A47A");
    public static readonly Color SkinDark = Palette.Hex("#9C6B47");

    /// <summary>A person's root with the animated model as child 0 and the rig that gives it its states.</summary>
    public static ObjectBuilder Person(string name, FigureLook look, FigureKind kind, Action<ObjectBuilder>? hips = null, string hipsPath = "Hips")
        => ObjectBuilder.Create(name)
            .With<FigureRig>(r => r.kind = kind)
            .Child("anim", anim => Model(anim, look, hips, hipsPath));

    /// <summary>The model below the animator; <paramref name="hips"/> adds carried things to the hips.</summary>
    public static void Model(ObjectBuilder anim, FigureLook look, Action<ObjectBuilder>? hips = null, string hipsPath = "Hips")
    {
        anim.Scale(look.Height).With<Animator>();
        anim.Path(hipsPath, h =>
        {
            h.At(0f, 0.95f, 0f);
            h.Child("Torso", t => t.At(0f, 0.3f, 0f).Scale(0.54f, 0.34f, 0.34f).Primitive(PrimitiveMesh.Capsule, look.Shirt));
            if (look.Skirt is { } skirt)
                h.Child("Skirt", s => s.At(0f, -0.12f, 0f).Scale(0.62f, 0.2f, 0.46f).Primitive(PrimitiveMesh.Cylinder, skirt));
            h.Child("Head", head =>
            {
                head.At(0f, 0.86f, 0f)
                .Child("Face", f => f.Scale(0.42f, 0.44f, 0.42f).Primitive(PrimitiveMesh.Sphere, look.Skin))
                .Child("Hair", hair => (look.LongHair
                        ? hair.At(0f, 0.02f, -0.06f).Scale(0.47f, 0.5f, 0.42f)
                        : hair.At(0f, 0.1f, -0.03f).Scale(0.46f, 0.3f, 0.44f))
                    .Primitive(PrimitiveMesh.Sphere, look.Hair));
                if (look.Hat is { } c) head.Child("Hat", hat => hat.At(0f, 0.2f, 0f).Scale(0.5f, 0.08f, 0.5f).Primitive(PrimitiveMesh.Cylinder, c));
                Features(head);
            });
            Limb(h, "ArmL", new Vector3(-0.33f, 0.56f, 0f), 0.14f, 0.62f, look.Shirt);
            Limb(h, "ArmR", new Vector3(0.33f, 0.56f, 0f), 0.14f, 0.62f, look.Shirt);
            hips?.Invoke(h);
        });
        Limb(anim, "LegL", new Vector3(-0.13f, 0.98f, 0f), 0.19f, 0.98f, look.Trousers);
        Limb(anim, "LegR", new Vector3(0.13f, 0.98f, 0f), 0.19f, 0.98f, look.Trousers);
    }

    private static readonly Color EyeDark = Palette.Hex("#1B1B22");
    private static readonly Color Mouth = Palette.Hex("#B0413E");

    /// <summary>A cartoon face on the front (+z) of the head: two eyes and a smile, few enough shapes for a crowd.</summary>
    private static void Features(ObjectBuilder head)
    {
        foreach (var side in new[] { -1f, 1f })
            head.Child(side < 0 ? "EyeL" : "EyeR", e => e.At(side * 0.085f, 0.03f, 0.185f).Scale(0.075f, 0.095f, 0.05f).Primitive(PrimitiveMesh.Sphere, EyeDark));
        head.Child("Mouth", m => m.At(0f, -0.095f, 0.19f).Scale(0.1f, 0.028f, 0.03f).Primitive(PrimitiveMesh.Capsule, Mouth));
    }

    /// <summary>A limb hanging from its joint: a capsule of that width and length reaching down from the pivot.</summary>
    private static void Limb(ObjectBuilder parent, string name, Vector3 pivot, float width, float length, Color color)
        => parent.Child(name, joint => joint.At(pivot)
            .Child(name + "Mesh", mesh => mesh.At(0f, -length / 2f, 0f).Scale(width, length / 2f, width)
                .Primitive(PrimitiveMesh.Capsule, color)));

    /// <summary>A chain of children along a slash path; the last one is built.</summary>
    public static ObjectBuilder Path(this ObjectBuilder parent, string path, Action<ObjectBuilder> build)
    {
        var slash = path.IndexOf('/');
        return slash < 0 ? parent.Child(path, build) : parent.Child(path[..slash], c => c.Path(path[(slash + 1)..], build));
    }

    /// <summary>Sets a whole tree's layer.</summary>
    public static void SetLayer(GameObject go, int layer)
    {
        go.Layer = layer;
        foreach (var child in go.Transform.Children) SetLayer(child.GameObject, layer);
    }
}
