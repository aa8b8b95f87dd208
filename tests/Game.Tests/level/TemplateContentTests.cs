/*
 * Loads the shared prefabs and checks the names, components, layers and clips that the game's code
 * looks for in them. People and the player are children of one template, and the helper People
 * clones one of them by name so that a test can run it alone. Most checks read structure only; the
 * state test also runs time, to watch an animator blend from one clip to the next.
 */
using FishShore.Content;
using FishShore.Engine;

namespace FishShore.Game.Tests.Level;

/// <summary>The shared templates carry the parts the player, people and fish code find by name.</summary>
public sealed class TemplateContentTests : IDisposable
{
    private readonly LevelFixture level = new();

    public void Dispose() => level.Dispose();

    /// <summary>
    /// A name missing from the template ends in a null reference here, which fails the calling test
    /// at once.
    /// </summary>
    private GameObject People(string child)
        => EngineObject.Instantiate(level.Loader.Load<GameObject>("prefabs/allpeople")!.Transform.Find(child)!.GameObject);

    [Fact]
    public void The_player_has_its_named_parts_references_and_five_jump_clips_on_the_player_layer()
    {
        var player = People("player");
        foreach (var path in new[] { "top", "jumptop", "center", "tarea/area", "trig", "RW_trail", "RW_wet",
                     "anim/Graphic/CH_Boy-Rig/Armature/mixamorig:Hips/mixamorig:Spine/mixamorig:Spine1/mixamorig:Spine2/Tong/Pivot/Backpack" })
            Assert.NotNull(player.Transform.Find(path));
        // The layer's number is checked against its name first and then on the player, so the
        // constant, the name table and the prefab must all agree.
        Assert.Equal(SceneLayers.Player, LayerMask.NameToLayer("player"));
        Assert.Equal(SceneLayers.Player, player.Layer);
        var refs = player.GetComponent<refsave>()!;
        // The order counts as well as the content, since the objects are reached by index, as the
        // next check does with the first.
        Assert.Equal(["sunglass", "Spherical_tank", "Backpack"], refs.objs.Select(o => o.Name));
        Assert.True(refs.objs[0].Transform.ChildCount >= 2);
        Assert.Equal(5, refs.anims.Length);
        // The jump clip must come first in the list, and the Animator on the first child must know
        // it too: a length above zero shows that it does.
        Assert.Equal(FigureControllers.JumpClip, refs.anims[0].Name);
        var animator = player.Transform.GetChild(0).GameObject.GetComponent<Animator>()!;
        Assert.True(animator.GetClipLength(FigureControllers.JumpClip) > 0f);
        Assert.NotNull(player.GetComponent<CharacterController>());
    }

    [Theory]
    [InlineData("customer")]
    [InlineData("vip_girl")]
    [InlineData("vip_man")]
    [InlineData("worker")]
    public void Buyers_react_with_named_clips_and_carry_fish_on_top(string name)
    {
        var person = People(name);
        var animator = person.Transform.GetChild(0).GameObject.GetComponent<Animator>()!;
        Assert.Contains(animator.RuntimeAnimatorController!.Parameters, p => p.Name == "State");
        foreach (var clip in new[] { "Looking", "Waving", "umbsUpgThumbs" }) Assert.True(animator.GetClipLength(clip) > 0f, clip);
        // The worker alone is excused from having a Top; the three buyers need it.
        if (name != "worker") Assert.NotNull(person.Transform.Find("Top"));
        Assert.NotNull(person.Transform.Find("anim/Hips/Head"));
        Assert.NotNull(person.Transform.Find("anim/LegL"));
    }

    [Fact]
    public void A_figure_cloned_into_a_sleeping_pool_has_its_states_before_it_wakes()
    {
        var pool = new GameObject("PoolRoot");
        // The pool is switched off before the clone is made, so the clone is never active, and its
        // clip lengths must be readable all the same.
        pool.SetActive(false);
        var template = level.Loader.Load<GameObject>("prefabs/allpeople")!.Transform.Find("customer")!.GameObject;
        var waiting = EngineObject.Instantiate(template, pool.Transform);
        var animator = waiting.Transform.GetChild(0).GameObject.GetComponent<Animator>()!;
        Assert.False(waiting.ActiveInHierarchy);
        Assert.True(animator.GetClipLength("Looking") > 0f);
    }

    [Fact]
    public void The_state_parameter_moves_a_figure_between_its_clips()
    {
        var viewer = People("customerViewer");
        Assert.NotNull(viewer.GetComponent<CapsuleCollider>());
        Assert.Equal(FishShore.Game.Objects.Type.CustomerViewer, viewer.GetComponent<ColliderBase>()!.type);
        Assert.Equal(FishShore.Game.Objects.Type.Worker, People("worker").GetComponent<ColliderBase>()!.type);
        var animator = viewer.Transform.GetChild(0).GameObject.GetComponent<Animator>()!;
        animator.SetInteger("State", 3);
        level.Run(0.1f);
        Assert.Equal("Walking", animator.CurrentClip!.Name);
        // Lets the blend into the walk finish before the state changes again, so that the
        // transition seen below can only be the one into the clap.
        level.Run(FigureControllers.PeopleBlend);
        animator.SetInteger("State", 4);
        level.Run(0.1f);
        Assert.Equal("clap", animator.CurrentClip!.Name);
        // After 0.1 s the clap is already the current clip while the blend still runs, so the new
        // clip counts as current from the start of a blend. One more PeopleBlend must end it.
        Assert.True(animator.IsInTransition, "the walk blends into the clap");
        level.Run(FigureControllers.PeopleBlend);
        Assert.False(animator.IsInTransition);
    }

    [Fact]
    public void Every_fish_of_the_table_has_a_model_and_neighbours_look_different()
    {
        var looks = new List<string>();
        // Goes by the table rather than by a list of files, so a new fish row without a model
        // fails here; ids are padded, 5 giving fish_05.
        foreach (var id in TableManager.Ins.tabData.fishByid.Keys.Order())
        {
            var fish = EngineObject.Instantiate(level.Loader.Load<GameObject>("fish/fish_" + id.ToString("00"))!);
            var animator = fish.Transform.GetChild(0).GameObject.GetComponent<Animator>()!;
            Assert.Contains(animator.RuntimeAnimatorController!.Parameters, p => p.Name == "state");
            Assert.NotNull(fish.Transform.Find("anim/Tail"));
            var body = fish.Transform.Find("anim/Body/mesh")!;
            // A look is the body's colour and scale joined with the scale of the model's first
            // child; a difference in any one of them is enough.
            looks.Add($"{body.GameObject.GetComponent<MeshRenderer>()!.Color}|{body.LocalScale}|{fish.Transform.GetChild(0).LocalScale}");
        }
        // The fixed count has to be changed together with the table. The distinct check below
        // compares all fish with each other, not just neighbouring ids.
        Assert.Equal(76, looks.Count);
        Assert.Equal(looks.Count, looks.Distinct().Count());
        Assert.NotNull(level.Loader.Load<GameObject>("fish/fish_55")!.Transform.Find("anim/Body/effect"));
    }

    /// <summary>
    /// Each path is its own case, so one broken prefab is reported by its path without hiding the
    /// others.
    /// </summary>
    [Theory]
    [InlineData("prefabs/cashnew")]
    [InlineData("prefabs/people/backpack")]
    [InlineData("prefabs/gem1")]
    [InlineData("prefabs/gem2")]
    [InlineData("prefabs/gem3")]
    [InlineData("prefabs/guidearrow")]
    [InlineData("prefabs/tank_icon")]
    [InlineData("prefabs/star_effect")]
    [InlineData("prefabs/dog")]
    [InlineData("prefabs/seal")]
    [InlineData("prefabs/clamperl")]
    [InlineData("effects/cj_guang")]
    [InlineData("effects/shanshuo")]
    [InlineData("effects/cj_cash")]
    [InlineData("effects/yanhua")]
    [InlineData("effects/cj_smoke")]
    [InlineData("effects/cj_ring_kuosan")]
    public void Every_shared_template_loads_by_its_path(string path)
        => Assert.NotNull(level.Loader.Load<GameObject>(path));

    [Fact]
    public void The_people_template_holds_every_template_the_game_takes_by_name()
    {
        // Searches the loaded template itself without cloning, as only the presence of its direct
        // children by exact name matters here.
        var people = level.Loader.Load<GameObject>("prefabs/allpeople")!;
        foreach (var name in new[] { "player", "worker", "customer", "customerViewer", "BoatPlayer", "vip_girl", "vip_man", "RW_spray", "Feather", "fish_76", "food" })
            Assert.NotNull(people.Transform.Find(name));
        Assert.NotNull(level.Loader.Load<GameObject>("prefabs/clamperl")!.Transform.Find("Shell/Sphere"));
        Assert.NotNull(level.Loader.Load<GameObject>("effects/cj_ring_kuosan")!.Transform.Find("circular"));
        // Finding the food template is not enough, as it must also bring its own TrailRenderer.
        Assert.NotNull(people.Transform.Find("food")!.GameObject.GetComponent<TrailRenderer>());
    }
}
