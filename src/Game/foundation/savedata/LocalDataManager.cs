using System.Globalization;
using System.Text;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The player's progress in memory, mirrored key by key into the key-value store: every change made through a
/// property or a save operation is written at once. Loaded once by <see cref="InitData"/>.
/// </summary>
public sealed partial class LocalDataManager : BaseManager<LocalDataManager>
{
    public const long TIME_UNIT = 10_000_000;
    public const int MAX_FEED_NUM = 1;
    public const int MAX_CLAMPERL = 1;
    public const int BANK_PER_NUM = 50;
    public const int MAX_BANK_COUNT = 2;

    /// <summary>The gold fish, which never goes into the backpack.</summary>
    public const int GoldFishId = 76;

    private const int VipWeekSeconds = 604_800;

    public string userName = "";
    public string sid = "";
    private int _money;
    private int _gem;
    private int _level;
    private int _fcount;
    private int stage;
    private int currentGuideId;
    private int isfirstCollectParts;
    private int firstFeed;
    private int gemBank;
    private int gemBankState;
    private int _isBuy_NoAd;

    public int SpeedLev;
    public int PackLev;
    public int NowSwimType;
    public int Option;

    /// <summary>Time of the first start, in tick seconds.</summary>
    public int Time_NewPack;
    public int isBuy_NewPack;

    /// <summary>VIP owned: 0 none, 1 the expiring VIP, 2 the lasting VIP.</summary>
    public int isBuyVIP;

    /// <summary>Time of the VIP purchase, in tick seconds.</summary>
    public int Time_VIPPack;

    /// <summary>This start is the first of the day (by the day number).</summary>
    public bool istodayfirst;

    public int MAX_STAR = 10;

    // Change actions, bound by the main HUD when it is set up.
    public Action? CbMoney;
    public Action? CbLevel;
    public Action? CbFishCount;
    public Action? CbSpeedLev;
    public Action? CbPackLev;

    /// <summary>Called after every daily-task progress; the main HUD binds its refresh.</summary>
    public Action? CbRefreshUI;

    public int Money
    {
        get => _money;
        set => SetCounter(ref _money, value, "Money", v => _money = v);
    }

    public int Gem
    {
        get => _gem;
        set => SetCounter(ref _gem, value, "Gem", v => _gem = v);
    }

    /// <summary>The highest fish number whose tank is bought; it only rises.</summary>
    public int PlayerLevel
    {
        get => _level;
        set
        {
            if (value <= _level) return;
            _level = value;
            CbLevel?.Invoke();
        }
    }

    /// <summary>Fish in the backpack; set by the level from <see cref="CaughtFish"/>.</summary>
    public int AllPackFishCount
    {
        get => _fcount;
        set
        {
            if (value == _fcount) return;
            _fcount = Math.Max(0, value);
            CbFishCount?.Invoke();
        }
    }

    /// <summary>The current level number, counted from 1.</summary>
    public int Stage
    {
        get => stage;
        set => WriteIfChanged(ref stage, value, "Stage", v => stage = v);
    }

    public int CurrentGuideId
    {
        get => currentGuideId;
        set => WriteIfChanged(ref currentGuideId, value, "CurrentGuideId", v => currentGuideId = v);
    }

    public int IsfirstCollectParts
    {
        get => isfirstCollectParts;
        set => WriteIfChanged(ref isfirstCollectParts, value, "IsfirstCollectParts", v => isfirstCollectParts = v);
    }

    public int FirstFeed
    {
        get => firstFeed;
        set => WriteIfChanged(ref firstFeed, value, "FirstFeed", v => firstFeed = v);
    }

    public int DailyTaskClaimed
    {
        get => dailyTaskClaimed;
        set => WriteIfChanged(ref dailyTaskClaimed, value, "DailyTaskClaimed", v => dailyTaskClaimed = v);
    }

    public int GemBank
    {
        get => gemBank;
        set => WriteIfChanged(ref gemBank, value, "GemBank", v => gemBank = v);
    }

    public int GemBankState
    {
        get => gemBankState;
        set => WriteIfChanged(ref gemBankState, value, "GemBankState", v => gemBankState = v);
    }

    public int isBuy_NoAd
    {
        get => _isBuy_NoAd;
        set => WriteIfChanged(ref _isBuy_NoAd, value, "isBuy_NoAd", v => _isBuy_NoAd = v);
    }

    private static KeyValueStore Keys => SaveStore.Current;

    // Saved texts are put together here: customers write theirs on every join and payment, a level its treasure times on every save.
    private readonly StringBuilder savedText = new(256);

    /// <summary>Adds to <see cref="Money"/>, saturating at the largest int instead of overflowing.</summary>
    public void AddMoney(int amount) => Money = Saturate((long)_money + amount);

    /// <summary>Adds to <see cref="Gem"/>, saturating at the largest int instead of overflowing.</summary>
    public void AddGem(int amount) => Gem = Saturate((long)_gem + amount);

    public void SaveIntData(string key, int val) => Keys.SetInt(key, val);

    public void SavePackLvl(int lvl)
    {
        var old = PackLev;
        if (!Keys.SetInt("PackLev", lvl)) return;
        PackLev = lvl;
        CbPackLev?.Invoke();
        SaveStore.OnUndo(() =>
        {
            PackLev = old;
            CbPackLev?.Invoke();
        });
    }

    public void SaveSpeedLvl(int lvl)
    {
        var old = SpeedLev;
        if (!Keys.SetInt("SpeedLev", lvl)) return;
        SpeedLev = lvl;
        CbSpeedLev?.Invoke();
        SaveStore.OnUndo(() =>
        {
            SpeedLev = old;
            CbSpeedLev?.Invoke();
        });
    }

    public void SaveSwimType(int lvl)
    {
        var old = NowSwimType;
        if (!Keys.SetInt("NowSwimType", lvl)) return;
        NowSwimType = lvl;
        SaveStore.OnUndo(() => NowSwimType = old);
    }

    public void OnOption(int o)
    {
        Option |= o;
        SaveOption();
    }

    public void OffOption(int o)
    {
        Option &= ~o;
        SaveOption();
    }

    /// <summary>True when any bit of <paramref name="o"/> is set.</summary>
    public bool HasOption(int o) => (Option & o) != 0;

    public void SaveOption() => Keys.SetInt("Option", Option);

    /// <summary>Whole seconds since 0001-01-01 of the server clock; 0 while it is not set.</summary>
    public long GetNowTimestamp() => GameConst.TimeTick / TIME_UNIT;

    private static int Saturate(long value) => (int)Math.Clamp(value, 0, int.MaxValue);

    /// <summary>Money and gems: a change (tested before the clamp) is clamped at 0, written and announced.</summary>
    private void SetCounter(ref int field, int value, string key, Action<int> putBack)
    {
        if (value == field) return;
        var stored = Math.Max(0, value);
        if (!Keys.SetInt(key, stored)) return;
        var old = field;
        field = stored;
        CbMoney?.Invoke();
        SaveStore.OnUndo(() =>
        {
            putBack(old);
            CbMoney?.Invoke();
        });
    }

    /// <summary>Writes first and keeps the value only when it was saved, so memory and disk never disagree.</summary>
    private static void WriteIfChanged(ref int field, int value, string key, Action<int> putBack)
    {
        if (field == value || !Keys.SetInt(key, value)) return;
        var old = field;
        field = value;
        SaveStore.OnUndo(() => putBack(old));
    }

    /// <summary>Reads a 64-bit number saved as text (default "0"); a text that is not one is logged and read as 0.</summary>
    private static long ReadLong(string key)
    {
        var text = Keys.GetString(key, "0");
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) return value;
        Log.Warning($"\"{key}\" holds '{text}', not a number; read as 0");
        return 0;
    }

    private static void WriteLong(string key, long value) => Keys.SetString(key, SavedText.Of(value));

    /// <summary>The device's local date and time.</summary>
    private static DateTime LocalNow => World.Current.Services.Clock.Now;

    /// <summary>The server clock's date-time plus <paramref name="after"/>, in whole seconds since 0001-01-01.</summary>
    private static long SecondsAfterServerNow(TimeSpan after) => (GameConst.TimeDate.Ticks + after.Ticks) / TIME_UNIT;
}
