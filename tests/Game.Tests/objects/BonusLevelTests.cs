/*
 * Tests the bonus level on a small scene built by hand. Bonus creates the child objects that
 * ExtraLevelManager looks up, adds the manager and calls Init, which makes it the active level,
 * places the player and sets up the door, sharks and secret fish. The expected positions in the
 * tests follow from the coordinates given in Bonus, so the two have to change together.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Objects;

public sealed class BonusLevelTests : IDisposable
{
    private readonly ObjectsWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>A bonus scene: two shark lanes with their sharks, the fish root, the exit door and the secret fish's anchor.</summary>
    private ExtraLevelManager Bonus()
    {
        var root = new GameObject("fb_01");
        var path = Child(root.Transform, "path", Vector3.Zero);
        var sharks = Child(root.Transform, "shark", Vector3.Zero);
        for (var i = 0; i < 2; i++)
        {
            // A lane's scale of 8 gives its shark 4 units to either side of the centre. Lane 1 is
            // centred on x = 10, so its shark swims between 6 and 14.
            Child(path, "lane" + i, new Vector3(10 * i, -3, 10)).LocalScale = new Vector3(8, 1, 8);
            var shark = Child(sharks, "shark" + i, Vector3.Zero);
            Child(shark, "model", Vector3.Zero);
            Child(shark, "area", Vector3.Zero).GameObject.AddComponent<MeshRenderer>();
        }
        Child(root.Transform, "fishRoot", Vector3.Zero);
        // The player's starting point is derived from this door: 4 units further along z and 0.4
        // up, which gives (2, 0.4, -6).
        Child(Child(root.Transform, "fbx", Vector3.Zero), "Door_Frame", new Vector3(2, 0, -10));
        Child(root.Transform, "secretFish", new Vector3(0, -2, 5));
        var bonus = root.AddComponent<ExtraLevelManager>();
        bonus.Init();
        return bonus;
    }

    /// <summary>
    /// The position is set after parenting and is a world position, so a parent's place does not
    /// shift it.
    /// </summary>
    private static Transform Child(Transform parent, string name, Vector3 at)
    {
        var t = new GameObject(name).Transform;
        t.SetParent(parent, false);
        t.Position = at;
        return t;
    }

    [Fact]
    public void Entering_makes_the_bonus_level_the_active_one_with_its_exit_and_biting_sharks()
    {
        // The player has to exist before Init runs, because Init moves it to bornPosition.
        var player = world.AddPlayer(Vector3.Zero);
        var bonus = Bonus();
        Assert.Same(bonus, ExtraLevelManager.Instance);
        Assert.Same(bonus, LevelManagerBase.Ins);
        Assert.Equal(new Vector3(2, 0.4f, -6), bonus.bornPosition);
        Assert.Equal(bonus.bornPosition, player.Transform.Position);
        var exit = bonus.door!.GameObject.GetComponent<BoxCollider>()!;
        Assert.True(exit.IsTrigger);
        Assert.Equal(new Vector3(10, 10, 5), exit.Size);
        var sharks = bonus.sharkRoot!.GameObject.GetComponentsInChildren<FishCtrl>();
        Assert.Equal(2, sharks.Count);
        Assert.All(sharks, s => Assert.True(s.IsDamager()));
        Assert.Equal((6f, 14f), (sharks[1].minx, sharks[1].maxx));
        // The anchor was placed at y = -2, so Init must have raised it.
        Assert.Equal(1.25f, bonus.secretFish!.Position.Y);
    }

    /// <summary>
    /// The limit itself counts as dry: 0.5 is out of the water and 0.49 is in it.
    /// </summary>
    [Theory]
    [InlineData(0.49f, true)]
    [InlineData(0.5f, false)]
    public void Below_half_a_unit_is_under_water_in_the_bonus_level(float y, bool water)
        => Assert.Equal(water, Bonus().isInWater(y));

    [Fact]
    public void A_stage_without_a_secret_fish_loads_none()
    {
        // Without a matching row in the fish table the answer is 0. The row added below has scene
        // 1, so stage 2 still finds none.
        Assert.Equal(0, ExtraLevelManager.SecretFishOf(1));
        TableManager.Ins.tabData.fish.Add(new fish { id = 66, ntype = 3, scene = 1 });
        Assert.Equal(66, ExtraLevelManager.SecretFishOf(1));
        Assert.Equal(0, ExtraLevelManager.SecretFishOf(2));
    }

    [Fact]
    public void Catching_the_secret_fish_saves_the_pass_and_closes_the_bonus_level()
    {
        var bonus = Bonus();
        // The list is static, so it is emptied before the catch and again after the check to keep
        // other tests apart.
        ctrl_secret_aquarium_main.catchedFish.Clear();
        bonus.CatchFish(66);
        Assert.Equal([66], ctrl_secret_aquarium_main.catchedFish);
        ctrl_secret_aquarium_main.catchedFish.Clear();
        Assert.Equal(3, world.Level.CopyState);
        // The pass has to be in the store as well as in memory, or it would be lost on a restart.
        Assert.Equal(3, world.Save.Store.GetInt("CopyState_0"));
        Assert.Contains(world.Data.secretFishes, f => f.id == 66);
        // The level is given one frame to close before Instance is checked.
        world.Host.StepFrame();
        Assert.Null(ExtraLevelManager.Instance);
    }

    [Fact]
    public void Stage_3_enters_the_bonus_scene_fb_03()
        => Assert.Equal("scene/fb_03", ExtraLevelController.ScenePath(3));
}
