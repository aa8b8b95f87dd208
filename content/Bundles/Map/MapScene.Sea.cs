/*
 * Builds the parts of the world map that belong to sea travel: the numbered islands and boat 1
 * with its berth. Build in the same class calls Islands and Boat with freshly made children, and
 * both take their positions from MapPlan. Tree supplies the palms for each island.
 */
using System.Globalization;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

public static partial class MapScene
{
    private static readonly Color Palm = Palette.Hex("#3E9E4F");
    private static readonly Color Trunk = Palette.Hex("#8A5A33");

    /// <summary>The islands a boat can visit, each a sandy mound with palms; the larger the number, the farther and richer.</summary>
    private static void Islands(ObjectBuilder islands)
    {
        // Moves the parent first, because the entries in MapPlan.Islands are offsets from it:
        // island 1 ends up at (-120, 0, -420).
        islands.At(MapPlan.IslandsRoot);
        for (var i = 0; i < MapPlan.Islands.Length; i++)
        {
            // Grows from 16 for island "1" to 31 for island "6"; sand, hill, hit box and palm
            // spacing follow it, but the palms keep their size.
            var size = 16f + 3f * i;
            // The callback reads the loop variable i itself, so it relies on Child running it
            // before the loop moves on.
            islands.Child((i + 1).ToString(CultureInfo.InvariantCulture), n => n.At(MapPlan.Islands[i])
                .Child("hit", h => h.At(0f, 2f, 0f).With<BoxCollider>(b => b.Size = new Vector3(size, 8f, size)))
                .Child("sand", s => s.At(0f, 0.5f, 0f).Scale(size, 2f, size * 0.8f).Primitive(PrimitiveMesh.Sphere, Palette.Sand))
                .Child("hill", h => h.At(0f, 2f, 0f).Scale(size * 0.6f, 4f, size * 0.45f).Primitive(PrimitiveMesh.Sphere, Grass))
                .Child("palm1", Tree(new Vector3(-size * 0.2f, 3f, 0f)))
                .Child("palm2", Tree(new Vector3(size * 0.2f, 3f, size * 0.1f))));
        }
    }

    /// <summary>
    /// Returns a callback for Child rather than building at once, so one recipe serves both palms
    /// with different positions.
    /// </summary>
    private static Action<ObjectBuilder> Tree(Vector3 at) => t => t.At(at)
        .Child("trunk", k => k.At(0f, 3f, 0f).Rotate(0f, 0f, 8f).Scale(0.8f, 6f, 0.8f).Primitive(PrimitiveMesh.Cylinder, Trunk))
        .Child("leaves", l => l.At(0.5f, 6.5f, 0f).Scale(6f, 1.6f, 6f).Primitive(PrimitiveMesh.Sphere, Palm));

    /// <summary>Boat 1: the anchor at its harbour berth, the ship resting on it, "end" where it lies while away.</summary>
    private static void Boat(ObjectBuilder anchor)
    {
        // "end" is a child of the anchor, so it holds the difference Away - Harbour, (-35, 0,
        // -142). Hull, deck and sail sit under "ship" and move with it, while the pier and "end"
        // stay with the anchor.
        anchor.At(MapPlan.Harbour)
            .Child("ship", s => s
                .With<BoxCollider>(b => b.Size = new Vector3(8f, 6f, 16f))
                .Child("hull", h => h.At(0f, 1f, 0f).Scale(7f, 2.5f, 15f).Primitive(PrimitiveMesh.Box, Palette.Hex("#B5523B")))
                .Child("deck", d => d.At(0f, 2.4f, 0f).Scale(6.4f, 0.4f, 14f).Primitive(PrimitiveMesh.Box, Palette.CreamDark))
                .Child("bow", b => b.At(0f, 1f, 8f).Rotate(0f, 45f, 0f).Scale(5f, 2.5f, 5f).Primitive(PrimitiveMesh.Box, Palette.Hex("#B5523B")))
                .Child("cabin", c => c.At(0f, 4f, -3f).Scale(4f, 3f, 4f).Primitive(PrimitiveMesh.Box, Color.White))
                .Child("mast", m => m.At(0f, 7f, 2f).Scale(0.5f, 10f, 0.5f).Primitive(PrimitiveMesh.Cylinder, Trunk))
                .Child("sail", m => m.At(0f, 8f, 2.3f).Scale(6f, 6f, 0.2f).Primitive(PrimitiveMesh.Box, Palette.Cream)))
            .Child("end", e => e.At(MapPlan.Away - MapPlan.Harbour))
            .Child("pier", p => p.At(10f, 0.5f, 0f).Scale(8f, 1f, 18f).Primitive(PrimitiveMesh.Box, Palette.Hex("#9C6B47")));
    }
}
