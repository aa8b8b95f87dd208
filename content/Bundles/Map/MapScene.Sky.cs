using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

public static partial class MapScene
{
    private static readonly Color FarSea = Palette.Hex("#2E8FD6");
    private static readonly Color FarLand = Palette.Hex("#9CC3CF");
    private static readonly Color CloudWhite = Palette.Hex("#FBFDFF");

    /// <summary>
    /// What the map camera sees beyond the map: open sea out to the horizon, a row of far islands in the haze,
    /// clouds hanging over the sea and the sky itself on a backdrop just inside the camera's far plane.
    /// </summary>
    private static void Horizon(ObjectBuilder root)
    {
        root.Child("farsea", s => s.At(0f, -0.7f, -420f).Scale(2400f, 1f, 1000f).Primitive(PrimitiveMesh.Box, FarSea));
        root.Child("sky", s => s.At(0f, 180f, -880f).Scale(2400f, 380f, 1f).With<MeshRenderer>(m =>
        {
            m.Mesh = PrimitiveMesh.Box;
            m.Material.MainTexture = MapSky.Texture;
            m.Material.Lit = false;
        }));
        root.Child("farislands", f =>
        {
            var spots = new[] { (-520f, 90f, 30f), (-300f, 140f, 46f), (-60f, 70f, 24f), (180f, 120f, 38f), (420f, 160f, 52f), (640f, 90f, 28f) };
            for (var i = 0; i < spots.Length; i++)
            {
                var (x, w, h) = spots[i];
                f.Child("far" + N(i), n => n.At(x, 0f, -840f + i % 2 * 30f).Scale(w, h, 40f).Flat(PrimitiveMesh.Sphere, FarLand));
            }
        });
        root.Child("clouds", c =>
        {
            var spots = new[]
            {
                (-260f, 200f, -560f), (-40f, 235f, -700f), (210f, 190f, -520f), (380f, 250f, -760f), (-420f, 240f, -740f),
                (60f, 175f, -430f), (-560f, 200f, -640f), (560f, 215f, -620f), (140f, 270f, -820f), (-160f, 280f, -840f),
            };
            for (var i = 0; i < spots.Length; i++)
            {
                var (x, y, z) = spots[i];
                var s = 1f + i % 3 * 0.3f;
                c.Child("cloud" + N(i), n => n.At(x, y, z)
                    .Child("a", p => p.Scale(60f * s, 18f * s, 30f * s).Flat(PrimitiveMesh.Sphere, CloudWhite))
                    .Child("b", p => p.At(34f * s, -4f * s, 4f).Scale(40f * s, 13f * s, 24f * s).Flat(PrimitiveMesh.Sphere, CloudWhite))
                    .Child("c", p => p.At(-30f * s, -5f * s, 2f).Scale(36f * s, 12f * s, 22f * s).Flat(PrimitiveMesh.Sphere, CloudWhite)));
            }
        });
    }

    /// <summary>An unlit shape: far things and clouds keep their colour whichever side the sun is on.</summary>
    private static ObjectBuilder Flat(this ObjectBuilder b, PrimitiveMesh mesh, Color color) => b.With<MeshRenderer>(m =>
    {
        m.Mesh = mesh;
        m.Material.Color = color;
        m.Material.Lit = false;
    });
}
