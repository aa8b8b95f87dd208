namespace FishShore.Game.Tests;

public sealed class UserDataManagerTests : IDisposable
{
    private readonly SaveWorld world = new();

    public void Dispose() => world.Dispose();

    public static TheoryData<string, Func<UserDataManager, int>, Action<UserDataManager, int>> Levels => new()
    {
        { "CapacityLevel", u => u.GetCapacityLevel(), (u, v) => u.SetCapacityLevel(v) },
        { "SpeedLevel", u => u.GetSpeedLevel(), (u, v) => u.SetSpeedLevel(v) },
        { "DiveStyleLevel", u => u.GetDiveStyleLevel(), (u, v) => u.SetDiveStyleLevel(v) },
        { "VipSequenceLevel", u => u.GetVipSequenceLevel(), (u, v) => u.SetVipSequenceLevel(v) },
        { "VipBonusLevel", u => u.GetVipBonusLevel(), (u, v) => u.SetVipBonusLevel(v) },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_defaults_to_one_and_keeps_what_is_set(string key, Func<UserDataManager, int> get, Action<UserDataManager, int> set)
    {
        var users = UserDataManager.Instance;
        Assert.Equal(1, get(users));
        set(users, 6);
        Assert.Equal(6, world.Store.GetInt(key));
        Assert.Equal(6, get(users));
        Assert.False(world.Store.HasKey("SpeedLev") || world.Store.HasKey("PackLev") || world.Store.HasKey("NowSwimType"));
    }
}
