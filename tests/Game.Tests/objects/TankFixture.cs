/*
 * Builds a small level in code so that tank tests need no stage content. The constructor creates a
 * tank for each fish of scene 1, adds the show tank and only then runs the controller's Init,
 * which looks the children up. Init also reads prices, fish counts and the tutorial step, so a
 * test must set those before it creates the fixture.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Objects;

/// <summary>A row of tanks "tank01".."tank04" (model, building site, eight stand points) and a show tank under "tanks".</summary>
internal sealed class TankFixture
{
    public TankFixture(ObjectsWorld world)
    {
        World = world;
        Root = new GameObject("level").Transform;
        Tanks = new GameObject("tanks");
        Tanks.Transform.SetParent(Root, false);
        var row = TableManager.Ins.tabData.sceneByid[1];
        for (var i = 0; i < row.fishUnlock.Count; i++) Tank(row.fishUnlock[i], new Vector3(10 * i, 0, 0));
        var show = new GameObject("tankshow");
        show.Transform.SetParent(Tanks.Transform, false);
        show.Transform.Position = new Vector3(0, 0, 30);
        var water = new GameObject("water").Transform;
        water.SetParent(show.Transform, false);
        // The water's scale gives the show tank its swim box: a width of 8 centred on x 0 becomes
        // -4 to 4.
        water.LocalScale = new Vector3(8, 2, 4);
        new GameObject("kuang").Transform.SetParent(show.Transform, false);
        Controller = Tanks.AddComponent<FishPondController>();
        Controller.Init(row);
    }

    public ObjectsWorld World { get; }

    public Transform Root { get; }

    public GameObject Tanks { get; }

    public FishPondController Controller { get; }

    private void Tank(int fish, Vector3 at)
    {
        // The name carries the fish id in two digits, so fish 1 stands in "tank01".
        var tank = new GameObject("tank" + fish.ToString("00"));
        tank.Transform.SetParent(Tanks.Transform, false);
        tank.Transform.Position = at;
        var model = new GameObject("model");
        model.Transform.SetParent(tank.Transform, false);
        var box = model.AddComponent<BoxCollider>();
        box.Size = new Vector3(5, 2, 5);
        box.Center = new Vector3(0, 1, 0);
        var build = new GameObject("build");
        build.Transform.SetParent(tank.Transform, false);
        build.AddComponent<BoxCollider>().IsTrigger = true;
        var round = new GameObject("round");
        round.Transform.SetParent(tank.Transform, false);
        // The points stand in a row in front of the tank, from x -3.5 for pos1 to 3.5 for pos8,
        // all at z -4.
        for (var k = 1; k <= 8; k++) ObjectsWorld.Point("pos" + k, at + new Vector3(k - 4.5f, 0, -4), round.Transform);
    }
}
