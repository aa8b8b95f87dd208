/*
 * Registers the aquarium's 3D prefabs in a bundle set, building them in code from primitive meshes
 * and particle settings. AddTo loops over the decorations: it creates an object with a trigger
 * box, passes it to Build, which adds the parts for that number, then stores the finished
 * GameObject. Three bubble prefabs follow, chained straight from ObjectBuilder. The number ties a
 * model to its shop picture, because DecorationIcons.Draw switches on the same ids, while
 * SecretArt supplies the count and the shared colours. Throughout the models, negative z is the
 * front.
 */
using System.Globalization;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>
/// The 3D things of the secret aquarium: the twelve decorations "prefabs/dec/dec_NN" (about one unit tall,
/// centred, with the box a finger grabs) and the bubble effects of an arriving fish, a waiting bonus and a
/// collected one. The tank films them in screen pixels, so particle sizes and speeds are in pixels.
/// </summary>
public static class AquariumProps
{
    private static readonly Color Stone = Palette.Hex("#C9CED6");
    private static readonly Color StoneDark = Palette.Hex("#8C96A3");
    private static readonly Color Iron = Palette.Hex("#5B6B7F");
    private static readonly Color Brass = Palette.Hex("#F2C14E");
    private static readonly Color Foam = new(0.85f, 0.97f, 1f, 0.8f);

    public static void AddTo(BundleSet set)
    {
        // The limit is the constant that also drives the icon loop in SecretArt.AddTo, so models
        // and pictures stay equal in number.
        for (var d = 1; d <= SecretArt.Decorations; d++)
        {
            // The "00" format pads to two digits, so 3 gives "dec_03", whereas the icon names made
            // with SecretArt.Num are unpadded ("decicon_3"). The invariant culture keeps the name
            // the same on every machine.
            var name = "dec_" + d.ToString("00", CultureInfo.InvariantCulture);
            var model = ObjectBuilder.Create(name).With<BoxCollider>(b =>
            {
                // One fixed size serves the whole set and is not measured from the parts, so a
                // model that grows past one unit would stick out of its grab box.
                b.Size = new Vector3(1f, 1f, 0.8f);
                b.IsTrigger = true;
            });
            Build(model, d);
            set.Add("prefabs/dec/" + name, name, model.GameObject);
        }
        set.Add("prefabs/qipao_tuowei", "qipao_tuowei", ObjectBuilder.Create("qipao_tuowei")
            .Stream(40f, 0.9f, 60f, 9f, Foam, shape: ParticleShape.Sphere).GameObject);
        // The ball is squashed to 8 deep, which puts its front near z -4; the shine sits at z -6
        // so that it shows on the glass instead of being buried in it.
        set.Add("prefabs/qipao_daiji", "qipao_daiji", ObjectBuilder.Create("qipao_daiji")
            .Child("ball", b => b.Scale(96f, 96f, 8f).Primitive(PrimitiveMesh.Sphere, new Color(0.7f, 0.93f, 1f, 0.35f)))
            .Child("shine", s => s.At(-22f, 24f, -6f).Scale(18f, 12f, 2f).Primitive(PrimitiveMesh.Sphere, new Color(1f, 1f, 1f, 0.75f)))
            .Stream(4f, 1.2f, 12f, 5f, Foam, shape: ParticleShape.Sphere).GameObject);
        set.Add("prefabs/qipao_posui", "qipao_posui", ObjectBuilder.Create("qipao_posui")
            .Burst(18, 0.5f, 160f, 10f, Foam, angle: 180f).GameObject);
    }

    /// <summary>
    /// Adds the parts of decoration id to m. Positions are in the model's own space around its
    /// centre, and a nested child also takes on its parent's scale and rotation, so its numbers are
    /// relative to the parent.
    /// </summary>
    private static void Build(ObjectBuilder m, int id)
    {
        switch (id)
        {
            case 1: // castle
                m.Child("keep", c => c.At(0, -0.15f, 0).Scale(0.6f, 0.5f, 0.4f).Primitive(PrimitiveMesh.Box, Stone));
                // The roof is nested in the tower, so its height of 1.1 is multiplied by the
                // tower's 0.35 and lands 0.385 above the tower's centre.
                foreach (var x in new[] { -0.34f, 0.34f })
                    m.Child("tower", t => t.At(x, -0.05f, 0).Scale(0.22f, 0.35f, 0.22f).Primitive(PrimitiveMesh.Cylinder, Stone)
                        .Child("roof", r => r.At(0, 1.1f, 0).Scale(1.3f, 0.45f, 1.3f).Primitive(PrimitiveMesh.Sphere, SecretArt.Coral)));
                // The keep is 0.4 deep, so its front is at z -0.2; the door at -0.21 lies just
                // ahead of it and stays visible.
                m.Child("door", d => d.At(0, -0.28f, -0.21f).Scale(0.16f, 0.24f, 0.02f).Primitive(PrimitiveMesh.Box, Palette.SlateDark));
                break;
            case 2: // coral
                for (var i = -2; i <= 2; i++)
                {
                    // The branches fan out in steps of 22 degrees, from -44 to 44, while their x
                    // runs from -0.12 to 0.12.
                    var a = i * 22f;
                    // The callback reads i itself, which is one variable for the whole loop, so
                    // Child has to run it before i moves on. The tip's uneven scale offsets the
                    // branch's stretch: 1.5 x 0.12 = 0.18 wide and 0.35 x 0.45 = about 0.16 high,
                    // nearly round.
                    m.Child("branch", b => b.At(i * 0.06f, 0f, 0).Rotate(0, 0, -a).Scale(0.12f, 0.45f, 0.12f).Primitive(PrimitiveMesh.Capsule, SecretArt.Coral)
                        .Child("tip", t => t.At(0, 1f, 0).Scale(1.5f, 0.35f, 1.5f).Primitive(PrimitiveMesh.Sphere, Palette.Hex("#FFA3AE"))));
                }
                break;
            case 3: // treasure chest
                m.Child("box", b => b.At(0, -0.2f, 0).Scale(0.8f, 0.4f, 0.5f).Primitive(PrimitiveMesh.Box, SecretArt.Wood));
                // The lid is tipped about x and set back by 0.05, while the gold is moved forward
                // by the same amount, so the treasure shows in the opening.
                m.Child("lid", b => b.At(0, 0.05f, 0.05f).Rotate(-25, 0, 0).Scale(0.82f, 0.14f, 0.52f).Primitive(PrimitiveMesh.Box, SecretArt.WoodDark));
                m.Child("gold", g => g.At(0, 0.02f, -0.05f).Scale(0.65f, 0.15f, 0.35f).Primitive(PrimitiveMesh.Sphere, Palette.Gold));
                m.Child("lock", l => l.At(0, -0.12f, -0.26f).Scale(0.12f, 0.14f, 0.03f).Primitive(PrimitiveMesh.Box, Palette.Gold));
                break;
            case 4: // clam with its pearl
                m.Child("lower", s => s.At(0, -0.25f, 0).Scale(0.85f, 0.2f, 0.6f).Primitive(PrimitiveMesh.Sphere, Palette.Hex("#FFB8C8")));
                m.Child("upper", s => s.At(0, 0.05f, 0.18f).Rotate(-55, 0, 0).Scale(0.85f, 0.2f, 0.6f).Primitive(PrimitiveMesh.Sphere, Palette.Hex("#FFD0DC")));
                m.Child("pearl", s => s.At(0, -0.1f, -0.05f).Scale(0.25f).Primitive(PrimitiveMesh.Sphere, Color.White));
                break;
            case 5: // anchor
                m.Child("shaft", s => s.Scale(0.1f, 0.4f, 0.1f).Primitive(PrimitiveMesh.Cylinder, Iron));
                m.Child("bar", s => s.At(0, 0.25f, 0).Scale(0.5f, 0.08f, 0.08f).Primitive(PrimitiveMesh.Box, Iron));
                // The quarter turn about x points the thin cylinder's axis along z, so its round
                // face looks to the front.
                m.Child("ring", s => s.At(0, 0.45f, 0).Rotate(90, 0, 0).Scale(0.2f, 0.03f, 0.2f).Primitive(PrimitiveMesh.Cylinder, Iron));
                // The sign flips both the offset and the tilt, which makes the two arms mirror
                // images.
                foreach (var side in new[] { -1f, 1f })
                    m.Child("arm", a => a.At(side * 0.2f, -0.3f, 0).Rotate(0, 0, side * 55f).Scale(0.09f, 0.18f, 0.09f).Primitive(PrimitiveMesh.Capsule, Iron));
                break;
            case 6: // starfish
                for (var i = 0; i < 5; i++)
                {
                    // Five arms share a full turn, 360 / 5 = 72 degrees. The turn is on the outer
                    // node and the 0.2 offset on the leg inside it, so the leg swings around the
                    // star's centre instead of spinning in place.
                    var a = i * 72f;
                    m.Child("arm", r => r.Rotate(0, 0, a).Child("leg", l => l.At(0, 0.2f, 0).Scale(0.16f, 0.16f, 0.08f).Primitive(PrimitiveMesh.Capsule, Palette.Hex("#FFB347"))));
                }
                m.Child("heart", h => h.Scale(0.22f, 0.22f, 0.1f).Primitive(PrimitiveMesh.Sphere, Palette.Hex("#FF8A5C")));
                break;
            case 7: // shipwreck
                m.Child("hull", h => h.At(0, -0.25f, 0).Rotate(0, 0, -12).Scale(0.95f, 0.3f, 0.4f).Primitive(PrimitiveMesh.Box, SecretArt.Wood));
                m.Child("mast", s => s.At(0.1f, 0.1f, 0).Rotate(0, 0, 18).Scale(0.05f, 0.3f, 0.05f).Primitive(PrimitiveMesh.Cylinder, SecretArt.WoodDark));
                m.Child("sail", s => s.At(0.22f, 0.2f, 0).Rotate(0, 0, 18).Scale(0.3f, 0.3f, 0.02f).Primitive(PrimitiveMesh.Box, Palette.Hex("#E8E0CC")));
                m.Child("weed", w => w.At(-0.35f, -0.3f, -0.1f).Scale(0.1f, 0.15f, 0.1f).Primitive(PrimitiveMesh.Capsule, SecretArt.Weed));
                break;
            case 8: // diver's helmet
                m.Child("dome", d => d.At(0, 0.05f, 0).Scale(0.7f).Primitive(PrimitiveMesh.Sphere, Brass));
                m.Child("window", w => w.At(0, 0.07f, -0.33f).Rotate(90, 0, 0).Scale(0.32f, 0.03f, 0.32f).Primitive(PrimitiveMesh.Cylinder, Palette.Hex("#7FD3FF")));
                m.Child("collar", c => c.At(0, -0.33f, 0).Scale(0.75f, 0.07f, 0.6f).Primitive(PrimitiveMesh.Cylinder, Palette.Hex("#A8741A")));
                break;
            case 9: // rock arch
                for (var i = 0; i <= 6; i++)
                {
                    // The angle runs from pi down to 0, left foot to right foot. With the next
                    // line, i = 0 gives (-0.35, -0.3), i = 3 the top at (0, 0.25) and i = 6 gives
                    // (0.35, -0.3).
                    var a = MathF.PI - i * MathF.PI / 6;
                    m.Child("rock", r => r.At(MathF.Cos(a) * 0.35f, MathF.Sin(a) * 0.55f - 0.3f, 0).Scale(0.28f - i % 2 * 0.05f).Primitive(PrimitiveMesh.Sphere, i % 2 == 0 ? Stone : StoneDark));
                }
                break;
            case 10: // giant pearl on a stand
                m.Child("stand", s => s.At(0, -0.35f, 0).Scale(0.4f, 0.08f, 0.4f).Primitive(PrimitiveMesh.Cylinder, Palette.Slate));
                m.Child("pearl", s => s.At(0, 0.05f, 0).Scale(0.6f).Primitive(PrimitiveMesh.Sphere, Palette.Hex("#F4F0FF")));
                break;
            case 11: // weed bed
                for (var i = 0; i < 5; i++)
                {
                    var x = -0.32f + i * 0.16f;
                    // Integer arithmetic scrambles the heights without a random source: i * 37 % 5
                    // gives 0, 2, 4, 1, 3, so the weeds are 0.6, 0.76, 0.92, 0.68 and 0.84 tall on
                    // each build.
                    var tall = 0.6f + i * 37 % 5 * 0.08f;
                    // The capsule mesh counts as two units high, hence the scale of tall / 2.
                    // Raising the centre by the same tall / 2 keeps the foot at y -0.45, before
                    // the tilt, whatever the height.
                    m.Child("weed", w => w.At(x, tall / 2 - 0.45f, 0).Rotate(0, 0, (i - 2) * 6f).Scale(0.09f, tall / 2, 0.09f).Primitive(PrimitiveMesh.Capsule, i % 2 == 0 ? SecretArt.Weed : SecretArt.WeedDark));
                }
                break;
            // Number 12 arrives here, and so would any number without a case of its own: raising
            // the count alone yields more tridents, not an error.
            default: // golden trident
                m.Child("shaft", s => s.At(0, -0.1f, 0).Scale(0.07f, 0.4f, 0.07f).Primitive(PrimitiveMesh.Cylinder, Palette.Gold));
                m.Child("cross", s => s.At(0, 0.25f, 0).Scale(0.5f, 0.07f, 0.07f).Primitive(PrimitiveMesh.Box, Palette.Gold));
                foreach (var x in new[] { -0.22f, 0f, 0.22f })
                    m.Child("prong", p => p.At(x, 0.4f, 0).Scale(0.06f, 0.15f, 0.06f).Primitive(PrimitiveMesh.Capsule, Palette.GoldDark));
                m.Child("gem", g => g.At(0, 0.25f, -0.05f).Scale(0.12f).Primitive(PrimitiveMesh.Sphere, Palette.Hex("#7FE3FF")));
                break;
        }
    }
}
