using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

public static partial class StageScene
{
    private static readonly Color Glass = new(0.75f, 0.93f, 1f, 0.32f);
    private static readonly Color TankWater = new(0.2f, 0.62f, 0.92f, 0.5f);
    private static readonly Color Wood = Palette.Hex("#8A5A33");
    private static readonly Vector3 ModelSize = new(4.5f, 2.4f, 3.5f);
    private static readonly Vector3 SitePad = new(4.6f, 0.06f, 3.6f);

    /// <summary>Eight stand points round a tank: two at each end, two along each side.</summary>
    private static readonly Vector3[] StandPoints =
    [
        new(-3.3f, 0f, -0.9f), new(-3.3f, 0f, 0.9f), new(3.3f, 0f, -0.9f), new(3.3f, 0f, 0.9f),
        new(-1.2f, 0f, -2.8f), new(1.2f, 0f, -2.8f), new(-1.2f, 0f, 2.8f), new(1.2f, 0f, 2.8f),
    ];

    /// <summary>
    /// One tank per tank kind, "tank" + the two-digit kind, with its own trigger, the glass "model" and the
    /// building site "build" (each with a box collider) and "round" with the stand points; then the show tank,
    /// whose first child is its water volume.
    /// </summary>
    private static void Tanks(ObjectBuilder tanks, StagePlan plan)
    {
        for (var i = 0; i < plan.TankFish.Count; i++)
        {
            var at = plan.TankAt(i);
            tanks.Child("tank" + FishModels.Two(plan.TankFish[i]), t => Tank(t.At(at), plan));
        }
        tanks.Child("tankshow", t => ShowTank(t.At(plan.ShowTankAt)));
    }

    private static void Tank(ObjectBuilder tank, StagePlan plan)
    {
        tank.Trigger(new Vector3(7.5f, 3f, 6.5f))
            .Child("model", m => m
                .Solid(ModelSize, new Vector3(0f, ModelSize.Y / 2f, 0f))
                .Part("base", new Vector3(0f, 0.2f, 0f), new Vector3(ModelSize.X + 0.3f, 0.4f, ModelSize.Z + 0.3f), Wood)
                .Part("water", new Vector3(0f, 1.25f, 0f), new Vector3(ModelSize.X - 0.2f, 1.7f, ModelSize.Z - 0.2f), TankWater)
                .Part("glass", new Vector3(0f, 1.4f, 0f), new Vector3(ModelSize.X, 2f, ModelSize.Z), Glass))
            // The paying trigger covers the whole pad as drawn; the kind's icon lies 0.1 over the thin pad.
            .Child("build", b => BuildSite(b
                .Trigger(new Vector3(SitePad.X, 2f, SitePad.Z)), SitePad))
            .Child("round", r =>
            {
                for (var k = 0; k < StandPoints.Length; k++)
                {
                    var at = StandPoints[k];
                    r.Child("pos" + N(k + 1), p => p.At(at));
                }
            });
    }

    private static void ShowTank(ObjectBuilder show)
    {
        var water = new Vector3(11f, 3.2f, 4.5f);
        show.Child("water", w => w.At(0f, 0.6f + water.Y / 2f, 0f).Scale(water.X, water.Y, water.Z).Primitive(PrimitiveMesh.Box, TankWater))
            .Trigger(new Vector3(15f, 4f, 9f))
            .Part("pedestal", new Vector3(0f, 0.3f, 0f), new Vector3(water.X + 1f, 0.6f, water.Z + 1f), Palette.Hex("#2F4F6F"))
            .Part("sand", new Vector3(0f, 0.75f, 0f), new Vector3(water.X - 0.2f, 0.3f, water.Z - 0.2f), Palette.Sand)
            .Part("coral", new Vector3(3.5f, 1.4f, 0.6f), new Vector3(0.8f, 1.1f, 0.8f), Palette.Hex("#FF6F7F"), PrimitiveMesh.Sphere)
            .Child("kuang", k => k.Inactive().At(0f, 0.6f + water.Y / 2f, 0f).Scale(water.X + 0.6f, water.Y + 0.6f, water.Z + 0.6f)
                .Primitive(PrimitiveMesh.Box, new Color(1f, 0.85f, 0.2f, 0.25f)));
    }

    /// <summary>The show tank's glass and roof, under the model names the set-up looks for.</summary>
    private static void ShowHall(ObjectBuilder fbx, StagePlan plan)
    {
        var at = plan.ShowTankAt;
        fbx.Child("Shuizuguan", s => s.At(at)
            .Child("Plane.013", p => p
                .Child("Plane.013_0", g => g.At(0f, 2.3f, 0f).Scale(11.2f, 3.4f, 4.7f).Primitive(PrimitiveMesh.Box, Glass)
                    .Solid(Vector3.One)))
            .Part("roof", new Vector3(0f, 4.4f, 3f), new Vector3(13f, 0.4f, 1.6f), plan.Theme.Awning)
            .Part("sign", new Vector3(0f, 5.1f, 3.4f), new Vector3(6f, 1f, 0.3f), Palette.Gold));
    }
}
