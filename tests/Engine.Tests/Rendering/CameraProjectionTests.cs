/*
 * Checks the camera's conversions between world points, screen pixels and rays, in perspective and
 * orthographic mode. Each test places a camera on a 1280 by 720 screen, then either converts a
 * point to the screen and back or compares pixels with values worked out from the view angle or
 * size. Screen points have their origin at the bottom left and carry the distance along the view
 * axis in Z, which the way back to the world needs.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Engine.Tests.Rendering;

public class CameraProjectionTests
{
    private readonly World world = new();

    /// <summary>
    /// The screen size is set on the world first, because pixel positions and the aspect of 16:9
    /// depend on it.
    /// </summary>
    private Camera MakeCamera(Vector3 position, Vector3 euler, bool orthographic = false)
    {
        world.Services.App.ScreenWidth = 1280;
        world.Services.App.ScreenHeight = 720;
        var go = new GameObject("Cam");
        go.Transform.Position = position;
        go.Transform.EulerAngles = euler;
        var camera = go.AddComponent<Camera>();
        camera.Orthographic = orthographic;
        return camera;
    }

    /// <summary>
    /// Offsets from the camera's position, not world points; the test adds the position itself.
    /// </summary>
    public static TheoryData<bool, Vector3> Points => new()
    {
        { false, new Vector3(3f, -1f, 8f) },
        { false, new Vector3(-6f, 2.5f, 30f) },
        { true, new Vector3(2f, 1f, 5f) },
        { true, new Vector3(-4f, -2f, 40f) },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void World_to_screen_and_back_through_a_ray_hits_the_point(bool orthographic, Vector3 target)
    {
        var camera = MakeCamera(new Vector3(0f, 2f, -3f), new Vector3(10f, 15f, 0f), orthographic);
        var world = target + camera.Transform.Position;
        var screen = camera.WorldToScreenPoint(world);
        // The ray is built from the pixel alone, without the depth, so the point may lie anywhere
        // along it.
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));

        // Distance along the ray to the spot nearest the point. This holds for a direction of
        // length 1, and the gap left there is how far the ray misses.
        var along = Vector3.Dot(world - ray.Origin, ray.Direction);
        Assert.True(Vector3.Distance(ray.GetPoint(along), world) < 1e-3f, $"ray misses by {Vector3.Distance(ray.GetPoint(along), world)}");
        Assert.True(Vector3.Distance(camera.ScreenToWorldPoint(screen), world) < 1e-3f);

        // A collider at the point is what the ray hits.
        var box = new GameObject("Target");
        box.Transform.Position = world;
        box.AddComponent<SphereCollider>().Radius = 0.2f;
        Assert.True(Engine.Physics.Raycast(ray, out var hit, 1000f));
        Assert.Equal("Target", hit.Collider.Name);
    }

    [Fact]
    public void Screen_centre_and_corners_follow_the_view_axes_with_origin_bottom_left()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);
        // A point straight ahead lands in the middle of the screen, and its Z is the distance of
        // 10.
        Assert.Equal(new Vector3(640f, 360f, 10f), Round(camera.WorldToScreenPoint(new Vector3(0f, 0f, 10f))));
        var up = camera.WorldToScreenPoint(new Vector3(0f, 1f, 10f));
        var right = camera.WorldToScreenPoint(new Vector3(1f, 0f, 10f));
        Assert.True(up.Y > 360f && right.X > 640f);
    }

    [Fact]
    public void Narrowing_the_field_of_view_spreads_points_apart_by_the_tangent_ratio()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);
        var point = new Vector3(0f, 1f, 10f);
        camera.FieldOfView = 60f;
        // Measured from the screen's middle at 360, since the zoom scales distances from there.
        var wide = camera.WorldToScreenPoint(point).Y - 360f;
        // The view stays at 20 degrees for the rest of the test. Its top edge at distance 10 is
        // therefore at height 10 * tan(10 degrees), about 1.76, which maps to pixel 720.
        camera.FieldOfView = 20f;
        var narrow = camera.WorldToScreenPoint(point).Y - 360f;
        // The offset from the middle grows with 1 / tan(half the angle), so going from 60 to 20
        // degrees enlarges it by tan(30) / tan(10), about 3.27.
        Assert.Equal(MathF.Tan(30f * MathF.PI / 180f) / MathF.Tan(10f * MathF.PI / 180f), narrow / wide, 3);
        // At 60 degrees the top edge of the view is at height 10 * tan(30) at distance 10.
        Assert.Equal(720f, camera.WorldToScreenPoint(new Vector3(0f, 10f * MathF.Tan(10f * MathF.PI / 180f), 10f)).Y, 1);
    }

    [Fact]
    public void Orthographic_size_is_half_the_view_height_at_any_distance()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero, orthographic: true);
        camera.OrthographicSize = 4f;
        Assert.Equal(720f, camera.WorldToScreenPoint(new Vector3(0f, 4f, 3f)).Y, 2);
        Assert.Equal(720f, camera.WorldToScreenPoint(new Vector3(0f, 4f, 300f)).Y, 2);
        // Half the width is the half height of 4 times 16/9, about 7.11, so this point lies on the
        // left edge.
        Assert.Equal(0f, camera.WorldToScreenPoint(new Vector3(-4f * 16f / 9f, 0f, 50f)).X, 2);
    }

    [Fact]
    public void A_render_texture_target_sets_the_pixel_size_and_aspect()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);
        // From here on the texture's 256 by 256 pixels replace the screen's size, which moves the
        // middle to (128, 128).
        camera.TargetTexture = new RenderTexture(256, 256);
        Assert.Equal((256, 256, 1f), (camera.PixelWidth, camera.PixelHeight, camera.Aspect));
        Assert.Equal(new Vector3(128f, 128f, 10f), Round(camera.WorldToScreenPoint(new Vector3(0f, 0f, 10f))));
    }

    [Fact]
    public void Screen_to_world_on_a_plane_finds_the_floor_point_and_refuses_rays_that_miss()
    {
        // Ten up, ten back and tilted down by 45 degrees, so the middle of the view looks straight
        // at the world's origin.
        var camera = MakeCamera(new Vector3(0f, 10f, -10f), new Vector3(45f, 0f, 0f));
        Assert.True(camera.ScreenToWorldOnPlane(new Vector2(640f, 360f), Vector3.Zero, Vector3.UnitY, out var floor));
        Assert.True(Vector3.Distance(floor, Vector3.Zero) < 1e-3f);
        // This plane is above the camera, and the ray heads downward, so they never meet in front
        // of it.
        Assert.False(camera.ScreenToWorldOnPlane(new Vector2(640f, 360f), new Vector3(0f, 20f, 0f), Vector3.UnitY, out _));
    }

    /// <summary>
    /// Two decimals take out floating point noise, so vectors can be compared for equality.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2), MathF.Round(v.Z, 2));
}
