/*
 * Assembles four animals from coloured primitives, each method making a new object tree and
 * returning its root. Dog and Seal carry a PetRig on the root and an Animator on the child "anim",
 * with the moving parts as separate pivots below it. Armadillo and Parrot have neither and hang
 * their shapes straight from the root. Left and right parts are mirrored by hand: x changes sign,
 * and so do turns about y and z, while a turn about x stays the same, so an edit to one side needs
 * its counterpart.
 */
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>
/// The pets, facing +z, about knee-high to the player: a tan dog with floppy ears and a red collar, and a grey
/// harbour seal with whiskers and flippers, whose first child carries the animator and the parts the pets'
/// clips move; and the two shown only in the skins panel's preview, a banded armadillo and a scarlet parrot.
/// </summary>
public static class PetModels
{
    /// <summary>
    /// Coat colours of the dog; the darkest is also the parrot's perch, so a change there shows on
    /// both.
    /// </summary>
    private static readonly Color Fur = Palette.Hex("#D08A45"), FurLight = Palette.Hex("#F3D9B1"), FurDark = Palette.Hex("#7A4A22");
    /// <summary>
    /// The seal's three tones: torso and skull, then belly and muzzle, then spots, flippers and
    /// tail fins.
    /// </summary>
    private static readonly Color Hide = Palette.Hex("#7F93A3"), HideLight = Palette.Hex("#C9D4DC"), HideDark = Palette.Hex("#54687A");
    /// <summary>
    /// The eye colour is shared by all four animals and also colours the noses of the dog, seal and
    /// armadillo.
    /// </summary>
    private static readonly Color Eye = Palette.Hex("#1B1B1F"), Collar = Palette.Hex("#E0393E"), Tongue = Palette.Hex("#F27C8C");
    private static readonly Color Shell = Palette.Hex("#B08D6E"), ShellBand = Palette.Hex("#7E5F45"), ShellSkin = Palette.Hex("#E3C4A8");
    /// <summary>
    /// Scarlet covers the parrot's body, skull and middle tail feather; the wing tip blue returns
    /// in the two outer tail feathers.
    /// </summary>
    private static readonly Color Scarlet = Palette.Hex("#E2342D"), Wing = Palette.Hex("#F6C12E"), WingTip = Palette.Hex("#2C6FD1");
    private static readonly Color Beak = Palette.Hex("#F1E6D0"), BeakDark = Palette.Hex("#2A2A2E"), Foot = Palette.Hex("#8C8F99");

    /// <summary>
    /// Body, Head, the four legs and Tail are siblings under "anim", so moving one does not carry
    /// the others; a bob of the whole dog has to move "anim" or each part. Shapes inside a part are
    /// placed relative to its pivot, as with the collar and tag, which follow Body and not Head.
    /// Each leg pivot is at height 0.5 and its paw 0.47 lower, at 0.03, which puts the soles at
    /// about zero, level with the root. The tail pivot is tilted 45 degrees up and back, and the
    /// brush is offset along that tilted axis so it swings from its base.
    /// </summary>
    public static GameObject Dog() => ObjectBuilder.Create("dog")
        .With<PetRig>(r => r.kind = PetType.Dog)
        .Child("anim", a => a.With<Animator>()
            .Child("Body", b => b.At(0f, 0.62f, 0f)
                .Child("trunk", m => m.Scale(0.46f, 0.44f, 0.95f).Primitive(PrimitiveMesh.Capsule, Fur))
                .Child("belly", m => m.At(0f, -0.1f, 0.05f).Scale(0.36f, 0.3f, 0.7f).Primitive(PrimitiveMesh.Sphere, FurLight))
                .Child("collar", m => m.At(0f, 0.12f, 0.4f).Rotate(70f, 0f, 0f).Scale(0.36f, 0.06f, 0.36f).Primitive(PrimitiveMesh.Cylinder, Collar))
                .Child("tag", m => m.At(0f, -0.04f, 0.52f).Scale(0.08f).Primitive(PrimitiveMesh.Sphere, Palette.Gold)))
            .Child("Head", h => h.At(0f, 1f, 0.55f)
                .Child("skull", m => m.Scale(0.44f, 0.4f, 0.42f).Primitive(PrimitiveMesh.Sphere, Fur))
                .Child("muzzle", m => m.At(0f, -0.07f, 0.24f).Scale(0.24f, 0.2f, 0.26f).Primitive(PrimitiveMesh.Sphere, FurLight))
                .Child("nose", m => m.At(0f, -0.02f, 0.37f).Scale(0.09f, 0.07f, 0.07f).Primitive(PrimitiveMesh.Sphere, Eye))
                .Child("tongue", m => m.At(0f, -0.17f, 0.3f).Rotate(20f, 0f, 0f).Scale(0.08f, 0.02f, 0.1f).Primitive(PrimitiveMesh.Box, Tongue))
                .Child("eyeL", m => m.At(-0.11f, 0.07f, 0.18f).Scale(0.07f).Primitive(PrimitiveMesh.Sphere, Eye))
                .Child("eyeR", m => m.At(0.11f, 0.07f, 0.18f).Scale(0.07f).Primitive(PrimitiveMesh.Sphere, Eye))
                .Child("earL", m => m.At(-0.22f, 0.02f, -0.02f).Rotate(0f, 0f, 20f).Scale(0.08f, 0.3f, 0.17f).Primitive(PrimitiveMesh.Capsule, FurDark))
                .Child("earR", m => m.At(0.22f, 0.02f, -0.02f).Rotate(0f, 0f, -20f).Scale(0.08f, 0.3f, 0.17f).Primitive(PrimitiveMesh.Capsule, FurDark)))
            .Child("LegFL", l => Leg(l, -0.14f, 0.3f))
            .Child("LegFR", l => Leg(l, 0.14f, 0.3f))
            .Child("LegBL", l => Leg(l, -0.14f, -0.3f))
            .Child("LegBR", l => Leg(l, 0.14f, -0.3f))
            .Child("Tail", t => t.At(0f, 0.78f, -0.48f).Rotate(-45f, 0f, 0f)
                .Child("brush", m => m.At(0f, 0.16f, 0f).Scale(0.08f, 0.2f, 0.08f).Primitive(PrimitiveMesh.Capsule, FurDark)))).GameObject;

    /// <summary>A leg hung from its hip, so a turn of the pivot swings it.</summary>
    private static void Leg(ObjectBuilder leg, float x, float z) => leg.At(x, 0.5f, z)
        .Child("shin", m => m.At(0f, -0.24f, 0f).Scale(0.12f, 0.26f, 0.12f).Primitive(PrimitiveMesh.Capsule, Fur))
        .Child("paw", m => m.At(0f, -0.47f, 0.03f).Scale(0.14f, 0.07f, 0.17f).Primitive(PrimitiveMesh.Sphere, FurLight));

    /// <summary>
    /// Uses the same arrangement as the dog, with flippers in place of legs. The torso is turned
    /// -12 degrees about x, which lifts the chest towards the head; the turn is on the mesh, so the
    /// Body pivot itself stays level and the belly and spots are unaffected by it. Each flipper's
    /// fin is centred 0.14 out from its pivot and is 0.3 long, so its inner edge lies near the
    /// joint and a turn of the pivot sweeps the whole fin. The two tail fins are turned 30 degrees
    /// opposite ways so their rear ends spread apart.
    /// </summary>
    public static GameObject Seal() => ObjectBuilder.Create("seal")
        .With<PetRig>(r => r.kind = PetType.Seal)
        .Child("anim", a => a.With<Animator>()
            .Child("Body", b => b.At(0f, 0.42f, 0f)
                .Child("torso", m => m.Rotate(-12f, 0f, 0f).Scale(0.7f, 0.62f, 1.35f).Primitive(PrimitiveMesh.Sphere, Hide))
                .Child("belly", m => m.At(0f, -0.14f, 0.1f).Scale(0.56f, 0.36f, 1.05f).Primitive(PrimitiveMesh.Sphere, HideLight))
                .Child("spotA", m => m.At(0.2f, 0.24f, -0.1f).Scale(0.12f, 0.06f, 0.14f).Primitive(PrimitiveMesh.Sphere, HideDark))
                .Child("spotB", m => m.At(-0.16f, 0.26f, 0.2f).Scale(0.1f, 0.05f, 0.1f).Primitive(PrimitiveMesh.Sphere, HideDark)))
            .Child("Head", h => h.At(0f, 0.86f, 0.5f)
                .Child("skull", m => m.Scale(0.46f, 0.42f, 0.46f).Primitive(PrimitiveMesh.Sphere, Hide))
                .Child("muzzle", m => m.At(0f, -0.07f, 0.2f).Scale(0.26f, 0.18f, 0.2f).Primitive(PrimitiveMesh.Sphere, HideLight))
                .Child("nose", m => m.At(0f, -0.02f, 0.3f).Scale(0.08f, 0.06f, 0.06f).Primitive(PrimitiveMesh.Sphere, Eye))
                .Child("eyeL", m => m.At(-0.12f, 0.07f, 0.18f).Scale(0.09f).Primitive(PrimitiveMesh.Sphere, Eye))
                .Child("eyeR", m => m.At(0.12f, 0.07f, 0.18f).Scale(0.09f).Primitive(PrimitiveMesh.Sphere, Eye))
                .Child("whiskersL", m => m.At(-0.16f, -0.08f, 0.26f).Rotate(0f, 20f, 8f).Scale(0.18f, 0.01f, 0.01f).Primitive(PrimitiveMesh.Box, Color.White))
                .Child("whiskersR", m => m.At(0.16f, -0.08f, 0.26f).Rotate(0f, -20f, -8f).Scale(0.18f, 0.01f, 0.01f).Primitive(PrimitiveMesh.Box, Color.White)))
            .Child("FlipperL", f => f.At(-0.3f, 0.2f, 0.3f)
                .Child("fin", m => m.At(-0.14f, -0.08f, 0f).Rotate(0f, -20f, 25f).Scale(0.3f, 0.05f, 0.16f).Primitive(PrimitiveMesh.Sphere, HideDark)))
            .Child("FlipperR", f => f.At(0.3f, 0.2f, 0.3f)
                .Child("fin", m => m.At(0.14f, -0.08f, 0f).Rotate(0f, 20f, -25f).Scale(0.3f, 0.05f, 0.16f).Primitive(PrimitiveMesh.Sphere, HideDark)))
            .Child("Tail", t => t.At(0f, 0.22f, -0.62f)
                .Child("finL", m => m.At(-0.12f, 0f, -0.14f).Rotate(0f, 30f, 0f).Scale(0.14f, 0.05f, 0.28f).Primitive(PrimitiveMesh.Sphere, HideDark))
                .Child("finR", m => m.At(0.12f, 0f, -0.14f).Rotate(0f, -30f, 0f).Scale(0.14f, 0.05f, 0.28f).Primitive(PrimitiveMesh.Sphere, HideDark)))).GameObject;

    /// <summary>
    /// A still model: the legs are plain capsules without hip pivots, so they cannot be swung from
    /// the joint as the dog's can. They are centred at height 0.1 and reach 0.1 each way, so the
    /// feet stand at zero.
    /// </summary>
    public static GameObject Armadillo()
    {
        // The builder is kept in a variable because the bands are added in a loop before the chain
        // goes on. The rim is slightly wider and longer than the shell, 0.7 against 0.66 and 1.08
        // against 1.05, so it shows as an edge round it.
        var b = ObjectBuilder.Create("armadillo")
            .Child("shell", m => m.At(0f, 0.42f, 0f).Scale(0.66f, 0.56f, 1.05f).Primitive(PrimitiveMesh.Sphere, Shell))
            .Child("rim", m => m.At(0f, 0.3f, 0f).Scale(0.7f, 0.16f, 1.08f).Primitive(PrimitiveMesh.Sphere, ShellBand));
        for (var k = 0; k < 5; k++)
        {
            // Five bands 0.15 apart, centred on the shell: z is -0.3, -0.15, 0, 0.15 and 0.3.
            var z = -0.3f + k * 0.15f;
            // Lowers the bands towards both ends to follow the shell's curve: 0.56 in the middle,
            // about 0.51 at 0.15 and 0.455 at 0.3. Changing the shell's height or length means
            // retuning these numbers.
            var height = 0.56f - MathF.Abs(z) * 0.35f;
            // The width of 0.69 exceeds the shell's 0.66, so the middle band stands out at the
            // sides instead of being buried. Both values are declared inside the loop, so each
            // lambda captures its own pair.
            b.Child("band" + k, m => m.At(0f, 0.43f, z).Scale(0.69f, height, 0.06f).Primitive(PrimitiveMesh.Sphere, ShellBand));
        }
        // Continues on the same root. The head's centre at z 0.55 is just past the shell's front
        // at 0.525, so the back of the skull sinks into the shell and no gap shows. The snout's
        // capsule is turned 80 degrees to lie almost along +z, with the nose at its tip.
        return b
            .Child("head", h => h.At(0f, 0.34f, 0.55f)
                .Child("skull", m => m.Scale(0.26f, 0.24f, 0.3f).Primitive(PrimitiveMesh.Sphere, ShellSkin))
                .Child("cap", m => m.At(0f, 0.07f, 0.02f).Scale(0.22f, 0.12f, 0.26f).Primitive(PrimitiveMesh.Sphere, Shell))
                .Child("snout", m => m.At(0f, -0.04f, 0.2f).Rotate(80f, 0f, 0f).Scale(0.1f, 0.12f, 0.09f).Primitive(PrimitiveMesh.Capsule, ShellSkin))
                .Child("nose", m => m.At(0f, -0.06f, 0.33f).Scale(0.06f).Primitive(PrimitiveMesh.Sphere, Eye))
                .Child("eyeL", m => m.At(-0.09f, 0.04f, 0.1f).Scale(0.05f).Primitive(PrimitiveMesh.Sphere, Eye))
                .Child("eyeR", m => m.At(0.09f, 0.04f, 0.1f).Scale(0.05f).Primitive(PrimitiveMesh.Sphere, Eye))
                .Child("earL", m => m.At(-0.08f, 0.15f, -0.04f).Rotate(0f, 0f, 15f).Scale(0.06f, 0.08f, 0.04f).Primitive(PrimitiveMesh.Capsule, ShellSkin))
                .Child("earR", m => m.At(0.08f, 0.15f, -0.04f).Rotate(0f, 0f, -15f).Scale(0.06f, 0.08f, 0.04f).Primitive(PrimitiveMesh.Capsule, ShellSkin)))
            .Child("legFL", m => m.At(-0.2f, 0.1f, 0.3f).Scale(0.1f, 0.1f, 0.1f).Primitive(PrimitiveMesh.Capsule, ShellSkin))
            .Child("legFR", m => m.At(0.2f, 0.1f, 0.3f).Scale(0.1f, 0.1f, 0.1f).Primitive(PrimitiveMesh.Capsule, ShellSkin))
            .Child("legBL", m => m.At(-0.2f, 0.1f, -0.3f).Scale(0.1f, 0.1f, 0.1f).Primitive(PrimitiveMesh.Capsule, ShellSkin))
            .Child("legBR", m => m.At(0.2f, 0.1f, -0.3f).Scale(0.1f, 0.1f, 0.1f).Primitive(PrimitiveMesh.Capsule, ShellSkin))
            .Child("tail", m => m.At(0f, 0.2f, -0.62f).Rotate(-60f, 0f, 0f).Scale(0.07f, 0.2f, 0.07f).Primitive(PrimitiveMesh.Capsule, ShellBand))
            .GameObject;
    }

    /// <summary>
    /// A still model like the armadillo, sitting on its own perch. The perch is a cylinder turned
    /// 90 degrees to lie across the body; its top is at 0.125 and the feet reach down to 0.12, so
    /// they touch it, and moving either means moving the other. The white face patches stick out
    /// slightly from the skull, and the eyes are centred on their outer surface so they are not
    /// hidden inside. Wings and tail are groups with their own turn, so their feathers are placed
    /// in tilted axes; the outer tail feathers lean 8 degrees apart to form a fan.
    /// </summary>
    public static GameObject Parrot() => ObjectBuilder.Create("parrot")
        .Child("body", m => m.At(0f, 0.5f, 0f).Rotate(-20f, 0f, 0f).Scale(0.3f, 0.26f, 0.3f).Primitive(PrimitiveMesh.Capsule, Scarlet))
        .Child("head", h => h.At(0f, 0.86f, 0.1f)
            .Child("skull", m => m.Scale(0.28f).Primitive(PrimitiveMesh.Sphere, Scarlet))
            .Child("faceL", m => m.At(-0.1f, 0f, 0.06f).Scale(0.06f, 0.12f, 0.12f).Primitive(PrimitiveMesh.Sphere, Color.White))
            .Child("faceR", m => m.At(0.1f, 0f, 0.06f).Scale(0.06f, 0.12f, 0.12f).Primitive(PrimitiveMesh.Sphere, Color.White))
            .Child("eyeL", m => m.At(-0.13f, 0.02f, 0.07f).Scale(0.04f).Primitive(PrimitiveMesh.Sphere, Eye))
            .Child("eyeR", m => m.At(0.13f, 0.02f, 0.07f).Scale(0.04f).Primitive(PrimitiveMesh.Sphere, Eye))
            .Child("beak", m => m.At(0f, -0.02f, 0.16f).Rotate(30f, 0f, 0f).Scale(0.1f, 0.14f, 0.12f).Primitive(PrimitiveMesh.Sphere, Beak))
            .Child("jaw", m => m.At(0f, -0.08f, 0.14f).Scale(0.07f, 0.05f, 0.07f).Primitive(PrimitiveMesh.Sphere, BeakDark)))
        .Child("wingL", w => w.At(-0.16f, 0.52f, -0.04f).Rotate(-25f, 0f, 8f)
            .Child("cover", m => m.Scale(0.06f, 0.34f, 0.22f).Primitive(PrimitiveMesh.Sphere, Wing))
            .Child("tip", m => m.At(0f, -0.14f, -0.06f).Scale(0.05f, 0.26f, 0.16f).Primitive(PrimitiveMesh.Sphere, WingTip)))
        .Child("wingR", w => w.At(0.16f, 0.52f, -0.04f).Rotate(-25f, 0f, -8f)
            .Child("cover", m => m.Scale(0.06f, 0.34f, 0.22f).Primitive(PrimitiveMesh.Sphere, Wing))
            .Child("tip", m => m.At(0f, -0.14f, -0.06f).Scale(0.05f, 0.26f, 0.16f).Primitive(PrimitiveMesh.Sphere, WingTip)))
        .Child("tail", t => t.At(0f, 0.3f, -0.16f).Rotate(-35f, 0f, 0f)
            .Child("red", m => m.At(0f, -0.2f, 0f).Scale(0.08f, 0.24f, 0.03f).Primitive(PrimitiveMesh.Capsule, Scarlet))
            .Child("blueL", m => m.At(-0.06f, -0.16f, 0f).Rotate(0f, 0f, -8f).Scale(0.06f, 0.2f, 0.03f).Primitive(PrimitiveMesh.Capsule, WingTip))
            .Child("blueR", m => m.At(0.06f, -0.16f, 0f).Rotate(0f, 0f, 8f).Scale(0.06f, 0.2f, 0.03f).Primitive(PrimitiveMesh.Capsule, WingTip)))
        .Child("footL", m => m.At(-0.07f, 0.2f, 0.05f).Scale(0.04f, 0.08f, 0.04f).Primitive(PrimitiveMesh.Capsule, Foot))
        .Child("footR", m => m.At(0.07f, 0.2f, 0.05f).Scale(0.04f, 0.08f, 0.04f).Primitive(PrimitiveMesh.Capsule, Foot))
        .Child("perch", m => m.At(0f, 0.1f, 0.04f).Rotate(0f, 0f, 90f).Scale(0.05f, 0.2f, 0.05f).Primitive(PrimitiveMesh.Cylinder, FurDark))
        .GameObject;
}
