using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The level's source of buying customers and the keeper of the cashier's pay queue: customer numbers, the
/// numbered queue places in front of the desk, and the saved queue that brings waiting customers back after a restart.
/// </summary>
public sealed partial class NpcCustomerController : Behaviour
{
    public const float PlaceGap = 1.6f;

    public Transform? customerQueueStartPoint;
    public Transform? bornPoint;
    public Dictionary<int, GameObject?> Customer = new();
    public Dictionary<int, bool> CustomerPos = new();
    public Queue<int> CustomerQueue = new();
    public List<int> CustomerGotoQueue = new();
    public float CustomerGap_Min = 3f;
    public float CustomerGap_Max = 8f;
    public float CustomerGap;
    public float TimeCustomer;
    public int CustomerMax;
    public float createSpeed = 1f;
    public bool isStart;

    private LevelData? levelData;
    private GameObject? cashierDesk;

    /// <summary>Queue place and fish kinds of each customer number in the pay queue.</summary>
    private readonly Dictionary<int, (int Place, List<int> Fish)> waiting = new();

    /// <summary>Fish lists for customers joining the pay queue, made with the level and given back by billing.</summary>
    private readonly Stack<List<int>> spareFish = new();

    /// <summary>
    /// Set-up: spawns at <paramref name="born"/>, queue places from <paramref name="queueStart"/> along +x, the
    /// desk's figures on <paramref name="desk"/>; <paramref name="data"/> is the level's record.
    /// </summary>
    public void Init(Transform born, Transform queueStart, GameObject? desk, LevelData data)
    {
        isStart = false;
        bornPoint = born;
        customerQueueStartPoint = queueStart;
        cashierDesk = desk;
        levelData = data;
        // Sized once for every customer number, so that arrivals and payments make no room in play.
        var numbers = data.MaxCustomer + 101;
        Customer = new Dictionary<int, GameObject?>(numbers);
        CustomerPos = new Dictionary<int, bool>(numbers);
        for (var i = 0; i < numbers; i++)
        {
            Customer[i] = null;
            CustomerPos[i] = true;
        }
        CustomerQueue = new Queue<int>(numbers);
        CustomerGotoQueue = new List<int>(numbers);
        waiting.Clear();
        waiting.EnsureCapacity(numbers);
        while (spareFish.Count < data.MaxCustomer) spareFish.Push(new List<int>(NpcCustomer.MostFishBought));
        CustomerGap = Rand.Range(CustomerGap_Min, CustomerGap_Max) / createSpeed;
        CustomerMax = data.MaxCustomer;
        StartCoroutine(DelayInvoker.Invoke(MakeGrid, 0.5f));
        RestoreQueue();
        ShowCashier(CustomerQueue.Count > 0);
    }

    public void StartCreate() => isStart = true;

    /// <summary>The lowest free customer number, or -1.</summary>
    public int cunstomerId
    {
        get
        {
            foreach (var (id, customer) in Customer)
                if (!customer.Exists()) return id;
            return -1;
        }
    }

    public int GetCustomerCount()
    {
        var count = 0;
        foreach (var c in Customer.Values)
            if (c.Exists()) count++;
        return count;
    }

    public void AddCustomer(int id, GameObject customer) => Customer[id] = customer;

    /// <summary>A paid customer turns to leave: its number is free again.</summary>
    public void ReleaseCustomerById(int id)
    {
        if (Customer.ContainsKey(id)) Customer[id] = null;
    }

    /// <summary>Takes the lowest free queue place; with none free, logs and answers 0 without taking it.</summary>
    public int GetCustomerQueuePosId()
    {
        foreach (var (id, free) in CustomerPos)
        {
            if (!free) continue;
            CustomerPos[id] = false;
            return id;
        }
        Debugs.LogError("CanNot GetCustomerQueuePos");
        return 0;
    }

    /// <summary>Queue place <paramref name="posid"/>: 1.6 units apart along +x from the queue start.</summary>
    public Vector3 GetPosById(int posid) => customerQueueStartPoint!.Position + new Vector3(PlaceGap * posid, 0f, 0f);

    /// <summary>Moves to the lowest free place below <paramref name="oldid"/> when there is one.</summary>
    public int TrySwitchQueuePosId(int oldid)
    {
        foreach (var (id, free) in CustomerPos)
        {
            if (id >= oldid) break;
            if (!free) continue;
            CustomerPos[id] = false;
            CustomerPos[oldid] = true;
            return id;
        }
        return oldid;
    }

    /// <summary>The customer <paramref name="id"/>, standing at queue place <paramref name="place"/> with those fish, joins the pay queue.</summary>
    public void Enqueue(int id, int place, IEnumerable<int> fishIds)
    {
        var fish = spareFish.Count > 0 ? spareFish.Pop() : new List<int>(NpcCustomer.MostFishBought);
        fish.AddRange(fishIds);
        CustomerQueue.Enqueue(id);
        waiting[id] = (place, fish);
        LocalDataManager.Ins.AddCustomerFish(levelData!.id, fish);
        ShowCashier(true);
    }

    /// <summary>The first of the pay queue leaves it: its saved entry goes and its queue place is freed.</summary>
    public int Dequeue()
    {
        LocalDataManager.Ins.SubCustomerFish(levelData!.id);
        var id = CustomerQueue.Dequeue();
        if (waiting.TryGetValue(id, out var entry)) CustomerPos[entry.Place] = true;
        if (CustomerQueue.Count == 0) ShowCashier(false);
        return id;
    }

    /// <summary>The next bill: the first of the pay queue leaves it; null when the queue is empty or the customer is gone.</summary>
    public CustomerBill? GetFirstCustomerQueue()
    {
        if (CustomerQueue.Count == 0) return null;
        var id = Dequeue();
        waiting.Remove(id, out var entry);
        var customer = Customer.GetValueOrDefault(id);
        CustomerBill? bill = null;
        if (customer.Exists())
        {
            customer!.GetComponent<NpcCustomer>()?.CashFinish();
            bill = new CustomerBill { Pos = customer.Transform.Position, CustomerId = id };
        }
        if (entry.Fish == null) return bill;
        var table = TableManager.Ins.tabData.fishByid;
        foreach (var f in entry.Fish) bill?.Price.Add(table.TryGetValue(f, out var row) ? row.price : 0);
        entry.Fish.Clear();
        spareFish.Push(entry.Fish);
        return bill;
    }

    public int GetQueueCount() => CustomerQueue.Count;

    /// <summary>Shows or hides the figures at the cashier desk.</summary>
    public void ShowCashier(bool isshow)
    {
        if (!cashierDesk.Exists()) return;
        foreach (var child in cashierDesk!.Transform.Children) child.GameObject.SetActive(isshow);
    }
}
