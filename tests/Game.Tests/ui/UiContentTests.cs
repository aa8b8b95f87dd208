/*
 * Builds the game's content, writes it out as packaged bundles and loads from it what the UI will
 * ask for by name. The names come from three places: the bound paths of the view classes, found by
 * reflection, the ids in the source tables, and lists written in the tests. A view, template,
 * sprite or table row changed without its counterpart fails here instead of at run time.
 */
using System.Globalization;
using System.Reflection;
using FishShore.Content;
using FishShore.Engine;
using FishShore.Game.Tests.Resources;

namespace FishShore.Game.Tests.UI;

/// <summary>
/// The game's built content holds what the UI looks up: every bound child path of every view class in its
/// template, and the sprites the game asks the shared atlases for.
/// </summary>
public sealed class UiContentTests : IDisposable
{
    /// <summary>
    /// The build runs once, on first use, and its bytes are shared by the tests; each test writes
    /// them into a fixture of its own.
    /// </summary>
    private static readonly Lazy<List<(string Path, byte[] Bytes)>> Built = new(() => ContentCatalog.Build().Write().ToList());

    private readonly ResourceFixture fx;

    public UiContentTests()
    {
        fx = new ResourceFixture(_ => { }, init: false);
        // The files have to be in the packaged folder before InitData sets up the sources over
        // them.
        foreach (var (path, bytes) in Built.Value) ResourceFixture.WriteFile(ResourceFixture.PackagedFolder, path, bytes);
        fx.Sources.InitData();
    }

    public void Dispose() => fx.Dispose();

    public static TheoryData<string> ViewClasses()
    {
        var data = new TheoryData<string>();
        // Concrete view classes are found by reflection, so a new one is checked without being
        // listed here. The type's name is passed on and looked up again in the test.
        foreach (var type in typeof(UIViewBase).Assembly.GetTypes().Where(static t => !t.IsAbstract && typeof(UIViewBase).IsAssignableFrom(t)))
            data.Add(type.FullName!);
        return data;
    }

    [Theory]
    [MemberData(nameof(ViewClasses))]
    public void Every_bound_path_of_the_view_exists_in_its_template(string viewClass)
    {
        var type = typeof(UIViewBase).Assembly.GetType(viewClass)!;
        var template = type.GetCustomAttribute<ViewTemplateAttribute>();
        Assert.True(template != null, viewClass + " names no template");
        var prefab = fx.Sources.Down<GameObject>(template!.Bundle);
        Assert.True(prefab != null, "no template in " + template.Bundle);
        // An empty Root means that the view sits on the prefab's own top object; otherwise Root is
        // a path below it.
        var root = template.Root.Length == 0 ? prefab!.Transform : prefab!.Transform.Find(template.Root);
        Assert.True(root != null, template.Bundle + " has no " + template.Root);
        // Guards the next check: a class with no bound paths would have nothing missing and pass
        // without testing anything.
        Assert.NotEmpty(ViewBinding.BoundPaths(type));
        Assert.Empty(ViewBinding.Missing(type, root!));
        Assert.NotNull(root!.GameObject.GetComponent<Engine.UI.CanvasGroup>());
    }

    [Theory]
    [InlineData(ViewManager.GeneralAtlasBundle, new[] { "ui_68", "gem", "icon_3", "ad_3", "ad_40", "ad_56", "UI_RVs_1", "UI_RVs_2", "coin", "cash" })]
    [InlineData(ViewManager.GeneralAtlasBundle, new[] { "Buttons_0", "Buttons_1", "Buttons_2", "Buttons_gray", "pond_1", "pond_2", "pond_5", "pond_6", "pond_13" })]
    [InlineData(ViewManager.GeneralAtlasBundle, new[] { "rank_1", "rank_9", "rank_21", "ui_32", "shop02", "icon_37", "options_3", "options_4", "options_5", "options_6", "options_7", "options_8" })]
    public void The_general_atlas_holds_the_sprites_the_game_asks_for(string bundle, string[] names)
    {
        var atlas = fx.Sources.Down<SpriteAtlas>(bundle)!;
        Assert.DoesNotContain(names, n => atlas.GetSprite(n) == null);
    }

    [Fact]
    public void Every_fish_of_the_fish_table_has_its_icon()
    {
        var atlas = fx.Sources.Down<SpriteAtlas>(ViewManager.FishIconAtlasBundle)!;
        // The first line is the header and the id is the first column, so a column put before it
        // would break the parse.
        var ids = File.ReadLines(Path.Combine(RepoPaths.TableSources, "fish.csv")).Skip(1)
            .Select(static l => int.Parse(l.Split(',')[0], CultureInfo.InvariantCulture)).ToList();
        // The fixed count keeps an empty or cut table from passing; it has to change together with
        // the table.
        Assert.Equal(76, ids.Count);
        // Icon names pad the id to two digits, so fish 3 is looked up as "f03".
        Assert.DoesNotContain(ids, id => atlas.GetSprite("f" + id.ToString("00", CultureInfo.InvariantCulture)) == null);
    }

    [Fact]
    public void The_aquarium_finds_a_model_and_a_picture_for_every_decoration_a_ship_for_every_level_and_its_effects()
    {
        var decorations = File.ReadLines(Path.Combine(RepoPaths.TableSources, "decoration.csv")).Skip(1)
            .Select(static l => int.Parse(l.Split(',')[0], CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(12, decorations.Count);
        // Model bundles use the two-digit id and pictures the plain one: decoration 3 needs a
        // model ending in "03" and a picture named "decicon_3". The model also has to carry a box
        // collider on its top object.
        Assert.All(decorations, d => Assert.NotNull(fx.Sources.Down<GameObject>(ctrl_secret_aquarium_main.DecorationBundle + d.ToString("00", CultureInfo.InvariantCulture))?.GetComponent<BoxCollider>()));
        Assert.All(decorations, d => Assert.NotNull(fx.Sources.Down<Sprite>("ui/largeimage/decoration/decicon_" + d.ToString(CultureInfo.InvariantCulture))));
        Assert.All(Enumerable.Range(1, 7), s => Assert.NotNull(fx.Sources.Down<Sprite>("ui/largeimage/ship/ship_" + s.ToString(CultureInfo.InvariantCulture))));
        Assert.All(new[] { ctrl_secret_aquarium_main.TrailEffect, FeedBonus.IdleEffect, FeedBonus.BurstEffect }, e => Assert.NotNull(fx.Sources.Down<GameObject>(e)));
    }

    [Fact]
    public void The_toast_template_has_its_text()
    {
        var tips = fx.Sources.Down<GameObject>(UITips.TemplateBundle)!;
        // The text is looked up as a direct child named "Text", while the canvas group has to be
        // on the top object.
        Assert.NotNull(tips.Transform.Find("Text")?.GameObject.GetComponent<Engine.UI.Text>());
        Assert.NotNull(tips.GetComponent<Engine.UI.CanvasGroup>());
    }
}
