using System.Collections;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// What the ship parts and the pearl clams on the sea floor share: a ring grows around the pickup when the
/// player swims into its 8-unit zone, fills while the player stays within reach and drains while farther off;
/// after the dwell the player dives deep and the pickup is taken 1.5 s later.
/// </summary>
public abstract class UnderwaterPickup : Behaviour
{
    public const string RingPath = "effects/cj_ring_kuosan";
    private const float TakeDelay = 1.5f;
    private const float ZoneSize = 8f;
    private const float RingTime = 0.5f;

    public GameObject? effectObj;
    public Material? circular;
    public BoxCollider? boxCollider;
    public Player? player;
    public float ACTIVE_TIME = PickupDwell.ActiveTime;

    private readonly PickupDwell dwell = new();

    public float startTime => dwell.StartTime;

    /// <summary>Whether the pickup ignores the player now (besides riding the boat or the jet ski).</summary>
    protected virtual bool Refuses => false;

    /// <summary>Whether leaving the zone shrinks the ring away.</summary>
    protected virtual bool ShrinksOnExit => true;

    /// <summary>The reward, 1.5 s after the deep dive began.</summary>
    protected abstract void Take();

    /// <summary>Makes the zone and loads the ring; <paramref name="ringName"/> names the loaded ring when given.</summary>
    protected void SetUpZone(string? ringName)
    {
        boxCollider = GetComponent<BoxCollider>() ?? AddComponent<BoxCollider>();
        boxCollider.IsTrigger = true;
        boxCollider.Size = new Vector3(ZoneSize);
        SourceManager.Ins?.LoadGameObject(RingPath, ring =>
        {
            if (ring == null) return;
            if (!this.Exists())
            {
                Destroy(ring);
                return;
            }
            if (ringName != null) ring.Name = ringName;
            ring.Transform.SetParent(Transform, false);
            ring.Transform.LocalPosition = Vector3.Zero;
            circular = ring.Transform.Find("circular")?.GameObject.GetComponent<Renderer>()?.Material;
            ring.SetActive(false);
            effectObj = ring;
        });
    }

    private static bool Riding(Player p) => p.NowAnimState is AnimState.Jet or AnimState.Boat;

    protected override void OnTriggerEnter(Collider other)
    {
        Debugs.Log("OnTriggerEnter:" + other.GameObject.Name);
        if (Refuses) return;
        // Only the player's own body counts; its trigger child and any other body are let through unnoticed.
        var diver = other.GameObject.GetComponent<Player>();
        if (diver == null) return;
        player = diver;
        if (Riding(player)) return;
        dwell.Begin(Time.RealtimeSinceStartup);
        if (effectObj == null) return;
        effectObj.Transform.LocalScale = Vector3.Zero;
        effectObj.SetActive(true);
        if (TweenScale.Begin(effectObj, RingTime, Vector3.One) == null) effectObj.Transform.LocalScale = Vector3.One;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (player == null || other.GameObject != player.GameObject || Riding(player)) return;
        var now = Time.RealtimeSinceStartup;
        var from = player.center != null ? player.center.Position : player.Transform.Position;
        if (dwell.Step(now, Vector3.Distance(from, Transform.Position)))
        {
            circular?.SetFloat("_Cutoff", 1f);
            var diver = player;
            player = null;
            DeepGetPart(diver);
            return;
        }
        circular?.SetFloat("_Cutoff", dwell.Progress(now));
    }

    /// <summary>Only the player leaving ends a dwell; other bodies passing through change nothing.</summary>
    protected override void OnTriggerExit(Collider other)
    {
        var leaving = other.GameObject.GetComponent<Player>();
        if (leaving == null || Riding(leaving)) return;
        player = null;
        dwell.End();
        if (!ShrinksOnExit || effectObj == null) return;
        var ring = effectObj;
        var shrink = TweenScale.Begin(ring, RingTime, Vector3.Zero);
        if (shrink == null) ring.SetActive(false);
        else shrink.SetOnFinished(() => ring.SetActive(false));
    }

    /// <summary>The player dives deep; the pickup is taken 1.5 s later.</summary>
    public void DeepGetPart(Player diver)
    {
        diver.StartDeepDive();
        StartCoroutine(TakeLater());
    }

    private IEnumerator TakeLater()
    {
        yield return new WaitForSeconds(TakeDelay);
        Take();
    }
}
