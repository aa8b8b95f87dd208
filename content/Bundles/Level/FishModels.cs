using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>
/// A fish for every row of the fish table, "fish/fish_NN": colour from its number, size from its level and
/// kind, and one of three bodies, four tails and three back fins, so neighbours in the table look different.
/// Show fish are large with a tall sail, secret fish glow, the gold fish is gold. The model is child 0
/// "anim" (the animator with "state"), with "Body" and "Tail" below it; forward is +z.
/// </summary>
public static class FishModels
{
    public const string BundlePrefix = "fish/fish_";

    public static void AddTo(BundleSet set)
    {
        foreach (var id in GameTables.Fish.Keys.Order())
        {
            var name = NameOf(id);
            set.Add(BundlePrefix + Two(id), name, Build(name, id));
        }
    }

    public static string Two(int id) => id.ToString("00", CultureInfo.InvariantCulture);

    public static string NameOf(int id) => "fish_" + Two(id);

    public static GameObject Build(string name, int id)
    {
        var row = GameTables.Fish[id];
        var look = FishLook.Of(row);
        return ObjectBuilder.Create(name)
            .With<FigureRig>(r => r.kind = FigureKind.Fish)
            .Child("anim", anim => anim.Scale(look.Size).With<Animator>()
                .Child("Body", body =>
                {
                    body.Child("mesh", m => m.Scale(look.Body.X, look.Body.Y, look.Body.Z).Primitive(PrimitiveMesh.Sphere, look.Main))
                        .Child("eye", e => e.At(0f, look.Body.Y * 0.12f, look.Body.Z * 0.32f)
                            .Scale(look.Body.X * 1.02f, 0.13f * look.Eye, 0.13f * look.Eye).Primitive(PrimitiveMesh.Sphere, Palette.Hex("#111418")))
                        .Child("fin", f => Dorsal(f, look));
                    if (id == 55) body.Child("effect", e => e.Inactive().Sparkle(Palette.Gold));
                    if (row.ntype == 3) body.Child("glow", g => g.Sparkle(look.Fin.WithAlpha(0.8f)));
                })
                .Child("Tail", tail => Tail(tail.At(0f, 0f, -look.Body.Z * 0.45f), look))).GameObject;
    }

    private static void Tail(ObjectBuilder tail, FishLook look)
    {
        var h = look.Body.Y;
        switch (look.TailShape)
        {
            case 0: // fan
                tail.Child("fin", f => f.At(0f, 0f, -0.22f).Scale(0.05f, h * 0.9f, 0.5f).Primitive(PrimitiveMesh.Sphere, look.Fin));
                break;
            case 1: // tall crescent
                tail.Child("fin", f => f.At(0f, 0f, -0.15f).Scale(0.05f, h * 1.15f, 0.22f).Primitive(PrimitiveMesh.Box, look.Fin));
                break;
            case 2: // long point
                tail.Child("fin", f => f.At(0f, 0f, -0.3f).Rotate(45f, 0f, 0f).Scale(0.05f, h * 0.45f, h * 0.45f).Primitive(PrimitiveMesh.Box, look.Fin));
                break;
            default: // round paddle
                tail.Child("fin", f => f.At(0f, 0f, -0.2f).Scale(0.06f, h * 0.6f, 0.4f).Primitive(PrimitiveMesh.Sphere, look.Fin));
                break;
        }
    }

    private static void Dorsal(ObjectBuilder fin, FishLook look)
    {
        var b = look.Body;
        switch (look.FinShape)
        {
            case 0: // low ridge
                fin.At(0f, b.Y * 0.42f, -b.Z * 0.05f).Scale(0.04f, b.Y * 0.3f, b.Z * 0.45f).Primitive(PrimitiveMesh.Sphere, look.Fin);
                break;
            case 1: // tall sail
                fin.At(0f, b.Y * 0.55f, -b.Z * 0.08f).Rotate(-20f, 0f, 0f).Scale(0.04f, b.Y * 0.6f, b.Z * 0.35f).Primitive(PrimitiveMesh.Box, look.Fin);
                break;
            default: // spike
                fin.At(0f, b.Y * 0.5f, 0f).Rotate(45f, 0f, 0f).Scale(0.04f, b.Y * 0.3f, b.Y * 0.3f).Primitive(PrimitiveMesh.Box, look.Fin);
                break;
        }
    }
}
