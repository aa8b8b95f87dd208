/*
 * Checks the player's hit points under repeated bites, with and without a bonus level. The
 * constructor registers an ExtraLevelManager as the current level and puts the player away from
 * its bornPosition, so the return shows as a move. Bites are direct calls to DecreaseHp, and the
 * return completes only as time runs.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Players;

/// <summary>Sharks' bites in the bonus level: 7.5 each, and the bite that finds none sends the player back once.</summary>
public sealed class HitPointTests : IDisposable
{
    private readonly PlayerWorld world = new();
    private readonly ExtraLevelManager bonus;

    private FishShore.Game.Player P => world.Player;

    public HitPointTests()
    {
        bonus = new GameObject("fb_01").AddComponent<ExtraLevelManager>();
        bonus.bornPosition = new Vector3(3f, 0f, -2f);
        LevelManagerBase.Init(bonus);
        P.Transform.Position = new Vector3(20f, 0f, 20f);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheFourteenthBiteLeavesMinusFiveAndTheFifteenthSendsThePlayerBackOnce()
    {
        // Thirteen bites leave 100 - 97.5 = 2.5, and the fourteenth still lands, giving -5. Only a
        // bite that finds nothing left starts the return.
        for (var i = 0; i < 14; i++) P.DecreaseHp();
        Assert.Equal(-5f, P.hitPoint);
        Assert.Equal(new Vector3(20f, 0f, 20f), P.Transform.Position);

        P.DecreaseHp();
        Assert.False(P.Enabled);
        Assert.False(P.roleboyctrl!.Enabled);
        world.Run(0.2);
        // Bites during the return must neither lower the points nor start a second one.
        for (var i = 0; i < 30; i++) P.DecreaseHp();
        Assert.Equal(-5f, P.hitPoint);
        world.Run(0.5);

        Assert.Equal(bonus.bornPosition, P.Transform.Position);
        Assert.Equal(100f, P.hitPoint);
        Assert.True(P.Enabled);
        Assert.True(P.roleboyctrl.Enabled);
        P.DecreaseHp();
        Assert.Equal(92.5f, P.hitPoint);
    }

    [Fact]
    public void OnTheMainLevelABiteThatFindsNoneLeavesTheControlsOn()
    {
        LevelManagerBase.Init(null);
        // Twenty bites go past the fifteenth, which would have taken the controls away in the
        // bonus level.
        for (var i = 0; i < 20; i++) P.DecreaseHp();
        Assert.True(P.Enabled);
        Assert.True(P.roleboyctrl!.Enabled);
    }
}
