/*
 * Compares the HUD's visible items before and after the world map opens, using MapFixture for the
 * map and Shown to read a node's active flag. RefreshUI has to run after each change of state,
 * since the assertions read what it last applied.
 */
using FishShore.Game.Tests.Map;

namespace FishShore.Game.Tests.Panels;

/// <summary>The HUD's rules see the world map: the level's items go, the island-sight button comes, and step 33 keeps it away.</summary>
public sealed class HudOnMapTests : IDisposable
{
    private readonly MapFixture f = new(playerLevel: 6);

    public void Dispose() => f.Dispose();

    private bool Shown(string path) => ctrl_main.Ins!.Transform.Find(path)!.GameObject.ActiveSelf;

    [Theory]
    [InlineData(40, true)]
    [InlineData(33, false)]
    public void On_the_map_the_HUD_drops_the_levels_items_and_offers_island_sight(int step, bool travelling)
    {
        // Set before the map opens; at step 33 the travelling button stays hidden, at 40 it shows.
        f.Data.CurrentGuideId = step;
        Assert.True(Shown("T_Layout/ItemPack"));

        f.OpenMap();
        ctrl_main.Ins!.RefreshUI();

        Assert.False(Shown("T_Layout/ItemPack"));
        Assert.False(Shown("TR_Layout"));
        Assert.False(Shown("objSet"));
        Assert.False(Shown("BL_Layout/BT_Cup"));
        Assert.Equal(travelling, Shown("BR_Layout/BT_Travelling"));
        Assert.False(Shown("TR_Layout_UI/BT_Island_Close"));

        // With the island focused, the close button takes the travelling button's place.
        MapFixture.Map!.isInIslandFocas = true;
        ctrl_main.Ins.RefreshUI();
        Assert.True(Shown("TR_Layout_UI/BT_Island_Close"));
        Assert.False(Shown("BR_Layout/BT_Travelling"));
    }
}
