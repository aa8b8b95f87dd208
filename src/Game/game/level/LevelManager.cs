using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The main level's hub, added to a stage's clone: <see cref="Init"/> finds the parts of the template by name,
/// restores the level's saved state and switches the timed pickups; actors of the level ask it for points,
/// saved data and the sea's stock. Partials: pickups, sea, door and camera flights.
/// </summary>
public sealed partial class LevelManager : LevelManagerBase
{
    /// <summary>The manager of the loaded main level; kept while the world map shows.</summary>
    public static LevelManager? Instance { get; private set; }

    public scene SceneInfo = new();
    public LevelData SceneData = new();
    public float SwimHeight;

    public GameObject? levelRoot;
    public GameObject? twater, playerpos, bornPoint, customerQueueStartPoint, viewerQueueStartPoint, cashborn, cashgot;
    public GameObject? Boat, BoatGuy, Jet;
    public Vector3 LastBoatPos, LastJetPos;
    public Quaternion LastBoatRota, LastJetRota;
    public GameObject? tfish, trootfish;
    public GameObject? sceneTrigger, selectLevelArea, extraLevelArea, packmoney, goldTreasure, boatTrigger, jetTriggerObj, potTrigger, glasspack;
    public readonly List<GameObject> fishTriggers = new();
    public GameObject? copyKey, worldLock, copyDoor;
    public GameObject? statusUpdate, vipUpdate, updateTrigger, vipUpdateTrigger;
    public GameObject? clamperlPoints, petTrigger, petHouse, businessTrigger;
    public FishPondController? fishPonds;
    public HideWallController? hide1ctrl, hide2ctrl;
    public CashierController? cashier;
    public NpcCustomerController? customers;
    public NpcCustomerViewerController? viewers;
    public ExpeditionShip? ship;

    /// <summary>The tank last paid for; the gem bank throws into it.</summary>
    public FishPond? currentFishPond;

    public FishPondController? FishPonds => fishPonds;
    public CashierController? Cashier => cashier;
    public NpcCustomerController? Customers => customers;
    public NpcCustomerViewerController? Viewers => viewers;

    public GameObject? CopyKey => copyKey;
    public GameObject? WorldLock => worldLock;
    public GameObject? CopyDoor => copyDoor;
    public GameObject? ExtraLevelArea => extraLevelArea;

    /// <summary>Sets up the level of that number (1-based): parts, saved state, pickups and the sea's stock.</summary>
    public void Init(int scendid)
    {
        Instance = this;
        Init(this);
        SceneInfo = TableManager.Ins.tabData.sceneByid[scendid];
        SceneData = LocalDataManager.Ins.GetLevelData(scendid);
        levelRoot = GameObject;
        FindPoints();
        Player.Ins?.SetPos(playerpos!.Transform);
        FindModels();
        InitShipParts();
        InitClams();
        InitPools();
        fishPonds = Find(LevelPaths.Tanks)!.AddComponent<FishPondController>();
        fishPonds.Init(SceneInfo);
        currentFishPond = fishPonds.fishPonds.LastOrDefault(static t => t.IsUnlock());
        InitWalls();
        customers = GameObject.AddComponent<NpcCustomerController>();
        cashier = Find(LevelPaths.CashierTrigger)!.AddComponent<CashierController>();
        cashier.Init(cashborn!.Transform, SceneData, customers, this);
        FindTriggers();
        CheckpackMoney();
        CheckGoldTreasure();
        CheckBoatTrigger();
        CheckJetTrigger();
        CheckFishTriggers();
        CheckUpdateTriggers();
        Checkglasspack();
        ShowByLevel(petTrigger, LocalDataManager.Ins.PlayerLevel > 4);
        ShowByLevel(petHouse, LocalDataManager.Ins.PlayerLevel > 4);
        if (Find(LevelPaths.ShowGlass) is { } glass && glass.GetComponent<Collider>() == null) glass.AddComponent<BoxCollider>();
        selectLevelArea?.AddComponent<LevelSelectController>().Init();
        if (extraLevelArea != null) extraLevelArea.AddComponent<ExtraLevelController>();
        StockSea();
        customers.Init(bornPoint!.Transform, customerQueueStartPoint!.Transform, cashier.GameObject, SceneData);
        customers.StartCreate();
        viewers = GameObject.AddComponent<NpcCustomerViewerController>();
        viewers.Init(bornPoint.Transform, viewerQueueStartPoint!.Transform, SceneData, fishPonds);
        viewers.StartCreate();
        GuideManager.Ins.Init();
        InitCopyStage();
        var guide = GuideManager.Ins.currentGuideId;
        if (LocalDataManager.Ins.Stage == 2 && guide is >= 33 and <= 37) GuideManager.Ins.ShowGuide(37);
        CheckWorldLock();
        CheckPet();
        CountPackFish();
        if (GuideManager.Ins.currentGuideId is >= 28 and <= 31) GuideManager.Ins.ShowGuide(32);
    }

    /// <summary>Once the bonus level is done, the world-map door stands until its unlock has been shown.</summary>
    private void CheckWorldLock()
    {
        if (LocalDataManager.Ins.GetCurrentLevelData().CopyState != 3) return;
        if (worldLock == null)
        {
            Debugs.Log("Level " + SceneInfo.id + " cannot find worldlock");
            return;
        }
        if (GuideManager.Ins.currentGuideId > 32) worldLock.SetActive(SceneData.LockState == 0);
    }

    /// <summary>The backpack counts the caught fish this level sells or shows.</summary>
    private void CountPackFish()
    {
        var data = LocalDataManager.Ins;
        data.AllPackFishCount = SceneInfo.fishUnlock.Concat(SceneInfo.showfish).Distinct().Sum(id => data.CaughtFish.GetValueOrDefault(id));
    }

    /// <summary>The child at a slash path below the level root, or null.</summary>
    public GameObject? Find(string path) => Transform.Find(path)?.GameObject;

    public override bool isInWater(float y) => y < SwimHeight;

    /// <summary>The paid walls "wallmask/hide1" and "hide2", each when present; then the tanks look again at their stand points.</summary>
    private void InitWalls()
    {
        if (Find(LevelPaths.WallMask) is not { } walls) return;
        hide1ctrl = Wall(walls, 1);
        hide2ctrl = Wall(walls, 2);
        fishPonds!.CheckFishPondPos();
    }

    private HideWallController? Wall(GameObject walls, int index)
    {
        if (walls.Transform.Find("hide" + index) is not { } wall) return null;
        var ctrl = wall.GameObject.AddComponent<HideWallController>();
        ctrl.index = index;
        ctrl.Init(SceneInfo, SceneData, fishPonds);
        return ctrl;
    }

    /// <summary>Clears the customers' markers and the cashier right before the level is left for the world map.</summary>
    public void Clear()
    {
        customers?.Clear();
        cashier?.Clear();
    }

    private void FindPoints()
    {
        twater = Find(LevelPaths.Water);
        SwimHeight = twater!.Transform.Position.Y - 1f;
        bornPoint = Find(LevelPaths.Born);
        customerQueueStartPoint = Find(LevelPaths.CustomerQueue);
        viewerQueueStartPoint = Find(LevelPaths.ViewerQueue);
        cashborn = Find(LevelPaths.CashBorn);
        cashgot = Find(LevelPaths.CashGot);
        cashgot!.AddComponent<CashTrigger>();
        playerpos = Find(LevelPaths.PlayerPos);
        clamperlPoints = Find(LevelPaths.ClamPoints);
    }

    private void FindModels()
    {
        Boat = Find(LevelPaths.Boat);
        BoatGuy = Find(LevelPaths.BoatGuy);
        Jet = Find(LevelPaths.Jet);
        LastBoatPos = Boat!.Transform.Position;
        LastBoatRota = Boat.Transform.Rotation;
        LastJetPos = Jet!.Transform.Position;
        LastJetRota = Jet.Transform.Rotation;
        tfish = Find(LevelPaths.Fish);
        trootfish = Find(LevelPaths.RootFish);
        worldLock = Find(LevelPaths.WorldLock);
        statusUpdate = Find(LevelPaths.StatusShop);
        vipUpdate = Find(LevelPaths.VipShop);
        updateTrigger = Find(LevelPaths.UpgradeTrigger);
        vipUpdateTrigger = Find(LevelPaths.VipUpdateTrigger);
        businessTrigger = Find(LevelPaths.BusinessTrigger);
        petHouse = Find(LevelPaths.PetHouse);
        petTrigger = Find(LevelPaths.PetTrigger);
        BuildBusinessWidgets();
        var figures = Find(LevelPaths.Figures) ?? Find(LevelPaths.FiguresOld);
        foreach (var hidden in new[] { "VIP_Place", "Pirate_Stand" })
            figures?.Transform.Find(hidden)?.GameObject.SetActive(false);
        InitUpdateSigns(figures);
        copyDoor = Find(LevelPaths.CopyDoor);
        copyKey = Find(LevelPaths.CopyKey);
    }

    /// <summary>The named world triggers under "SceneTrigger", by exact name; fish treasures by their "Fish_" prefix.</summary>
    private void FindTriggers()
    {
        sceneTrigger = Find(LevelPaths.SceneTrigger);
        fishTriggers.Clear();
        foreach (var child in sceneTrigger!.Transform.Children)
        {
            var go = child.GameObject;
            switch (go.Name)
            {
                case "HighJump": break;
                case "Jet": jetTriggerObj = go; break;
                case "Boat": boatTrigger = go; break;
                case "Gold": goldTreasure = go; break;
                case "SelectLevel": selectLevelArea = go; break;
                case "packmoney": packmoney = go; break;
                case "glasspack": glasspack = go; break;
                case "ExtraLevel": extraLevelArea = go; break;
                case "Port":
                    potTrigger = go;
                    Pulse(go);
                    go.SetActive(false);
                    break;
                default:
                    if (go.Name.StartsWith("Fish_", StringComparison.Ordinal)) fishTriggers.Add(go);
                    break;
            }
        }
    }

    /// <summary>An endless breathing between 1.1 and 0.9 times the object's size, 0.6 s each way.</summary>
    private static void Pulse(GameObject go)
    {
        var size = go.Transform.LocalScale;
        if (TweenScale.Begin(go, 0.6f, size * 0.9f, size * 1.1f) is { } pulse) pulse.style = UITweener.Style.PingPong;
    }

    private static void ShowByLevel(GameObject? go, bool show)
    {
        if (go != null && go.ActiveSelf != show) go.SetActive(show);
    }

    /// <summary>Each frame: the developer key, then the business stand's count-down.</summary>
    protected override void Update()
    {
        if (GameConst.isUseDevAids && Input.GetKeyDown(Key.F))
        {
            // Developer aid: F marks the current stage's bonus level as being searched.
            LocalDataManager.Ins.GetCurrentLevelData().CopyState = 1;
            LocalDataManager.Ins.SaveCurrentLevelData();
        }
        if (PlayerLevel <= 2) PlaceBoatLock();
        LeanPackMoneyLabel();
        UpdateBusiness();
    }

    /// <summary>Closes the fish pools the level opened and destroys the widgets it keeps outside itself.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        CloseFishPools();
        foreach (var widget in Widgets()) Destroy(widget);
    }
}
