using System.Numerics;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>
/// The small pooled and loaded templates of a level: cash notes, the carried backpack, gems, the tutorial's
/// guide arrow, the fish icon on a locked tank, the star burst, the pets and the pearl clam.
/// </summary>
public static class SharedPrefabs
{
    public static readonly Color Note = Palette.Hex("#4CC26A");
    public static readonly Color NoteDark = Palette.Hex("#2E8B47");

    public static void AddTo(BundleSet set)
    {
        Add(set, "prefabs/cashnew", Cash());
        Add(set, "prefabs/people/backpack", ObjectBuilder.Create("backpack")
            .Child("bag", b => b.Scale(0.45f, 0.55f, 0.25f).Primitive(PrimitiveMesh.Box, Palette.Hex("#2BB673")))
            .Child("flap", f => f.At(0f, 0.25f, 0.02f).Scale(0.47f, 0.12f, 0.28f).Primitive(PrimitiveMesh.Box, Palette.Hex("#1E8A55"))).GameObject);
        var gemColours = new[] { Palette.Hex("#3FD0FF"), Palette.Hex("#FF4FA0"), Palette.Hex("#9B6BFF") };
        for (var i = 0; i < gemColours.Length; i++) Add(set, $"prefabs/gem{i + 1}", Gem($"gem{i + 1}", gemColours[i]));
        Add(set, "prefabs/guidearrow", GuideArrow());
        Add(set, "prefabs/tank_icon", ObjectBuilder.Create("tank_icon").With<SpriteRenderer>().GameObject);
        Add(set, "prefabs/star_effect", ObjectBuilder.Create("star_effect").Burst(16, 0.8f, 3f, 0.35f, Palette.Gold, angle: 180f).GameObject);
        Add(set, "prefabs/dog", PetModels.Dog());
        Add(set, "prefabs/seal", PetModels.Seal());
        Add(set, ctrl_skin_main.ArmadilloModel, PetModels.Armadillo());
        Add(set, ctrl_skin_main.ParrotModel, PetModels.Parrot());
        Add(set, "prefabs/clamperl", Clam());
    }

    private static void Add(BundleSet set, string path, GameObject go) => set.Add(path, path[(path.LastIndexOf('/') + 1)..], go);

    /// <summary>A spinning stack of notes; the first child is the part that turns.</summary>
    private static GameObject Cash() => ObjectBuilder.Create("cashnew")
        .With<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector3(1f, 0.6f, 1f);
        })
        .Child("notes", n => n
            .Child("note", b => b.Scale(0.9f, 0.12f, 0.45f).Primitive(PrimitiveMesh.Box, Note))
            .Child("band", b => b.Scale(0.2f, 0.14f, 0.47f).Primitive(PrimitiveMesh.Box, NoteDark))).GameObject;

    /// <summary>A gem hovering 1.2 over its point, so one set a little into the ground (the tutorial's) still shows.</summary>
    private static GameObject Gem(string name, Color color) => ObjectBuilder.Create(name)
        .Child("stone", s => s.At(0f, 1.2f, 0f).Rotate(45f, 0f, 45f).Scale(0.55f).Primitive(PrimitiveMesh.Box, color))
        .Child("shine", s => s.At(0f, 1.2f, 0f).Sparkle(Color.White.WithAlpha(0.9f))).GameObject;

    /// <summary>Child 0 the bobbing arrow, child 1 the ring on the ground.</summary>
    private static GameObject GuideArrow() => ObjectBuilder.Create("guidearrow")
        .Child("arrow", a => a.At(0f, 6f, 0f)
            .Child("shaft", s => s.At(0f, 0.7f, 0f).Scale(0.35f, 0.7f, 0.35f).Primitive(PrimitiveMesh.Cylinder, Palette.Gold))
            .Child("head", h => h.Rotate(45f, 0f, 45f).Scale(0.9f).Primitive(PrimitiveMesh.Box, Palette.GoldDark)))
        .Child("ring", r => r.At(0f, 0.05f, 0f).Scale(2f, 0.02f, 2f).Primitive(PrimitiveMesh.Cylinder, new Color(1f, 0.85f, 0.2f, 0.55f))).GameObject;

    /// <summary>A pearl clam: "Shell" with the pearl "Sphere" inside.</summary>
    private static GameObject Clam() => ObjectBuilder.Create("clamperl")
        .Child("Shell", s => s.Scale(1.2f, 0.35f, 1f).Primitive(PrimitiveMesh.Sphere, Palette.Hex("#E9A8B8"))
            .Child("Sphere", p => p.At(0f, 0.5f, 0.1f).Scale(0.35f, 1.1f, 0.4f).Primitive(PrimitiveMesh.Sphere, Palette.Hex("#FFFFFF"))))
        .Child("shine", s => s.At(0f, 0.5f, 0f).Sparkle(new Color(1f, 1f, 1f, 0.8f))).GameObject;
}
