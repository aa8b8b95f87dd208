using System.Collections;
using System.Numerics;
using FishShore.Engine;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game;

public sealed partial class LevelManager : ILevelPool
{
    /// <summary>The loaded templates of the pooled kinds, by kind.</summary>
    public readonly Dictionary<Type, GameObject> ResourceTemplate = new();

    /// <summary>Pooled objects waiting under <see cref="poolRoot"/>, by kind.</summary>
    public readonly Dictionary<Type, Stack<GameObject>> objPool = new();

    public GameObject? poolRoot;

    private const int VipsAhead = 2;
    private const int ViewersInHallAhead = 3;

    // Tips left on the floor stay there, so each tip takes a note of its own: a busy stage drops three or four a
    // minute, so these cover some four minutes of tips left lying.
    private const int TipNotesAhead = 16;

    private static readonly (Type Kind, string Path)[] PrefabKinds =
    [
        (Type.Cash, "prefabs/cashnew"),
        (Type.BackPack, "prefabs/people/backpack"),
        (Type.Gem, "prefabs/gem1"),
        (Type.GuideArrow, "prefabs/guidearrow"),
        (Type.FishPondIcon, "prefabs/tank_icon"),
    ];

    /// <summary>The component <typeparamref name="T"/> of the object, added when it has none.</summary>
    public T AddComp<T>(GameObject go) where T : Component, new() => go.GetComponent<T>() ?? go.AddComponent<T>();

    /// <summary>The inactive "PoolRoot" under the level and the templates: people from the game manager, the rest loaded by path.</summary>
    private void InitPools()
    {
        poolRoot = new GameObject("PoolRoot");
        poolRoot.Transform.SetParent(Transform, false);
        poolRoot.SetActive(false);
        LoadResource();
        StartCoroutine(FillPools(SceneData.MaxCustomer));
    }

    /// <summary>
    /// Clones the people the level will call, one a frame, into their pools: customers up to the level's cap, a
    /// few of each VIP, the viewers of a full line and the hall, each with the walker its spawner gives it; then a
    /// few tip notes with their spin and glow. Made under the inactive pool root they wake only when taken, so
    /// people arriving and tips dropped in play cost no clone.
    /// </summary>
    private IEnumerator FillPools(int customers)
    {
        (Type Kind, int Count)[] ahead =
        [
            (Type.Customer, customers), (Type.VipGirl, VipsAhead), (Type.VipMan, VipsAhead),
            (Type.CustomerViewer, FishConst.MaxNpcViewer + ViewersInHallAhead), (Type.Cash, TipNotesAhead),
        ];
        var viewerPoints = Find(LevelPaths.ViewerPoints)?.Transform.ChildCount ?? 0;
        GameObject? glow = null;
        foreach (var (kind, count) in ahead)
        {
            for (var i = 0; i < count; i++)
            {
                yield return null;
                if (!poolRoot.Exists() || !ResourceTemplate.TryGetValue(kind, out var template)) break;
                if (kind == Type.Cash && (glow ??= SourceManager.Ins?.Down<GameObject>(CashRotationComponent.GlowPath)) == null) break;
                var clone = EngineObject.Instantiate(template, poolRoot!.Transform);
                clone.Name = kind.ToString();
                // The walker the spawner would add; it has no start-up calls, so it may wait asleep with the rest, a
                // viewer with its body and room for its waypoints.
                if (kind == Type.CustomerViewer) clone.AddComponent<NpcCustomerViewer>().PrepareInPool(viewerPoints);
                else if (kind != Type.Cash) clone.AddComponent<NpcCustomer>();
                else clone.AddComponent<CashRotationComponent>().PrepareInPool(glow!);
                RecycleResource(clone, kind);
            }
        }
    }

    public void LoadResource()
    {
        ResourceTemplate.Clear();
        objPool.Clear();
        var game = GameManager.Ins;
        Register(Type.Customer, game?.Pre_customer);
        Register(Type.CustomerViewer, game?.Pre_customerViewer);
        Register(Type.VipGirl, game?.Pre_vip_girl);
        Register(Type.VipMan, game?.Pre_vip_man);
        Register(Type.Worker, game?.Pre_worker);
        foreach (var (kind, path) in PrefabKinds) Register(kind, SourceManager.Ins?.Down<GameObject>(path));
    }

    private void Register(Type kind, GameObject? template)
    {
        if (template != null) ResourceTemplate[kind] = template;
    }

    /// <summary>An object of the kind: from its pool and switched on, or a new clone named after the kind; null without a template.</summary>
    public GameObject? GetResource(Type name)
    {
        if (objPool.TryGetValue(name, out var pool))
        {
            while (pool.Count > 0)
            {
                var go = pool.Pop();
                if (!go.Exists()) continue;
                go.SetActive(true);
                return go;
            }
        }
        if (ResourceTemplate.TryGetValue(name, out var template))
        {
            var clone = EngineObject.Instantiate(template);
            clone.Name = name.ToString();
            return clone;
        }
        Debugs.LogError("name: " + name + " resources not found!");
        return null;
    }

    public GameObject? AddObjToScene(Type name) => AddObjToScene(name, levelRoot!.Transform);

    public GameObject? AddObjToScene(Type name, Transform parent)
    {
        var go = GetResource(name);
        if (go == null) return null;
        var t = go.Transform;
        t.SetParent(parent, false);
        t.LocalPosition = Vector3.Zero;
        t.LocalScale = Vector3.One;
        t.LocalRotation = Quaternion.Identity;
        if (!go.ActiveSelf) go.SetActive(true);
        return go;
    }

    public void RecycleResource(GameObject go)
    {
        if (!go.Exists() || go.GetComponent<ColliderBase>() is not { } kind) return;
        RecycleResource(go, kind.type);
    }

    /// <summary>Back to the pool of the given kind, under the inactive pool root.</summary>
    public void RecycleResource(GameObject go, Type type)
    {
        if (!go.Exists()) return;
        if (!objPool.TryGetValue(type, out var pool)) objPool[type] = pool = new Stack<GameObject>();
        pool.Push(go);
        go.Transform.SetParent(poolRoot!.Transform, false);
    }
}
