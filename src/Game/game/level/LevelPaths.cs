/*
 * Holds slash-separated paths, relative to the level root, which LevelManager.Find turns into game
 * objects while Init runs. The values must match the template's object names as they stand, odd
 * spellings included, because a path without a match yields null instead of an error. Required and
 * Optional list the constants by hand, so a new path has to be entered in one of them as well.
 */
namespace FishShore.Game;

/// <summary>The child paths of a stage template that the level's set-up finds by name.</summary>
public static class LevelPaths
{
    public const string Points = "Points";
    /// <summary>
    /// FindPoints sets SwimHeight to this object's height minus 1, so moving it shifts the limit
    /// isInWater tests: with the object at 0 the limit is -1, and -1.5 counts as under water.
    /// </summary>
    public const string Water = "Points/water";
    public const string Born = "Points/born";
    public const string CustomerQueue = "Points/customererqueue";
    public const string ViewerQueue = "Points/viewerqueue";
    public const string CashBorn = "Points/cashborn";
    public const string CashGot = "Points/cashgot";
    public const string PlayerPos = "Points/playerpos";
    /// <summary>
    /// CountShowFish flies the camera to the child at index 3; with fewer than four children it
    /// skips the flight and announces the fish at once.
    /// </summary>
    public const string ViewerPoints = "Points/viewerPoints";
    public const string PartsPoints = "Points/partsPoints";
    public const string ClamPoints = "Points/clamperlPoints";
    public const string Boat = "fbx/Daojv/Ship";
    public const string BoatGuy = "fbx/Daojv/Ship/BoatGuy";
    public const string Jet = "fbx/Daojv/Jetski";
    public const string Chest = "fbx/Daojv/Chest.002";
    public const string Fish = "fish";
    public const string RootFish = "rootfish";
    public const string WorldLock = "fbx/Men01/men";
    public const string CopyDoor = "fbx/Men02";
    /// <summary>
    /// Written out in full, not built from CopyDoor, so a renamed door has to be changed in both.
    /// </summary>
    public const string CopyKey = "fbx/Men02/Key";
    public const string StatusShop = "fbx/Upgrade_shop-GEO";
    public const string VipShop = "fbx/Upgrade_shop-GEO (1)";
    public const string Figures = "fbx/Npc";
    /// <summary>
    /// FindModels tries this only when Figures finds nothing.
    /// </summary>
    public const string FiguresOld = "fbx/NPC";
    public const string PetHouse = "fbx/Zhuangshi/gouwo";
    public const string ShowGlass = "fbx/Shuizuguan/Plane.013/Plane.013_0";
    public const string UpgradeTrigger = "EffectRoot/upgradeTrigger";
    public const string VipUpdateTrigger = "EffectRoot/vipUpdateTrigger";
    public const string BusinessTrigger = "EffectRoot/businessTrigger";
    public const string PetTrigger = "EffectRoot/petTrigger";
    public const string CashierTrigger = "EffectRoot/cashierTrigger";
    public const string Tanks = "tanks";
    public const string WallMask = "wallmask";
    public const string Ship = "ExpeditionShip";
    public const string SceneTrigger = "SceneTrigger";

    /// <summary>What every stage must hold; set-up does not guard against their absence.</summary>
    public static readonly string[] Required =
    [
        Water, Born, CustomerQueue, ViewerQueue, CashBorn, CashGot, PlayerPos, ViewerPoints,
        Boat, BoatGuy, Jet, Fish, RootFish, Tanks, CashierTrigger, SceneTrigger,
        SceneTrigger + "/packmoney", SceneTrigger + "/glasspack", CopyDoor, CopyKey,
    ];

    /// <summary>What a stage may hold; the features they carry are absent without them.</summary>
    public static readonly string[] Optional =
    [
        PartsPoints, ClamPoints, Chest, WorldLock, CopyDoor + "/Keyhole", CopyDoor + "/Door_Frame", StatusShop, VipShop, Figures,
        PetHouse, ShowGlass, UpgradeTrigger, VipUpdateTrigger, BusinessTrigger, PetTrigger, WallMask, Ship,
    ];
}
