using System.Collections;
using System.Numerics;
using FishShore.Engine;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game;

/// <summary>
/// The wrecked expedition ship of a level: its parts (children "0".."n-1") show solid once attached and as
/// ghosts until then; complete, it pays out a shower of cash pickups and sails off over the horizon.
/// </summary>
public sealed class ExpeditionShip : Behaviour
{
    public const int PayoutDrops = 20;
    private const float DropGap = 0.11f;
    private const float SailSpeed = 30f;

    private static ExpeditionShip? ins;

    public Transform? mTrans;
    public Vector3 dpos;
    /// <summary>Per part, its solid look: the renderers of child "i" outside its first child.</summary>
    public List<Renderer>[] renders = [];

    /// <summary>Per part, its ghost: the renderers of the first child of child "i".</summary>
    public List<Renderer>[] render_alfas = [];
    public bool isAllGet;
    public bool isleave;

    private LevelData? levelData;
    private ILevelPool? pool;
    private Transform? levelRoot;

    /// <summary>
    /// The ship of the loaded level: it still answers after the ship has sailed off and gone, and is none
    /// once that level is gone (or had no ship).
    /// </summary>
    public static ExpeditionShip? Ins => ins != null && ins.levelRoot.Exists() ? ins : null;

    /// <summary>Set-up on the level's child "ExpeditionShip": <paramref name="level"/> is the level's root.</summary>
    public void Init(Transform level, LevelData data, ILevelPool levelPool)
    {
        ins = this;
        levelRoot = level;
        levelData = data;
        pool = levelPool;
        mTrans = Transform;
        var p = Transform.Position;
        dpos = LocalDataManager.Ins.Stage == 4 ? new Vector3(70f, p.Y, 50f) : p + new Vector3(100f, 0f, 20f);
        var n = Transform.ChildCount - (Transform.Find("fbx") != null ? 1 : 0);
        renders = new List<Renderer>[Math.Max(n, 0)];
        render_alfas = new List<Renderer>[renders.Length];
        for (var i = 0; i < renders.Length; i++)
        {
            var part = Transform.Find(SavedText.Of(i));
            var ghost = part != null && part.ChildCount > 0 ? part.GetChild(0) : null;
            render_alfas[i] = ghost?.GameObject.GetComponentsInChildren<Renderer>(true) ?? new List<Renderer>();
            renders[i] = part?.GameObject.GetComponentsInChildren<Renderer>(true).Except(render_alfas[i]).ToList() ?? new List<Renderer>();
        }
        RefreshNowState();
        if (isAllGet) GameObject.SetActive(false);
        else if (LocalDataManager.Ins.CollectParts.Count > 0) ctrl_main.Ins?.ShowShipPartsUI(true);
    }

    /// <summary>Shows each part solid when attached, as a ghost when not; complete when every part is attached.</summary>
    public void RefreshNowState()
    {
        isAllGet = true;
        var parts = levelData?.ShipParts ?? [];
        for (var i = 0; i < renders.Length; i++)
        {
            var attached = i < parts.Length && parts[i] > 0;
            foreach (var r in renders[i]) r.Enabled = attached;
            foreach (var r in render_alfas[i]) r.Enabled = !attached;
            if (!attached) isAllGet = false;
        }
    }

    /// <summary>The solid object of part <paramref name="id"/>.</summary>
    public GameObject? GetPartsObj(int id) => Transform.Find(SavedText.Of(id))?.GameObject;

    /// <summary>The pay-out at the collect point where the player began unloading, and the departure.</summary>
    public void Leave() => Leave(Player.Ins?.ShipTriPos ?? Transform.Position);

    /// <summary>The pay-out at <paramref name="collectPoint"/> and the departure.</summary>
    public void Leave(Vector3 collectPoint)
    {
        Debugs.Log("Leave");
        PlatSDKInterface.Instance.SubmitEventReport("CollectShip" + SavedText.Of(LocalDataManager.Ins.Stage));
        StartCoroutine(PayOut(collectPoint));
    }

    private IEnumerator PayOut(Vector3 collectPoint)
    {
        for (var i = 0; i < PayoutDrops; i++)
        {
            ShowCash(collectPoint);
            yield return new WaitForSeconds(DropGap);
        }
        isleave = true;
    }

    /// <summary>Drops one cash pickup, worth 10 x (5..19) + 20 x the level's number, around <paramref name="pos"/>.</summary>
    public void ShowCash(Vector3 pos)
    {
        if (pool == null || levelRoot == null) return;
        var cash = pool.AddObjToScene(Type.Cash, levelRoot);
        if (cash == null) return;
        cash.Name = "Cash";
        var levelId = levelData?.id ?? 0;
        var s = levelId is 3 or 6 ? 1f : 2.5f;
        cash.Transform.Position = Transform.Position + new Vector3(Rand.Range(-1f, 1f), 3f, Rand.Range(-1f, 1f));
        var landing = pos + new Vector3(Rand.Range(-s, s), 1f, Rand.Range(-s, s));
        TweenPosition.BeginParabola(cash, 0.3f, levelRoot.InverseTransformPoint(landing), 5f);
        if (cash.Transform.ChildCount > 0)
            cash.Transform.GetChild(0).LocalEulerAngles = new Vector3(Rand.Range(-10f, 10f), 45f, Rand.Range(20f, 70f));
        var spin = cash.GetComponent<CashRotationComponent>() ?? cash.AddComponent<CashRotationComponent>();
        spin.Enabled = true;
        spin.Init(10 * Rand.Range(5, 20) + 20 * levelId);
    }

    protected override void Update()
    {
        if (!isleave) return;
        var t = Transform;
        t.Position += t.Forward * (SailSpeed * Time.DeltaTime);
        var to = dpos - t.Position;
        if (to.LengthSquared() > 1e-10f)
            t.Rotation = Quaternion.Slerp(t.Rotation, Euler.LookRotation(to), Math.Clamp(10f * Time.DeltaTime, 0f, 1f));
        if (Vector3.Distance(t.Position, dpos) < 2f) Destroy(GameObject);
    }
}
