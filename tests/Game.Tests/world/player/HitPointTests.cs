using FishShore.Engine;

namespace FishShore.Game.Tests.Players;

/// <summary>Sharks' bites: 7.5 each, and the bite that finds none sends the player back once.</summary>
public sealed class HitPointTests : IDisposable
{
    private readonly PlayerWorld world = new();
    private readonly ReturningLevel level;

    private FishShore.Game.Player P => world.Player;

    public HitPointTests()
    {
        level = new GameObject("bonus").AddComponent<ReturningLevel>();
        LevelManagerBase.Init(level);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheFourteenthBiteLeavesMinusFiveAndTheFifteenthSendsThePlayerBackOnce()
    {
        for (var i = 0; i < 14; i++) P.DecreaseHp();
        Assert.Equal(-5f, P.hitPoint);
        Assert.Empty(level.Returns);

        P.DecreaseHp();
        Assert.Single(level.Returns);
        Assert.False(P.Enabled);
        Assert.False(P.roleboyctrl!.Enabled);
        for (var i = 0; i < 30; i++) P.DecreaseHp();
        Assert.Single(level.Returns);
        Assert.Equal(-5f, P.hitPoint);

        level.Returns[0]!();
        Assert.Equal(100f, P.hitPoint);
        Assert.True(P.Enabled);
        Assert.True(P.roleboyctrl.Enabled);
        P.DecreaseHp();
        Assert.Equal(92.5f, P.hitPoint);
    }

    /// <summary>A bonus level that holds on to the action it is given to run once the player is back.</summary>
    private sealed class ReturningLevel : LevelManagerBase
    {
        public List<Action?> Returns { get; } = new();

        public override bool isInWater(float y) => y < 0.5f;

        public override void BackToBornPoint(FishShore.Game.Player p, Action? a) => Returns.Add(a);
    }
}
