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
        FindModels();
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
        StockSea();
        InitCopyDoor();
    }

    /// <summary>The child at a slash path below the level root, or null.</summary>
    public GameObject? Find(string path) => Transform.Find(path)?.GameObject;

    public override bool isInWater(float y) => y < SwimHeight;

    private void FindPoints()
    {
        twater = Find(LevelPaths.Water);
        SwimHeight = twater!.Transform.Position.Y - 1f;
        bornPoint = Find(LevelPaths.Born);
        customerQueueStartPoint = Find(LevelPaths.CustomerQueue);
        viewerQueueStartPoint = Find(LevelPaths.ViewerQueue);
        cashborn = Find(LevelPaths.CashBorn);
        cashgot = Find(LevelPaths.CashGot);
        playerpos = Find(LevelPaths.PlayerPos);
        clamperlPoints = Find(LevelPaths.ClamPoints);
        if (clamperlPoints != null) clamperlPoints.SetActive(LocalDataManager.Ins.PlayerLevel > 2 && !GameConst.isUseExamine);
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
        var figures = Find(LevelPaths.Figures) ?? Find(LevelPaths.FiguresOld);
        foreach (var hidden in new[] { "VIP_Place", "Pirate_Stand" })
            figures?.Transform.Find(hidden)?.GameObject.SetActive(false);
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
                    go.SetActive(false);
                    break;
                default:
                    if (go.Name.StartsWith("Fish_", StringComparison.Ordinal)) fishTriggers.Add(go);
                    break;
            }
        }
    }

    private static void ShowByLevel(GameObject? go, bool show)
    {
        if (go != null && go.ActiveSelf != show) go.SetActive(show);
    }

    /// <summary>Developer aid: F marks the current stage's bonus level as being searched.</summary>
    protected override void Update()
    {
        if (!GameConst.isUseDevAids || !Input.GetKeyDown(Key.F)) return;
        LocalDataManager.Ins.GetCurrentLevelData().CopyState = 1;
        LocalDataManager.Ins.SaveCurrentLevelData();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        CloseFishPools();
    }
}
