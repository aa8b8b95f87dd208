using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class FishCtrl
{
    /// <summary>The template whose pool made this fish, set by the level that takes it out; null for a fish of no pool.</summary>
    public GameObject? Template;

    // The turn the clone was made with: a pooled fish goes back to it, whatever it carried last.
    private Quaternion restRotation = Quaternion.Identity;

    protected override void Awake() => restRotation = Transform.LocalRotation;

    /// <summary>
    /// Back to what a new clone of its template starts as, before it waits in the pool: no routine, no flight
    /// under way, no meter, no bite, no tank, no path, no trick half done, idle, turned and scaled as made.
    /// </summary>
    public void ClearForPool()
    {
        StopAllCoroutines();
        GetComponent<TweenPosition>()?.Clear();
        SetAnimState(FishAnimState.Idle);
        Destroy(THP);
        THP = null;
        Group_hp = Group_lev = null;
        Imagehpfill = null;
        Text_lev = null;
        RTParent = null;
        isShowHP = false;
        target = null;
        NowSpeed = 0f;
        NowFishState = FishState.Normal;
        isInSea = false;
        areapos = null;
        PlayerPos = default;
        damageArea = null;
        damager = false;
        fixPathTrans = null;
        fixPath = false;
        fixPathIndex = 0;
        NowFishPond = null;
        Pondy = 0f;
        time = 0f;
        specialMoving = false;
        Transform.LocalRotation = restRotation;
        Transform.LocalScale = Vector3.One;
    }
}
