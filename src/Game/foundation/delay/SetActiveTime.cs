using FishShore.Engine;

namespace FishShore.Game;

/// <summary>One armed show/hide timer: the state set now, and the game time after which it flips back.</summary>
public sealed class SetActiveTime
{
    public GameObject? gobj;
    public float BeinTime;
    public float DurTime;
    public bool nowActive;

    public void AddNewTime(GameObject obj, bool active, float t)
    {
        gobj = obj;
        BeinTime = Time.GameTime;
        DurTime = t;
        nowActive = active;
        if (obj.ActiveSelf != active) obj.SetActive(active);
    }

    /// <summary>True when the record is finished: its object is gone, or its time is up and the state flipped back.</summary>
    public bool isTimeOver
    {
        get
        {
            if (!gobj.Exists()) return true;
            if (Time.GameTime - BeinTime < DurTime) return false;
            if (gobj!.ActiveSelf == nowActive) gobj.SetActive(!nowActive);
            return true;
        }
    }
}
