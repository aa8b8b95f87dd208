using FishShore.Engine;

namespace FishShore.Game;

/// <summary>A holder object's timer that destroys its target, then itself, once its game time is up.</summary>
public sealed class DestroyTime : Behaviour
{
    public GameObject? mobj;
    public GameObject? gobj;
    public float BeinTime;
    public float DurTime;

    /// <summary>Raised when the target has been destroyed.</summary>
    internal Action<GameObject>? Finished;

    protected override void Awake() => mobj = GameObject;

    public void AddNewTime(GameObject obj, float t)
    {
        gobj = obj;
        BeinTime = Time.GameTime;
        DurTime = t;
    }

    protected override void Update()
    {
        if (gobj == null || Time.GameTime - BeinTime < DurTime) return;
        var target = gobj;
        gobj = null;
        Destroy(target);
        Destroy(mobj);
        Finished?.Invoke(target);
    }
}
