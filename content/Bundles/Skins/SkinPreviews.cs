using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>
/// The skins panel's preview figures: the diver "prefabs/people/player" (the player's look and rig, wearing the
/// ordinary "Backpack" or the "Spherical_tank" on its back, no colliders or triggers) and the crystal pack
/// "prefabs/people/packcristal" on its own.
/// </summary>
public static class SkinPreviews
{
    private static readonly Color Glass = new(0.7f, 0.93f, 1f, 0.55f);
    private static readonly Color Fish = Palette.Hex("#FF9A3C");

    public static void AddTo(BundleSet set)
    {
        set.Add(ctrl_skin_main.PlayerModel, "player", Diver());
        set.Add(ctrl_skin_main.CrystalPackModel, "packcristal", ObjectBuilder.Create("packcristal").Child("tank", Tank).GameObject);
    }

    private static GameObject Diver()
    {
        const string pivotPath = "mixamorig:Spine/mixamorig:Spine1/mixamorig:Spine2/Tong/Pivot";
        return Figures.Person("player", PlayerTemplate.Look, FigureKind.Player, hipsPath: FigureParts.PlayerHips, hips: hips =>
                hips.Path(pivotPath, pivot =>
                {
                    pivot.At(0f, 0.35f, -0.28f);
                    pivot.Child("Backpack", b => b.Scale(0.42f, 0.5f, 0.22f).Primitive(PrimitiveMesh.Box, Palette.Hex("#2BB673")));
                    pivot.Child("Spherical_tank", t => t.Inactive().Scale(0.55f).Child("tank", Tank));
                }))
            .With<refsave>()
            .GameObject;
    }

    /// <summary>A glass ball with water and a little fish inside, a unit across.</summary>
    private static void Tank(ObjectBuilder tank) => tank
        .Child("water", w => w.At(0f, -0.12f, 0f).Scale(0.8f, 0.5f, 0.8f).Primitive(PrimitiveMesh.Sphere, Palette.Hex("#4FC3F7").WithAlpha(0.85f)))
        .Child("fish", f => f.At(0.05f, -0.05f, 0.1f).Scale(0.28f, 0.16f, 0.12f).Primitive(PrimitiveMesh.Sphere, Fish))
        .Child("glass", g => g.Primitive(PrimitiveMesh.Sphere, Glass))
        .Child("lid", l => l.At(0f, 0.5f, 0f).Scale(0.4f, 0.08f, 0.4f).Primitive(PrimitiveMesh.Cylinder, Palette.Hex("#6FA7C9")));
}
