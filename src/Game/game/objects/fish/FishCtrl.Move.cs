/*
 * Moves a fish each frame: choose a target point and a speed, then turn towards the point and
 * advance. A tank fish only wanders, while a free fish first settles its dealings with the player,
 * whose outcome (animation state, PlayerPos, isShowHP) decides between fleeing and wandering.
 * NextPos and NowSpeed carry that choice into TurnAndMove, which is skipped when StepFree answers
 * false.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class FishCtrl
{
    private const float TurnRate = 2f;
    private const float PaceScale = 0.2f;

    protected override void Update()
    {
        if (NowFishState == FishState.Catch || NowAnimState == FishAnimState.None) return;
        if (NowFishState == FishState.Pond)
        {
            if (HorizontalDistanceSquared(NextPos) < 0.25f) NextPos = GetNextRanPos();
            NowSpeed = FishInfo.ntype == 2 ? FishInfo.speed / 2f : 2f;
        }
        else if (!StepFree())
        {
            return;
        }
        TurnAndMove();
    }

    /// <summary>The choice of a free fish; false when it does not move this frame.</summary>
    private bool StepFree()
    {
        if (NowAnimState == FishAnimState.Die) return false;
        var player = Player.Ins;
        var catching = player != null && player.DicInFish.ContainsKey(this);
        if (catching)
        {
            CalHP(player!);
            // CalHP has just started the flight to the player; swimming on would pull against it.
            if (NowAnimState == FishAnimState.Die) return false;
        }
        // Cleared each frame because only SenseThePlayer sets it again; a damager therefore keeps
        // its meter hidden and full.
        isShowHP = false;
        if (player != null)
        {
            // Bite answers false while the player rides, so the fish then holds still.
            if (damager && !Bite(player)) return false;
            if (!damager) SenseThePlayer(player);
        }
        // Membership is read again because SenseThePlayer may have changed it since the drain
        // above.
        PlaceOverlay(player != null && player.DicInFish.ContainsKey(this));
        switch (NowAnimState)
        {
            case FishAnimState.Run:
                // Three times as far from the player on the same line: player at x 1, fish at x 3,
                // target x 7.
                var away = Transform.Position + 2f * (Transform.Position - PlayerPos);
                if (InBonusLevel) away = CheckPosArea(away);
                NextPos = IsInArea(away) ? away : GetRanPos();
                NowSpeed = FishInfo.speed * 2;
                break;
            case FishAnimState.Swim:
                if (HorizontalDistanceSquared(NextPos) < 1f) NextPos = GetNextRanPos();
                NowSpeed = FishInfo.speed;
                // A gap of 0 turns the special move off; fleeing pauses the count without
                // resetting it.
                if (timegap != 0f)
                {
                    time += Time.DeltaTime;
                    if (time >= timegap)
                    {
                        time = 0f;
                        SpecialMove();
                    }
                }
                break;
        }
        // Does not compound, since Run and Swim both set NowSpeed afresh each frame.
        if (damager) NowSpeed *= 2.5f;
        return true;
    }

    private void TurnAndMove()
    {
        var t = Transform;
        var to = NextPos - t.Position;
        // With no distance left there is no direction to look in, so the heading stays.
        if (to.LengthSquared() > 1e-10f)
            t.Rotation = Quaternion.Slerp(t.Rotation, Euler.LookRotation(to), Math.Clamp(TurnRate * Time.DeltaTime, 0f, 1f));
        // Travel follows the facing, not the target, so the fish swims in curves; speed 5 covers 1
        // unit a second.
        t.Position += t.Forward * (Time.DeltaTime * NowSpeed * PaceScale);
    }

    /// <summary>The next point to head for: in the tank, along the fixed path, in the bonus level or near by in the sea.</summary>
    public Vector3 GetNextRanPos()
    {
        if (NowFishState == FishState.Pond && NowFishPond.Exists()) return NowFishPond!.GetRanPos(Pondy);
        if (fixPath && fixPathTrans.Exists() && fixPathTrans!.ChildCount > 0)
        {
            fixPathIndex = (fixPathIndex + 1) % fixPathTrans.ChildCount;
            return fixPathTrans.GetChild(fixPathIndex).Position;
        }
        if (InBonusLevel) return GetRanPos();
        var p = Transform.Position;
        var a = SeaStep();
        var b = SeaStep();
        var x = p.X + a;
        // Mirrors a step that leaves the area: from x 8 with step 5 and maxx 10, 13 becomes 3.
        if (x > maxx) x -= 2 * Math.Abs(a);
        if (x < minx) x += 2 * Math.Abs(a);
        var z = p.Z + b;
        if (z > maxz) z -= 2 * Math.Abs(b);
        if (z < minz) z += 2 * Math.Abs(b);
        return new Vector3(x, p.Y, z);
    }

    /// <summary>A whole step of -6 to -2, or (on an even chance) of 1 to 5.</summary>
    private static int SeaStep()
    {
        var a = Rand.Range(-6, -1);
        if (Rand.Value < 0.5f) a = Rand.Range(1, 6);
        return a;
    }

    private static bool InBonusLevel => ExtraLevelManager.Instance != null;

    private bool IsInArea(Vector3 p) => p.X >= minx && p.X <= maxx && p.Z >= minz && p.Z <= maxz;

    private float HorizontalDistanceSquared(Vector3 p)
    {
        var d = Transform.Position - p;
        return d.X * d.X + d.Z * d.Z;
    }
}
