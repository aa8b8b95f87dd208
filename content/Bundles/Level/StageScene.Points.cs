using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

public static partial class StageScene
{
    /// <summary>
    /// The named points: water height, customers' born point and queue, viewers' queue and waypoints, the cash
    /// pile and its collection point, the player's start, the ship-part and pearl-clam spots under the sea.
    /// </summary>
    private static void Points(ObjectBuilder points, StagePlan plan)
    {
        points.Child("water", p => p.At(StagePlan.ShoreX + 4f, StagePlan.WaterY, -30f))
            .Child("born", p => p.At(-33f, 0f, -51f))
            .Child("customererqueue", p => p.At(plan.CashierAt + new Vector3(6f, 0f, 0f)))
            .Child("viewerqueue", p => p.At(-33f, 0f, -53f))
            .Child("cashborn", p => p.At(plan.CashierAt + new Vector3(2.4f, 1.1f, -1.5f)))
            // Just in front of the pile; the trigger covers the tutorial's marker there (3.5 by 5, 0.25 to the west).
            .Child("cashgot", p => p.At(plan.CashierAt + CashGot).Trigger(new Vector3(3.5f, 2f, 5f), new Vector3(-0.25f, 1f, 0f))
                .Child("mark", m => m.At(-0.25f, 0f, 0f).Scale(3.5f, 1f, 5f).Ring(1f, Palette.Hex("#7CFF8A"))))
            .Child("playerpos", p => p.At(plan.PlayerPos))
            .Child("viewerPoints", v =>
            {
                var line = ViewerLine(plan.ViewerPointCount);
                for (var i = 0; i < line.Count; i++)
                {
                    var at = line[i];
                    v.Child(N(i), p => p.At(at).With<SphereCollider>(c =>
                    {
                        c.IsTrigger = true;
                        c.Radius = 0.5f;
                    }));
                }
            })
            .Child("partsPoints", parts =>
            {
                for (var i = 0; i < plan.TankFish.Count; i++)
                {
                    var at = new Vector3(22f + i % 4 * 11f, StagePlan.SeabedY + 3f, -14f - i / 4 * 22f - i % 2 * 6f);
                    parts.Child(N(i), p => p.At(at).Trigger(new Vector3(8f, 8f, 8f), Vector3.Zero));
                }
            })
            .Child("clamperlPoints", clams =>
            {
                for (var i = 0; i < 4; i++)
                {
                    var at = new Vector3(26f + i * 9f, StagePlan.SeabedY + 1.5f, -58f + i % 2 * 5f);
                    clams.Child("clam" + N(i), p => p.At(at).Trigger(new Vector3(8f, 8f, 8f), Vector3.Zero));
                }
            });
    }

    /// <summary>The collection point from the desk: the pile's three columns (x 2.4 to 4.9) end at z -5.5, the marker starts at -5.7.</summary>
    private static readonly Vector3 CashGot = new(3.9f, 0f, -8.2f);

    /// <summary>The viewers' walk: along the front of the show hall, past the show tank and out round its east side.</summary>
    private static List<Vector3> ViewerLine(int count)
    {
        var line = new List<Vector3>();
        for (var i = 0; i < 9; i++) line.Add(new Vector3(-31f + i * 3f, 0f, -55f));
        line.Add(new Vector3(-5.5f, 0f, -58f));
        line.Add(new Vector3(-5.5f, 0f, -63f));
        line.Add(new Vector3(-6.5f, 0f, -68f));
        line.Add(new Vector3(-11f, 0f, -71f));
        line.Add(new Vector3(-19f, 0f, -72f));
        line.Add(new Vector3(-28f, 0f, -72f));
        return line.GetRange(0, count);
    }
}
