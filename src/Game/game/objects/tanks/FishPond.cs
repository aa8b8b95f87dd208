using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game;

/// <summary>
/// One tank of the level, or the show tank. Its price left and fish counts live in the level's saved record;
/// <see cref="AllFish"/> holds the fish objects that show the counts.
/// </summary>
public sealed partial class FishPond : ColliderBase
{
    public const int MaxFish = 10;
    public const int MaxShowFish = 20;

    public int fishId;
    public int Index;
    public List<FishCtrl> AllFish = new();
    public float minx, miny, minz, maxx, maxy, maxz;
    public float waterh;
    public Transform? tCenter;
    public Transform? tmodel;
    public GameObject? buildObj;
    public BoxCollider? colmodel;
    public BoxCollider? colbuild;
    public GameObject? ItemUI;
    public GameObject? ItemFish;
    public Text? Text_money;
    public bool isInTrigBuild;
    public bool isOpening;
    public bool isOpened;
    public LevelData? _leveldata;
    public bool isShow;
    public GameObject? eff_kuang;
    public List<int> AllShowID = new();
    public Dictionary<int, int> ShowIDTIndex = new();
    public GameObject? FishIcon;

    /// <summary>Customers waiting at this tank for a fish, first come first served.</summary>
    public Queue<NpcCustomer> WaitPeople = new();
    public float lasttime;
    public float staytime;

    public void InitData(int fishid, int index)
    {
        type = Type.FishPond;
        AllFish = new List<FishCtrl>();
        WaitPeople = new Queue<NpcCustomer>();
        fishId = fishid;
        Index = index;
        _leveldata = LocalDataManager.Ins.GetCurrentLevelData();
        tCenter = Transform.Find("center") ?? NewChild("center");
        if (isShow) InitShow();
        else InitTank();
    }

    private void InitTank()
    {
        tmodel = Transform.Find("model");
        colmodel = tmodel?.GameObject.GetComponent<BoxCollider>();
        buildObj = Transform.Find("build")?.GameObject;
        colbuild = buildObj?.GetComponent<BoxCollider>();
        var p = Transform.Position;
        var s = colmodel?.Size ?? Vector3.One;
        var c = colmodel?.Center ?? Vector3.Zero;
        minx = p.X - 0.4f * s.X;
        maxx = p.X + 0.4f * s.X;
        minz = p.Z - 0.4f * s.Z;
        maxz = p.Z + 0.4f * s.Z;
        miny = p.Y + c.Y - 0.2f * s.Y;
        maxy = p.Y + c.Y + 0.2f * s.Y;
        waterh = p.Y + s.Y;
        SetCenterPos();
        CheckState(true);
        InitFix();
    }

    private void InitShow()
    {
        eff_kuang = Transform.Find("kuang")?.GameObject;
        eff_kuang?.SetActive(LocalDataManager.Ins.isHaveShowFish());
        var water = Transform.ChildCount > 0 ? Transform.GetChild(0) : Transform;
        var p = water.Position;
        var k = water.LocalScale;
        minx = p.X - k.X / 2f;
        maxx = p.X + k.X / 2f;
        miny = p.Y - k.Y / 2f;
        maxy = p.Y + k.Y / 2f;
        minz = p.Z - k.Z / 2f;
        maxz = p.Z + k.Z / 2f;
        waterh = p.Y + k.Y / 2f;
        SetCenterPos();
        AllShowID = new List<int>();
        ShowIDTIndex = new Dictionary<int, int>();
        var row = TableManager.Ins.tabData.sceneByid.GetValueOrDefault(_leveldata?.id ?? 0);
        if (row != null) MakeShowFish(row.showfish);
    }

    /// <summary>A hook a hot patch may fill; called at the end of a tank's set-up.</summary>
    public void InitFix()
    {
    }

    /// <summary>True when the saved price left is 0.</summary>
    public bool IsUnlock() => _leveldata != null && Index >= 0 && _leveldata.NeedMoney[Index] == 0;

    public bool IsOpened() => isOpened;

    /// <summary>The saved fish count of the tank: what customers can take.</summary>
    public int Num => _leveldata != null && Index >= 0 ? _leveldata.FishCount[Index] : 0;

    /// <summary>The saved price left, 0 once bought.</summary>
    public int NeedMoney => _leveldata != null && Index >= 0 ? _leveldata.NeedMoney[Index] : 0;

    public void RefreshMoney()
    {
        if (NeedMoney == 0)
        {
            CheckState(false);
            return;
        }
        WorldLabels.ShowAmount(Text_money, NeedMoney);
    }

    /// <summary>Shows or hides the tank and its price label.</summary>
    public void Show(bool isshow)
    {
        GameObject.SetActive(isshow);
        ItemUI?.SetActive(isshow);
    }

    public void ShowTankShowEffect(bool isshow) => eff_kuang?.SetActive(isshow);

    /// <summary>A uniform random point of the swim box at height <paramref name="y"/>.</summary>
    public Vector3 GetRanPos(float y) => new(Rand.Range(minx, maxx), y, Rand.Range(minz, maxz));

    /// <summary>Moves the "center" point to a uniform random point of the swim box and returns it.</summary>
    public Vector3 SetCenterPos()
    {
        var point = new Vector3(Rand.Range(minx, maxx), Rand.Range(miny, maxy), Rand.Range(minz, maxz));
        if (tCenter != null) tCenter.Position = point;
        return point;
    }

    /// <summary>True when the backpack holds a fish of the tank's kind (for the show tank, of any of its kinds).</summary>
    public bool isHaveThisID()
    {
        var caught = LocalDataManager.Ins.CaughtFish;
        if (!isShow) return caught.GetValueOrDefault(fishId) > 0;
        foreach (var id in AllShowID)
            if (caught.GetValueOrDefault(id) > 0) return true;
        return false;
    }

    protected override void OnEnable()
    {
        if (isOpened) ItemFish?.SetActive(true);
    }

    protected override void OnDisable() => ItemFish?.SetActive(false);

    protected override void OnDestroy()
    {
        Destroy(ItemUI);
        Destroy(ItemFish);
    }

    private Transform NewChild(string name)
    {
        var child = new GameObject(name).Transform;
        child.SetParent(Transform, false);
        return child;
    }
}
