using System.Collections;
using System.Numerics;
using FishShore.Engine;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game;

public sealed partial class NpcCustomerController
{
    private const float VipBase = 0.05f;
    private const float VipPerSeq = 0.02f;

    public GameObject? ABrain;
    public Action? CreateGuideCunstomerCB;

    private static ILevelPool? pool => CurrentLevel.Main;

    private static FishPondController? tanks => CurrentLevel.Main?.FishPonds;

    /// <summary>The walking grid all people find their paths on: 40 by 80 cells of 1 over the floor, blocked by obstacles.</summary>
    private void MakeGrid()
    {
        if (ABrain.Exists() || Transform.Find("ABrain") != null) return;
        ABrain = new GameObject("ABrain");
        ABrain.Transform.SetParent(Transform, false);
        ABrain.Transform.LocalPosition = new Vector3(-15f, 0f, -35f);
        ABrain.AddComponent<Grid>().InitData(40, 80, 1 << SceneLayers.Floor, 1 << SceneLayers.Obstacle, 1f);
        ABrain.AddComponent<PathFinding>();
        ABrain.AddComponent<PathRequestManager>();
    }

    /// <summary>Rescans the walking grid for obstacles, as when a tank rises.</summary>
    public void RefreashGrid() => ABrain?.GetComponent<Grid>()?.CheckGrid();

    protected override void Update()
    {
        if (!isStart || !ABrain.Exists() || LocalDataManager.Ins.CurrentGuideId < 6) return;
        TimeCustomer += Time.DeltaTime;
        if (TimeCustomer < CustomerGap) return;
        TimeCustomer = 0f;
        CustomerGap = Rand.Range(CustomerGap_Min, CustomerGap_Max) / createSpeed;
        CreateCustomer();
    }

    /// <summary>One spawn attempt at the born point while the tanks can serve and the level's cap allows.</summary>
    public void CreateCustomer()
    {
        if (tanks == null || !tanks.CanCreateCustomer()) return;
        if (GetCustomerCount() >= CustomerMax) return;
        CreateCustomerWithoutLimit(bornPoint!.Position, LocalDataManager.Ins.CurrentGuideId < 9 ? 5f : 2f);
    }

    /// <summary>A customer at <paramref name="pos"/> with the VIP chance, sent to a stand point at that pace.</summary>
    public NpcCustomer? CreateCustomerWithoutLimit(Vector3 pos, float speed)
    {
        var customer = CreateCustomerObj(pos, true, false);
        if (customer == null) return null;
        customer.Init();
        customer.SetSpeed(speed);
        return customer;
    }

    /// <summary>A customer object at <paramref name="pos"/>, numbered and of its kind, not yet started.</summary>
    public NpcCustomer? CreateCustomerObj(Vector3 pos, bool useProbality, bool isVip)
    {
        var kind = Type.Customer;
        var vip = isVip;
        if (useProbality) vip = Rand.Value <= VipBase + VipPerSeq * (levelData?.VipSeq ?? 0);
        if (vip) kind = Rand.Value > 0.5f ? Type.VipGirl : Type.VipMan;
        if (LocalDataManager.Ins.CurrentGuideId <= 8)
        {
            kind = Type.Customer;
            vip = false;
        }
        var id = cunstomerId;
        var go = id < 0 ? null : pool?.AddObjToScene(kind, Transform);
        if (go == null) return null;
        var customer = go.GetComponent<NpcCustomer>() ?? go.AddComponent<NpcCustomer>();
        go.Transform.Position = pos;
        customer.SetId(id);
        AddCustomer(id, go);
        customer.isVip = vip;
        customer.type = kind;
        return customer;
    }

    /// <summary>The same at queue place <paramref name="posId"/>, holding it.</summary>
    public NpcCustomer? CreateCustomerObj(int posId, bool useProbality, bool isVip)
    {
        var customer = CreateCustomerObj(GetPosById(posId), useProbality, isVip);
        if (customer != null) customer.queuePosId = posId;
        return customer;
    }

    public void SubCustomer(int id) => ReleaseCustomerById(id);

    /// <summary>The saved queue of this level stands at places 0, 1, 2, ... again, in order; nothing is written.</summary>
    private void RestoreQueue()
    {
        var saved = LocalDataManager.Ins.GetCustomerFish(levelData!.id);
        if (saved == null) return;
        foreach (var entry in saved.ToArray())
        {
            var fish = entry.Split('+', StringSplitOptions.RemoveEmptyEntries);
            var place = GetCustomerQueuePosId();
            var customer = CreateCustomerObj(place, false, fish.Length > 1);
            if (customer == null)
            {
                CustomerPos[place] = true;
                continue;
            }
            customer.InitByFishId(entry);
            CustomerQueue.Enqueue(customer.Id);
            waiting[customer.Id] = (place, ParseFish(fish));
        }
    }

    /// <summary>The plenty-of-people reward: up to 10 customers, as many as stand points are free, 0.2 to 0.5 s apart.</summary>
    public void PlentyPeople() => StartCoroutine(Plenty());

    private IEnumerator Plenty()
    {
        var n = tanks == null ? 0 : Math.Min(tanks.pos.Count - tanks.usedPos.Count, 10);
        while (n > 0)
        {
            var at = bornPoint!.Position + new Vector3(Rand.Range(-1f, 1f), 0f, Rand.Range(-2f, 2f));
            CreateCustomerWithoutLimit(at, 6f);
            n--;
            yield return new WaitForSeconds(Rand.Range(0.2f, 0.5f));
        }
    }

    /// <summary>
    /// The tutorial's group: the camera flies to <paramref name="pos"/> with the given times and actions while five
    /// customers come from the born point 0.1 s apart, a second after the start, at pace 4, with no cap and no
    /// check of the tanks; <paramref name="createGuideCunstomerCB"/> runs 6 s after the last.
    /// </summary>
    public void CreateGuideCustomer(Vector3 pos, float arrive_time, float lookat_time, float cb_time, float back_time, Action? cb_arrive, Action? cb_back, Action? createGuideCunstomerCB)
    {
        CreateGuideCunstomerCB = createGuideCunstomerCB;
        CurrentLevel.Main?.LookAtTarget(pos, arrive_time, lookat_time, cb_time, back_time, cb_arrive, cb_back);
        StartCoroutine(GuideGroup());
    }

    private IEnumerator GuideGroup()
    {
        yield return new WaitForSeconds(1f);
        for (var n = 0; n < 5; n++)
        {
            yield return new WaitForSeconds(0.1f);
            var customer = CreateCustomerObj(bornPoint!.Position, false, false);
            if (customer == null) continue;
            customer.Init();
            customer.SetSpeed(4f);
        }
        yield return new WaitForSeconds(6f);
        CreateGuideCunstomerCB?.Invoke();
    }

    /// <summary>Hides the waiting-for-fish marker of every live customer.</summary>
    public void Clear()
    {
        foreach (var go in Customer.Values)
            if (go.Exists()) go!.GetComponent<NpcCustomer>()?.CheckWaitFish(false);
    }

    private static List<int> ParseFish(IEnumerable<string> parts) =>
        parts.Select(p => int.TryParse(p, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var f) ? f : 0).ToList();
}
