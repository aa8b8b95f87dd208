/*
 * Builds the map's state from its child nodes and the saved data. Init has to run first: it finds
 * the nodes by name, places the walking figure, publishes Instance, attaches the islands and then
 * the boats, and finally resumes the guide. The two dictionaries it fills, keyed by island number
 * and by boat record id, are where the camera and travel methods look up their targets. OnDestroy
 * withdraws the static references to this map.
 */
using System.Globalization;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The world map: seven stage models, the walking figure, islands and their boats. Turns taps and drags into
/// camera moves, stage choices and island actions, and loads the chosen stage. Partials: input, views, travel.
/// </summary>
public sealed partial class LevelSelectManager : Behaviour
{
    public const int StageCount = 7;

    public static LevelSelectManager? Instance { get; private set; }

    private PlayerNavigation? player;
    private Transform? islands, bonus, travellersRoot;
    public Vector3 camPosition, prevCameraPosition;
    public bool canSelect, focusing, isInIslandFocas, automove;
    public readonly Dictionary<int, Island> islandsDic = new();
    public readonly Dictionary<int, Traveller> travellersDic = new();
    public RaycastHit[] currentHits = [];

    /// <summary>The level camera's turn when the map opened; the camera has no tilt of its own, so the stage view gets it back.</summary>
    public Quaternion levelRigRotation = Quaternion.Identity;
    /// <summary>
    /// Record ids of boats whose trip is saved but whose departure has not been shown, oldest
    /// first. ToNormalSight empties it, and a boat whose trip ends earlier removes its own id.
    /// </summary>
    public readonly List<int> travellerToDrive = new();

    public PlayerNavigation? PlayerNav => player;
    public Transform? pathes { get; private set; }
    public Transform? Bonus => bonus;
    public Transform? Travellers => travellersRoot;
    public Transform? Islands => islands;

    private static LocalDataManager Data => LocalDataManager.Ins;

    public void Init()
    {
        isInIslandFocas = false;
        travellerToDrive.Clear();
        pathes = Transform.Find("pathes");
        islands = Transform.Find("Islands");
        bonus = Transform.Find("Bonus");
        travellersRoot = Transform.Find("Travellers");
        if (Transform.Find("player") is { } figure)
        {
            figure.LocalScale = new Vector3(2f);
            PlayerNavigation.pathes = pathes;
            // The figure starts where the saved stage's path ends: for stage 3 that is the node
            // "3/end" under pathes. Without such a node it stays where it is.
            figure.Position = pathes?.Find(Number(Data.Stage) + "/end")?.Position ?? figure.Position;
            player = figure.GameObject.AddComponent<PlayerNavigation>();
        }
        // Set before the boats are made, because they reach the map through Instance, for example
        // to find the anchor for a loaded chest.
        Instance = this;
        InitDialogs();
        canSelect = false;
        CheckLevekModel();
        // Islands come before boats: InitTravellers looks up the island of each busy boat to set
        // its TravellerIndex.
        InitIslands();
        InitTravellers();
        ctrl_main.Ins?.ShowShipPartsUI(false);
        ctrl_main.Ins?.destination_ctrl?.Show(false);
        InitGuide();
    }

    private void InitIslands()
    {
        if (islands == null) return;
        foreach (var child in islands.Children)
        {
            // Nodes without a whole number for a name are skipped, and the first of two equal
            // numbers wins: "7" and "07" both read as 7.
            if (!int.TryParse(child.GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) || islandsDic.ContainsKey(id)) continue;
            var island = child.GameObject.AddComponent<Island>();
            islandsDic[id] = island;
            island.Init();
        }
    }

    private void InitTravellers()
    {
        if (travellersRoot == null) return;
        var records = Data.travellers;
        for (var index = 0; index < records.Count; index++)
        {
            var record = records[index];
            // A record without a matching ship node gets no entry in travellersDic, and
            // StartTravelling then passes it over.
            if (travellersRoot.Find(Number(record.id))?.Find("ship") is not { } ship) continue;
            var boat = ship.GameObject.AddComponent<Traveller>();
            // The boat receives its position in the list, not its id, and reads its record through
            // it from then on, so the list must keep its order while the map stands.
            boat.Init(index);
            travellersDic.TryAdd(record.id, boat);
            if (record.state != TravellerState.IDLE && islandsDic.TryGetValue(record.island, out var island)) island.TravellerIndex = index;
        }
    }

    private void InitGuide()
    {
        var guide = GuideManager.Ins;
        switch (Data.CurrentGuideId)
        {
            case 34:
                // Guide step 34 expects a trip to have begun. If the first trip is still due and
                // no boat is away, the guide goes back to step 33.
                if (Data.firstTravell && Data.travellers.TrueForAll(static t => t.state == TravellerState.IDLE)) guide.ShowGuide(33);
                else ThrowFirstTravellingCash();
                break;
            case 35 or 36:
                if (Transform.Find("02/CenterPoint") is { } door) ShowMenu(door, 2);
                guide.ShowGuide(Data.CurrentGuideId);
                break;
            case 33:
                guide.ShowGuide(33);
                break;
        }
    }

    /// <summary>White for an open stage (bought and within the player's level), grey otherwise.</summary>
    public void CheckLevekModel()
    {
        for (var level = 1; level <= StageCount; level++)
        {
            // Stage models have names of at least two digits ("03"), while the path nodes use the
            // plain number ("3").
            if (Transform.Find(level.ToString("00", CultureInfo.InvariantCulture)) is not { } model) continue;
            // With a first unlock fish of 10, player level 8 is still locked and level 9 is not.
            var open = Data.GetLevelData(level).Enabled != 0 && !IsLockedByLevel(level);
            var colour = open ? Color.White : new Color(0.5f, 0.5f, 0.5f, 1f);
            foreach (var renderer in model.GameObject.GetComponentsInChildren<Renderer>(true)) renderer.Material.SetColor("_Color", colour);
        }
    }

    /// <summary>The player level is below the stage's first unlock fish minus one.</summary>
    public static bool IsLockedByLevel(int level)
        => TableManager.Ins.tabData.sceneByid.TryGetValue(level, out var row) && row.fishUnlock.Count > 0 && Data.PlayerLevel < row.fishUnlock[0] - 1;

    protected override void OnDestroy()
    {
        // Cleared only if it still points here, so a newer map that has already registered keeps
        // its place; the path root below follows the same rule.
        if (Instance == this) Instance = null;
        ReleaseDialogs();
        ctrl_main.Ins?.destination_ctrl?.Show(false);
        if (PlayerNavigation.pathes == pathes) PlayerNavigation.pathes = null;
    }

    private static string Number(int number) => number.ToString(CultureInfo.InvariantCulture);
}
