/*
 * Covers the path from map pixels to tile data, the rounding of world points to tiles, the mask's
 * spot list as the material receives it, and camera movement near the screen edge. The map width
 * lives in a shared object, so the constructor sets it to 64 for these tests and Dispose puts the
 * earlier value back.
 */
using System.Numerics;
using FishShore.Content;
using FishShore.Engine;
using FishShore.Game.Tests.Players;

namespace FishShore.Game.Tests.Map;

/// <summary>The tile-map module on a 64-tile-wide map: tiles from pixels, points to tiles, the mask's spots, edge scrolling.</summary>
public sealed class TileMapTests : IDisposable
{
    private readonly PlayerWorld world = new(withPlayer: false);
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the width from before it
    /// becomes 64.
    /// </summary>
    private readonly int size = MapTools.Ins.MapSize;

    public TileMapTests() => MapTools.Ins.MapSize = 64;

    public void Dispose()
    {
        MapTools.Ins.MapSize = size;
        world.Dispose();
    }

    [Fact]
    public void Each_pixel_becomes_the_tile_at_its_row_and_column()
    {
        var pixels = Enumerable.Range(0, 64 * 3).Select(i => new MapPixel((byte)(i % 7), 0, 0, 255)).ToArray();
        var map = new GameObject("map").AddComponent<MapManager>();
        map.InitData(pixels);

        var node = map.GetNodeData(2, 2)!;
        // Column 2 of row 2 on a 64-wide map is index 2 * 64 + 2 = 130.
        Assert.Same(node, map.GetNodeData(130));
        Assert.Equal((130, (short)2, (short)2), (node.idx, node.x, node.y));
        Assert.Equal(new Vector3(2f, 0f, 2f), node.wpos);
        Assert.Equal(pixels[130], node.localinfo);
        Assert.Equal(64 * 3, map.gridDatas.Count);
        // 192 is one past the last index, and a lookup there gives null instead of throwing.
        Assert.Null(map.GetNodeData(64 * 3));
    }

    [Theory]
    [InlineData(0, 0, TileMapAssets.Water)]
    [InlineData(31, 10, TileMapAssets.Road)]
    [InlineData(8, 8, TileMapAssets.Building)]
    [InlineData(9, 8, TileMapAssets.Grass)]
    public void The_shipped_map_image_reads_as_water_edge_roads_and_building_plots(int x, int y, int type)
    {
        var image = TileMapAssets.MapImage();
        var map = new GameObject("map").AddComponent<MapManager>();
        map.InitData(TableManager.MapPixels(image));
        Assert.Equal(type, map.GetNodeData(x, y)!.GetGridType());
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 becomes 2 and 3.5 becomes 4. Points outside are held
    /// to 0 and 63, and the height of 7 has no effect.
    /// </summary>
    [Theory]
    [InlineData(-3.2f, 70.5f, 0, 63)]
    [InlineData(2.5f, 3.5f, 2, 4)]
    [InlineData(10.49f, 0.51f, 10, 1)]
    public void A_world_point_falls_on_the_nearest_tile_kept_on_the_map(float x, float z, int tx, int ty)
        => Assert.Equal(new Vector2(tx, ty), MapTools.Ins.WposToV2(new Vector3(x, 7f, z)));

    [Theory]
    [InlineData(5, 0, 5)]
    [InlineData(5, 3, 3)]
    [InlineData(0, 0, 0)]
    public void The_grid_type_is_the_blue_byte_when_set_else_the_red(byte red, byte blue, int type)
        => Assert.Equal(type, new NodeData(0, 0, new MapPixel(red, 9, blue, 255)).GetGridType());

    [Fact]
    public void The_mask_counts_its_spots_and_zeroes_the_slots_left_over()
    {
        var quad = new GameObject("mask");
        quad.AddComponent<MeshRenderer>().SharedMaterial = new Material("mask");
        quad.Transform.Position = new Vector3(32f, 0f, 32f);
        quad.Transform.LocalScale = new Vector3(64f, 64f, 1f);
        var mask = quad.AddComponent<MaskRender>();
        mask.InitData();
        // Filled with ones first, so the zeros expected after the two spots can only come from
        // RefreshPos.
        mask.pos = Enumerable.Repeat(Vector4.One, MaskRender.SpotCount).ToArray();

        mask.RefreshPos([new Vector3(0f, 0f, 0f), new Vector3(48f, 0f, 16f)]);
        Assert.Equal(2, mask.count);
        Assert.Equal(new Vector4(0f, 0f, 0f, 0f), mask.pos[0]);
        // The quad is 64 wide and centred on 32, so it spans 0 to 64: 48 / 64 = 0.75 and 16 / 64 =
        // 0.25.
        Assert.Equal(new Vector4(0.75f, 0.25f, 0f, 0f), mask.pos[1]);
        Assert.All(mask.pos[2..], p => Assert.Equal(Vector4.Zero, p));
        // The shader reads the spots and their count from the material.
        Assert.Equal(2, mask.mat!.GetInt("count"));
        Assert.Equal(mask.pos, mask.mat.GetVectorArray("_Pos"));

        var parent = new GameObject("spots");
        parent.Transform.Position = new Vector3(32f, 0f, 32f);
        for (var i = 0; i < 2; i++) new GameObject("s" + i).Transform.SetParent(parent.Transform, false);
        mask.RefreshPos(parent.Transform);
        // Two children give a count of three because the parent is a spot as well. The children
        // sit at local zero, so their spots share the parent's place in the middle of the quad.
        Assert.Equal(3, mask.count);
        Assert.Equal(3, mask.mat.GetInt("count"));
        Assert.Equal(new Vector4(0.5f, 0.5f, 0f, 0f), mask.mat.GetVectorArray("_Pos")[1]);
    }

    /// <summary>
    /// The expected moves fit (100 - d) * 0.0005, with d the pixels to the nearer edge: 25 gives
    /// 0.0375, 20 gives 0.04 and 10 gives 0.045. Each axis is worked out alone, and the middle of
    /// the screen gives no move.
    /// </summary>
    [Theory]
    [InlineData(25f, 360f, -0.0375f, 0f)]
    [InlineData(640f, 700f, 0f, 0.04f)]
    [InlineData(1270f, 10f, 0.045f, -0.045f)]
    [InlineData(640f, 360f, 0f, 0f)]
    public void Edge_scrolling_moves_the_camera_faster_the_nearer_the_pointer_is_to_the_edge(float px, float py, float dx, float dz)
    {
        var cam = new GameObject("cam").Transform;
        cam.Position = new Vector3(20f, 9f, 20f);
        var drag = new GameObject("drag").AddComponent<DragMap>();
        drag.InitData();
        drag.mTran = cam;

        drag.EdgeScroll(new Vector2(px, py), 1280f, 720f);

        // A scroll also sets the camera to the drag's own height; without one the starting height
        // of 9 stays.
        var height = dx == 0f && dz == 0f ? 9f : drag.CamHeight;
        Assert.True(Vector3.Distance(new Vector3(20f + dx, height, 20f + dz), cam.Position) < 1e-4f, "the camera is at " + cam.Position);
    }
}
