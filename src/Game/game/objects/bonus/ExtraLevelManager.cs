using System.Globalization;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The bonus level behind the main level's copy door: sharks patrol their lanes and the stage's secret fish
/// swims near its anchor. Catching it adds it to the secret aquarium, marks the bonus level as passed and
/// returns the player to the main level. While it is open it is the active level.
/// </summary>
public sealed partial class ExtraLevelManager : LevelManagerBase
{
    public const float WaterLevel = 0.5f;
    private const float BackTime = 0.5f;
    private const float SecretSwim = 6f;

    private static ExtraLevelManager? instance;

    public Transform? door;
    public Transform? pathPoint;
    public Transform? sharkRoot;
    public Transform? fishRoot;
    public Vector3 bornPosition;
    public Transform? secretFish;

    /// <summary>The open bonus level of the current world; none once its object is gone.</summary>
    public static ExtraLevelManager? Instance
        => instance.Exists() && World.HasCurrent && instance!.GameObject.World == World.Current ? instance : null;

    public void Init()
    {
        Init(this);
        instance = this;
        GameConst.GlobalObj?.SetActive(true);
        pathPoint = Transform.Find("path");
        sharkRoot = Transform.Find("shark");
        fishRoot = Transform.Find("fishRoot");
        door = Transform.Find("fbx/Door_Frame");
        secretFish = Transform.Find("secretFish");
        if (door != null)
        {
            var exit = door.GameObject.GetComponent<BoxCollider>() ?? door.GameObject.AddComponent<BoxCollider>();
            exit.IsTrigger = true;
            exit.Size = new Vector3(10f, 10f, 5f);
            bornPosition = new Vector3(door.Position.X, 0.4f, door.Position.Z + 4f);
        }
        var player = Player.Ins;
        if (player != null)
        {
            player.Transform.Position = bornPosition;
            DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Walking);
            player.HitPort(true);
            DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Idle);
            player.LastJetTime = 0;
        }
        CreateFish();
        if (secretFish != null)
        {
            var anchor = secretFish.Position;
            secretFish.Position = anchor with { Y = 1.25f };
            if (GameManager.Ins?.Pre_guang is { } glow)
            {
                var light = Instantiate(glow, secretFish);
                light.Transform.Position = new Vector3(anchor.X, -0.35f, anchor.Z);
                light.Transform.Rotation = Quaternion.Identity;
            }
        }
        ctrl_main.Ins?.ShowShipPartsUI(false);
        InitFix();
    }

    /// <summary>A hook a hot patch may fill; called at the end of <see cref="Init"/>.</summary>
    public void InitFix()
    {
    }

    /// <summary>The stage's secret fish: the fish row of that stage whose kind is 3; 0 when the stage has none.</summary>
    public static int SecretFishOf(int stage)
    {
        foreach (var row in TableManager.Ins.tabData.fish)
            if (row.ntype == 3 && row.scene == stage) return row.id;
        return 0;
    }

    /// <summary>Sharks on their lanes, each a biting fish of row 1; then the stage's secret fish, loaded by its number.</summary>
    public void CreateFish()
    {
        if (sharkRoot != null)
        {
            for (var i = 0; i < sharkRoot.ChildCount; i++)
            {
                var fish = sharkRoot.GetChild(i).GameObject.GetComponent<FishCtrl>() ?? sharkRoot.GetChild(i).GameObject.AddComponent<FishCtrl>();
                fish.SetDamager(true);
                fish.areapos = pathPoint != null && i < pathPoint.ChildCount ? pathPoint.GetChild(i) : null;
                fish.Init(1);
                Swim(fish);
            }
        }
        var id = SecretFishOf(LocalDataManager.Ins.Stage);
        if (id == 0 || secretFish == null) return;
        var anchor = secretFish;
        SourceManager.Ins?.LoadGameObject("fish/fish_" + id.ToString("00", CultureInfo.InvariantCulture), go =>
        {
            if (go == null) return;
            if (!this.Exists())
            {
                Destroy(go);
                return;
            }
            go.Transform.SetParent(fishRoot ?? Transform, true);
            var fish = go.GetComponent<FishCtrl>() ?? go.AddComponent<FishCtrl>();
            fish.areapos = anchor;
            fish.Init(id);
            var p = anchor.Position;
            (fish.minx, fish.maxx, fish.minz, fish.maxz) = (p.X - SecretSwim, p.X + SecretSwim, p.Z - SecretSwim, p.Z + SecretSwim);
            Swim(fish);
        });
    }

    private static void Swim(FishCtrl fish)
    {
        fish.SetAnimState(FishAnimState.Swim);
        fish.NowFishState = FishState.Normal;
        fish.CreatItemUI();
    }

    /// <summary>A player out of health is carried back to the entrance in 0.5 s; <paramref name="a"/> runs on arrival.</summary>
    public override void BackToBornPoint(Player p, Action? a)
    {
        var move = TweenPosition.Begin(p.GameObject, BackTime, bornPosition, true);
        if (move == null)
        {
            p.Transform.Position = bornPosition;
            a?.Invoke();
            return;
        }
        if (a != null) move.SetOnFinished(a);
    }

    /// <summary>Below 0.5 is under water here.</summary>
    public override bool isInWater(float y) => y < WaterLevel;
}
