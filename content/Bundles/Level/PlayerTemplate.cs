using System.Numerics;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>
/// The player: a diver in swim shorts with a backpack, on the "player" layer. Children the player's code finds
/// by name: "top" (ground ray and key anchor), "jumptop" (automatic-jump ray), "center" (what sharks aim at),
/// "tarea/area" (the catch disc), "trig" (its trigger), "RW_trail" and "RW_wet" (swim trail and drips). The
/// reference holder keeps the sunglasses, the glass backpack and the ordinary backpack, in that order; the
/// rig fills in the five jump clips.
/// </summary>
public static class PlayerTemplate
{
    public static readonly FigureLook Look = new(Palette.Hex("#FF7A2E"), Palette.Hex("#2E86DE"), Figures.SkinLight, Palette.Hex("#3A2416"));

    public static GameObject Build()
    {
        GameObject? glassPack = null, pack = null;
        var player = Figures.Person("player", Look, FigureKind.Player, hipsPath: FigureParts.PlayerHips, hips: hips =>
        {
            hips.Path("mixamorig:Spine/mixamorig:Spine1/mixamorig:Spine2/Tong/Pivot", pivot =>
            {
                pivot.At(0f, 0.35f, -0.28f);
                pivot.Child("Backpack", b =>
                {
                    b.Scale(0.42f, 0.5f, 0.22f).Primitive(PrimitiveMesh.Box, Palette.Hex("#2BB673"));
                    pack = b.GameObject;
                });
                pivot.Child("Spherical_tank", g =>
                {
                    g.Inactive().Scale(0.5f, 0.6f, 0.3f).Primitive(PrimitiveMesh.Box, new Color(0.7f, 0.92f, 1f, 0.5f))
                        .Child("shine", s => s.Sparkle(new Color(0.8f, 1f, 1f, 0.9f)));
                    glassPack = g.GameObject;
                });
            });
        });
        var head = player.GameObject.Transform.Find("anim/" + FigureParts.PlayerHips + "/Head")!;
        var glasses = new GameObject("sunglass");
        glasses.Transform.SetParent(head, false);
        var g = ObjectBuilder.Wrap(glasses).At(0f, 0.04f, 0.19f).Inactive();
        g.Child("lens", l => l.Scale(0.4f, 0.1f, 0.05f).Primitive(PrimitiveMesh.Box, Palette.Hex("#111111")))
            .Child("spark", s => s.At(0f, 0.1f, 0f).Sparkle(Palette.Gold));

        player
            .With<CharacterController>(c =>
            {
                c.Height = 1.8f;
                c.Radius = 0.35f;
                c.Center = new Vector3(0f, 0.9f, 0f);
            })
            .With<refsave>(r => r.objs = [glasses, glassPack!, pack!])
            .Child("top", t => t.At(0f, 2.1f, 0f))
            .Child("jumptop", t => t.At(0f, 1f, 0.8f))
            .Child("center", t => t.At(0f, 1f, 0f))
            .Child("tarea", t => t.Scale(9f).Child("area", a => a.At(0f, 0.03f, 0f).Scale(1f, 0.002f, 1f)
                .Primitive(PrimitiveMesh.Cylinder, new Color(0.55f, 0.95f, 1f, 0.25f))))
            .Child("trig", t => t.With<SphereCollider>(c =>
            {
                c.IsTrigger = true;
                c.Radius = 0.6f;
                c.Center = new Vector3(0f, 0.9f, 0f);
            }))
            .Child("RW_trail", t => t.Inactive().At(0f, 0.6f, -0.4f).With<TrailRenderer>(r =>
            {
                r.Time = 0.8f;
                r.StartWidth = 0.8f;
                r.EndWidth = 0.1f;
                r.StartColor = new Color(1f, 1f, 1f, 0.7f);
                r.EndColor = new Color(1f, 1f, 1f, 0f);
            }))
            .Child("RW_wet", t => t.Inactive().At(0f, 1.2f, 0f).Stream(10f, 0.6f, 0.2f, 0.12f, new Color(0.6f, 0.85f, 1f, 0.9f), gravity: 1f));
        Figures.SetLayer(player.GameObject, SceneLayers.Player);
        return player.GameObject;
    }
}
