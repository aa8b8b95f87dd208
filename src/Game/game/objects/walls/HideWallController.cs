using System.Globalization;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// A paid wall ("wallmask/hide1" or "hide2") that hides a group of fish kinds and their tanks. It becomes
/// payable once the tank before its first hidden fish is bought, is paid off in steps while the player stands
/// at it, and is removed for good at 0.
/// </summary>
public sealed class HideWallController : Behaviour
{
    private const float PayGap = 0.1f;
    private const float StandStill = 1f;

    public int index;
    public GameObject? mObj;
    public GameObject? sign;
    public HashSet<int> dicHidefishid = new();
    public int OpenIndex;
    public GameObject? ItemUI;
    public Text? Text_money;
    public bool isOpenDoor;
    public bool isOpened;
    public bool isInTrigBuild;
    public bool isOpening;
    public float lasttime;
    public float staytime;

    private LevelData? levelData;
    private FishPondController? tanks;

    /// <summary>The saved price still to pay; 0 once paid off.</summary>
    public int Remaining
    {
        get => levelData == null ? 0 : index == 1 ? levelData.WallMoney1 : levelData.WallMoney2;
        private set
        {
            if (levelData == null) return;
            if (index == 1) levelData.WallMoney1 = value;
            else levelData.WallMoney2 = value;
        }
    }

    /// <summary>Set-up with the level's row (its tank order), record and tanks (none while they are not set up).</summary>
    public void Init(scene row, LevelData data, FishPondController? fishPonds)
    {
        levelData = data;
        tanks = fishPonds;
        mObj = GameObject;
        sign = Transform.Find("sign")?.GameObject;
        dicHidefishid = new HashSet<int>();
        var first = -1;
        if (sign != null && sign.Transform.ChildCount > 0)
        {
            foreach (var piece in sign.Transform.GetChild(0).Name.Split('_'))
            {
                if (!int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var fish)) continue;
                if (dicHidefishid.Count == 0) first = fish;
                dicHidefishid.Add(fish);
            }
        }
        var at = row.fishUnlock.IndexOf(first);
        OpenIndex = Math.Max(at < 0 ? -1 : at - 1, 0);
        RefreshState();
    }

    public void RefreshState()
    {
        if (Remaining == 0)
        {
            isOpened = true;
            Destroy(ItemUI);
            ItemUI = null;
            mObj?.SetActive(false);
            tanks?.CheckFishPondPos();
            return;
        }
        mObj?.SetActive(true);
        if (levelData == null || OpenIndex >= levelData.NeedMoney.Length || levelData.NeedMoney[OpenIndex] != 0) return;
        isOpenDoor = true;
        sign?.SetActive(false);
        if (ItemUI == null)
        {
            ItemUI = WorldLabels.Clone(WorldLabels.TankPrice, Transform.Position + new System.Numerics.Vector3(0f, 2f, 0f));
            Text_money = WorldLabels.TextOf(ItemUI, "Text_money");
        }
        RefreshMoney();
    }

    public void RefreshMoney()
    {
        if (Remaining == 0)
        {
            RefreshState();
            return;
        }
        WorldLabels.ShowAmount(Text_money, Remaining);
    }

    /// <summary>
    /// One paying step: 100 below 1000 left, else a tenth; never more than the money, nor more than what is
    /// left, so the last step takes only the rest.
    /// </summary>
    public static int PayStep(int left, int money) => Math.Min(Math.Min(left < 1000 ? 100 : left / 10, money), left);

    protected override void Update()
    {
        if (isOpenDoor && !isOpened) UpdatePaying(CoinFlight.PlayerIdle);
    }

    /// <summary>Pays while the player stands idle in the wall's trigger, one step every 0.1 s of real time after 1 s.</summary>
    internal void UpdatePaying(bool playerIdle)
    {
        var now = Time.RealtimeSinceStartup;
        var money = LocalDataManager.Ins.Money;
        if (!(isInTrigBuild && money > 0 && playerIdle))
        {
            isOpening = false;
            staytime = now;
            return;
        }
        if (now - staytime > StandStill) isOpening = true;
        if (!isOpening || now - lasttime <= PayGap) return;
        lasttime = now;
        OpenWall(PayStep(Remaining, money));
    }

    public void OpenWall(int amount)
    {
        if (Remaining == 0 || amount <= 0) return;
        SaveStore.Atomic(() =>
        {
            LocalDataManager.Ins.Money -= amount;
            Remaining = Math.Max(0, Remaining - amount);
            LocalDataManager.Ins.SaveCurrentLevelData();
        });
        RefreshMoney();
        CoinFlight.FromPlayer(Transform.Position);
    }

    /// <summary>True while the wall still stands and hides that fish.</summary>
    public bool isHide(int fish) => Remaining > 0 && dicHidefishid.Contains(fish);

    protected override void OnDestroy() => Destroy(ItemUI);
}
