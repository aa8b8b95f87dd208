/*
 * Registers one template per stage number and supplies the collider and box helpers that the build
 * steps share. AddTo makes a StagePlan for each number and passes it to Build, which gives it to
 * the steps that place things by it. Some steps receive the root and add their own named children,
 * while others fill a child Build has already named. Solid, Trigger, Box and Part extend
 * ObjectBuilder and return a builder, so a step can chain them.
 */
using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>
/// The stage scenes "scene/level1".."scene/level7": one template per stage, built by the same steps from the
/// stage's plan, holding every child the level manager and the world objects find by name.
/// </summary>
public static partial class StageScene
{
    public const string BundlePrefix = "scene/level";
    public const int StageCount = 7;

    public static void AddTo(BundleSet set)
    {
        for (var stage = 1; stage <= StageCount; stage++)
        {
            var name = "level" + stage.ToString(CultureInfo.InvariantCulture);
            // Stage 3, for example, becomes asset "level3" in bundle "scene/level3", and its root
            // object is named "level3" too.
            set.Add(BundlePrefix + stage.ToString(CultureInfo.InvariantCulture), name, Build(new StagePlan(stage), name));
        }
    }

    public static GameObject Build(StagePlan plan, string name)
    {
        var root = ObjectBuilder.Create(name);
        Ground(root, plan);
        SeaFloor(root, plan);
        Scenery(root, plan);
        Hall(root, plan);
        root.Child("Points", p => Points(p, plan));
        root.Child("tanks", t => Tanks(t, plan));
        root.Child("wallmask", w => Walls(w, plan));
        root.Child("EffectRoot", e => EffectRoot(e, plan));
        root.Child("SceneTrigger", s => SceneTriggers(s, plan));
        root.Child("fbx", f => Fbx(f, plan));
        root.Child("ExpeditionShip", s => Ship(s, plan));
        root.Child("fish", f => SeaAreas(f, plan));
        root.Child("rootfish");
        JumpZones(root);
        Seagulls(root, plan);
        return root.GameObject;
    }

    private static string N(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>A solid box on the obstacle layer.</summary>
    private static ObjectBuilder Solid(this ObjectBuilder b, Vector3 size, Vector3? centre = null) => b.Layer(SceneLayers.Obstacle)
        .With<BoxCollider>(c =>
        {
            c.Size = size;
            c.Center = centre ?? Vector3.Zero;
        });

    /// <summary>
    /// Without a centre the volume is raised by half its height to stand on the object's origin:
    /// size (3, 2, 3) spans y 0 to 2. Solid instead centres on the origin by default.
    /// </summary>
    private static ObjectBuilder Trigger(this ObjectBuilder b, Vector3 size, Vector3? centre = null) => b
        .With<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = size;
            c.Center = centre ?? new Vector3(0f, size.Y / 2f, 0f);
        });

    /// <summary>
    /// Moves and scales the object itself, whereas Part puts the shape in a new child and leaves
    /// the parent's transform alone.
    /// </summary>
    private static ObjectBuilder Box(this ObjectBuilder b, Vector3 at, Vector3 size, Color color)
        => b.At(at).Scale(size.X, size.Y, size.Z).Primitive(PrimitiveMesh.Box, color);

    private static ObjectBuilder Part(this ObjectBuilder parent, string name, Vector3 at, Vector3 size, Color color, PrimitiveMesh mesh = PrimitiveMesh.Box)
        => parent.Child(name, c => c.At(at).Scale(size.X, size.Y, size.Z).Primitive(mesh, color));
}
