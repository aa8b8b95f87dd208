using System.Numerics;
using FishShore.Engine;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game;

/// <summary>
/// The cashier desk: bills the pay queue while the player stands at it, piles the notes behind it and empties
/// the pile into the player's money when the player walks over the collection point.
/// </summary>
public sealed partial class CashierController : ColliderBase
{
    public const int DoubleMoneySeconds = 60;

    public Transform? cashStartPoint;
    public Stack<GameObject> CashStack = new();
    public int x = 6;
    public int y = 3;
    public List<Vector3> posArr = new();
    public int CustomerCount;
    public bool isPlayerInCharge;
    public bool isChargeing;
    public bool isWithDraw;
    public int nowMoney;
    public GameObject? CashText;
    public GameObject? Eff_kuosan;
    public int cashid;
    public int nVibLast;
    public int index;
    public int doubleCount = 1;

    private LevelData? levelData;
    private NpcCustomerController? customers;
    private ILevelPool? pool;
    private float doubleUntil;

    /// <summary>The money every note of the current level's pile is worth.</summary>
    public int OneCashCount => levelData?.CoinNumber ?? 0;

    /// <summary>Returns the running note number, then advances it.</summary>
    public int CashId => cashid++;

    /// <summary>The next pile slot; past the last slot it starts again at 0.</summary>
    public int Index
    {
        get
        {
            if (index >= posArr.Count) index = 0;
            return index++;
        }
        set => index = value;
    }

    /// <summary>
    /// Set-up: the pile stands at <paramref name="cashborn"/>, the money comes from the level's record, the
    /// bills from the level's pay queue and the notes from its pools; an uncollected pile of an earlier run is rebuilt.
    /// </summary>
    public void Init(Transform cashborn, LevelData data, NpcCustomerController queue, ILevelPool levelPool)
    {
        pool = levelPool;
        type = Type.Cashier;
        CashStack = new Stack<GameObject>();
        cashStartPoint = cashborn;
        levelData = data;
        customers = queue;
        posArr = new List<Vector3>(FishConst.MaxCashHeight * x * y);
        for (var i = 0; i < FishConst.MaxCashHeight; i++)
            for (var j = 0; j < x; j++)
                for (var k = 0; k < y; k++)
                    posArr.Add(SlotPosition(i, j, k));
        isPlayerInCharge = false;
        isChargeing = false;
        SourceManager.Ins?.LoadGameObject("effects/cj_ring_kuosan", ring =>
        {
            if (ring == null) return;
            if (!this.Exists())
            {
                Destroy(ring);
                return;
            }
            ring.Transform.SetParent(Transform, false);
            ring.Transform.LocalPosition = Vector3.Zero;
            ring.Transform.LocalScale = Vector3.One;
            ring.SetActive(false);
            Eff_kuosan = ring;
        });
        if (data.UnfinishedCash != 0) ReAddCash(NoteCount(data.UnfinishedCash, OneCashCount));
        doubleCount = 1;
    }

    /// <summary>Slot (layer i, line j, note k) relative to the pile's point: notes 1.25 apart along +x, lines 0.8 along -z, layers 0.35 up.</summary>
    public static Vector3 SlotPosition(int i, int j, int k) => new(1.25f * k, 0.35f * i, -0.8f * j);

    /// <summary>The position of the next slot.</summary>
    public Vector3 GetPos() => posArr[Index];

    /// <summary>A bill: each fish price, times 1.2 with the dog, cut to a whole number, then added up.</summary>
    public static int BillTotal(IEnumerable<int> prices, bool dog)
    {
        var m = dog ? 1.2 : 1.0;
        var total = 0;
        foreach (var p in prices) total += (int)(m * p);
        return total;
    }

    /// <summary>Whole notes of <paramref name="coin"/> in <paramref name="money"/>; none when the coin value is 0.</summary>
    public static int NoteCount(int money, int coin) => coin <= 0 ? 0 : money / coin;

    /// <summary>How many notes a frame of a collection takes, by the notes left on the pile.</summary>
    public static int CollectPace(int left) => left switch
    {
        > 360 => 11,
        > 270 => 9,
        > 180 => 7,
        > 90 => 5,
        >= 55 => 3,
        _ => 1,
    };

    /// <summary>Every bill makes twice the notes for 60 s of game time; a second boost runs its own full 60 s.</summary>
    public void DoubleMoney()
    {
        doubleCount = 2;
        doubleUntil = Time.GameTime + DoubleMoneySeconds;
    }

    protected override void Update()
    {
        if (doubleCount != 1 && Time.GameTime >= doubleUntil) doubleCount = 1;
    }

    /// <summary>Before the level is left.</summary>
    public void Clear()
    {
        Destroy(CashText);
        CashText = null;
        doubleCount = 1;
    }
}
