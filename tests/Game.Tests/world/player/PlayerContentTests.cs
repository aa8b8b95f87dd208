/*
 * Builds the player's bundles in memory and checks that the templates fit the code that uses them.
 * The constructor gathers the assets of each bundle under one key, and Template finds them by the
 * paths that Player and SceneTransformer publish. One test looks for the needed components; the
 * other hangs the curtain on a tilted camera and measures it in camera space.
 */
using System.Numerics;
using FishShore.Content;
using FishShore.Engine;

namespace FishShore.Game.Tests.Players;

/// <summary>The curtain, line and key templates hold what the player and the cut look up, and the curtain covers the view.</summary>
public sealed class PlayerContentTests : IDisposable
{
    private readonly Foundation.TestWorld world = new();
    private readonly Dictionary<string, EngineObject> assets = new();

    public PlayerContentTests()
    {
        var set = new BundleSet();
        PlayerPrefabs.AddTo(set);
        foreach (var bundle in set.Bundles)
            foreach (var (name, asset) in bundle.Assets) assets[bundle.Name + ":" + name] = asset;
        set.Write();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// An asset is named after the last part of its path, so "a/b" is looked up as "a/b:b".
    /// </summary>
    private GameObject Template(string path) => (GameObject)assets[path + ":" + path[(path.LastIndexOf('/') + 1)..]];

    [Fact]
    public void EachTemplateCarriesWhatItsUserLooksUp()
    {
        var line = Template(FishShore.Game.Player.LinePath).GetComponent<LineRenderer>()!;
        Assert.False(line.UseWorldSpace);
        // With local points one unit apart along Z, an object's z scale is directly the length of
        // its line.
        Assert.Equal(Vector3.UnitZ, line.GetPosition(1) - line.GetPosition(0));
        Assert.NotNull(line.SharedMaterial.MainTexture);
        Assert.NotNull(Template(SceneTransformer.CurtainPath).GetComponentInChildren<MeshRenderer>(includeInactive: true));
        Assert.True(Template(FishShore.Game.Player.KeyPath).GetComponentsInChildren<MeshRenderer>(includeInactive: true).Count >= 4);
    }

    [Fact]
    public void TheHungCurtainFacesTheLensPastTheNearPlaneAndCoversAWideView()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(3f, 10f, -5f);
        // A moved and tilted camera shows that the result does not depend on a camera at the
        // origin looking along an axis.
        camera.Transform.LocalEulerAngles = new Vector3(40f, 20f, 0f);
        var curtain = EngineObject.Instantiate(Template(SceneTransformer.CurtainPath));
        curtain.Transform.SetParent(camera.Transform, false);
        curtain.Transform.LocalPosition = new Vector3(0f, 0f, 0.25f);
        curtain.Transform.LocalEulerAngles = new Vector3(90f, 0f, -180f);
        curtain.Transform.LocalScale = Vector3.One;
        var sheet = curtain.GetComponentInChildren<MeshRenderer>(includeInactive: true)!.Transform;

        // In camera space z is the distance ahead of the lens, so it can be compared with the near
        // plane directly.
        var atLens = camera.Transform.InverseTransformPoint(sheet.Position);
        var facing = camera.Transform.InverseTransformDirection(sheet.Up);
        Assert.True(atLens.Z > camera.NearClip, $"sheet at {atLens}");
        // The sheet's up side must point back at the lens, which is z -1 in camera space.
        Assert.True(facing.Z < -0.999f, $"sheet faces {facing}");
        // Half of a 70 degree view: for a sheet 1 unit away the corner must lie more than 0.70 up
        // and, at 16 to 9, more than 1.24 across.
        var halfHeight = atLens.Z * MathF.Tan(35f * MathF.PI / 180f);
        var corner = camera.Transform.InverseTransformPoint(sheet.TransformPoint(new Vector3(0.5f, 0f, 0.5f))) - atLens;
        Assert.True(MathF.Abs(corner.Y) > halfHeight && MathF.Abs(corner.X) > halfHeight * 16f / 9f, $"corner at {corner}");
    }
}
