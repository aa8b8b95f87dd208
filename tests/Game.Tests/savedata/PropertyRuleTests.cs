/*
 * Checks the rules in LocalDataManager's setters and save methods: when a key is written, when a
 * change action is called, and how values are clamped. A typical test brings the manager to a
 * known state, attaches a counting action, sets a value and compares memory, store and call count.
 * Deleting a key beforehand makes a later write visible, because the key exists again only if the
 * setter wrote it.
 */
namespace FishShore.Game.Tests;

public sealed class PropertyRuleTests : IDisposable
{
    private readonly SaveWorld world = new();
    private readonly LocalDataManager data;

    /// <summary>
    /// The field initializer for world runs before this body, so the store and tables are in place
    /// when the data loads.
    /// </summary>
    public PropertyRuleTests() => data = world.Load();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Each name serves both as the property looked up by reflection and as the store key, so the
    /// two must stay equal.
    /// </summary>
    public static TheoryData<string> IntProperties => new()
    {
        "Stage", "CurrentGuideId", "IsfirstCollectParts", "FirstFeed", "DailyTaskClaimed", "GemBank", "GemBankState", "isBuy_NoAd",
    };

    [Theory]
    [MemberData(nameof(IntProperties))]
    public void Int_property_writes_its_key_only_on_a_change(string key)
    {
        var property = typeof(LocalDataManager).GetProperty(key)!;
        var current = (int)property.GetValue(data)!;
        world.Store.DeleteKey(key);

        // Setting the value already held must not bring the deleted key back.
        property.SetValue(data, current);
        Assert.False(world.Store.HasKey(key));

        property.SetValue(data, current + 4);
        Assert.Equal(current + 4, world.Store.GetInt(key, int.MinValue));
        Assert.Equal(current + 4, (int)property.GetValue(data)!);
    }

    public static TheoryData<string, int, int, int, int> CounterCases => new()
    {
        // property, value before, value set, value after, change actions called
        { "Money", 3, -5, 0, 1 },
        { "Money", 3, 3, 3, 0 },
        { "Money", 3, 90, 90, 1 },
        { "Gem", 3, -5, 0, 1 },
        { "Gem", 0, 0, 0, 0 },
        { "Gem", 0, 12, 12, 1 },
    };

    [Theory]
    [MemberData(nameof(CounterCases))]
    public void Money_and_gems_clamp_at_zero_and_call_the_money_action(string key, int before, int value, int after, int calls)
    {
        var property = typeof(LocalDataManager).GetProperty(key)!;
        // The starting value is set before the key is deleted and the action attached, so this
        // setup is neither counted nor mistaken for the write under test.
        property.SetValue(data, before);
        world.Store.DeleteKey(key);
        var called = 0;
        data.CbMoney = () => called++;

        property.SetValue(data, value);

        Assert.Equal(after, (int)property.GetValue(data)!);
        Assert.Equal(calls, called);
        // Write and action go together: a case without a call must leave the key absent too.
        Assert.Equal(calls > 0, world.Store.HasKey(key));
        if (calls > 0) Assert.Equal(after, world.Store.GetInt(key, int.MinValue));
    }

    /// <summary>
    /// A sum past the int range stops at the maximum instead of wrapping to a negative number, and
    /// 100 - 300 stops at 0 instead of -200.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 5, 100, int.MaxValue)]
    [InlineData(100, int.MaxValue, int.MaxValue)]
    [InlineData(100, -300, 0)]
    [InlineData(100, 50, 150)]
    public void Additions_saturate(int before, int amount, int after)
    {
        data.Money = before;
        data.Gem = before;
        data.AddMoney(amount);
        data.AddGem(amount);
        Assert.Equal((after, after), (data.Money, data.Gem));
        Assert.Equal(after, world.Store.GetInt("Money", -1));
        Assert.Equal(after, world.Store.GetInt("Gem", -1));
    }

    /// <summary>
    /// The first 5 is a rise and calls the action; 3 is ignored, and the second 5 changes nothing,
    /// hence one call.
    /// </summary>
    [Fact]
    public void Player_level_only_rises()
    {
        var calls = 0;
        data.CbLevel = () => calls++;
        data.PlayerLevel = 5;
        data.PlayerLevel = 3;
        data.PlayerLevel = 5;
        Assert.Equal(5, data.PlayerLevel);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// Setting 2 counts once, the repeated 2 does not, and -4 becomes 0, which is a second change.
    /// </summary>
    [Fact]
    public void Backpack_count_clamps_and_calls_its_action_on_change()
    {
        var calls = 0;
        data.CbFishCount = () => calls++;
        data.AllPackFishCount = 2;
        data.AllPackFishCount = 2;
        data.AllPackFishCount = -4;
        Assert.Equal(0, data.AllPackFishCount);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void Upgrade_saves_write_their_keys_and_call_their_actions()
    {
        var pack = 0;
        var speed = 0;
        data.CbPackLev = () => pack++;
        data.CbSpeedLev = () => speed++;
        data.SavePackLvl(4);
        data.SaveSpeedLvl(3);
        data.SaveSwimType(2);
        Assert.Equal((1, 1), (pack, speed));
        Assert.Equal((4, 3, 2), (world.Store.GetInt("PackLev"), world.Store.GetInt("SpeedLev"), world.Store.GetInt("NowSwimType")));
    }

    [Fact]
    public void Options_set_and_clear_bits()
    {
        // A new save has all three options on, so taking two away leaves SOUND.
        data.OffOption(Options.MUSIC | Options.VIBRATION);
        Assert.Equal(Options.SOUND, world.Store.GetInt("Option"));
        // One of the requested bits is enough: MUSIC is off here, but SOUND makes the answer true.
        Assert.True(data.HasOption(Options.MUSIC | Options.SOUND));
        Assert.False(data.HasOption(Options.MUSIC));
        data.OnOption(Options.MUSIC);
        // 3 is SOUND and MUSIC together; VIBRATION stays off.
        Assert.Equal(3, world.Store.GetInt("Option"));
    }
}
