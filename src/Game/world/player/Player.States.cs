/*
 * Turns announced animation states into the player's current state, the animator's number and the
 * side effects of a ride. PlayState compares the announcement with NowAnimState and branches on
 * the state being left or entered; EnterRide starts a ride and LeaveRide undoes it. isInBoat is
 * kept apart from NowAnimState: HitPort clears it while the state still says Boat, which lets a
 * later land announcement through. Delayed steps, such as switching the collider back on, run
 * through NextFrame or After.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The animation state machine: announcements from the bus, the boat and jet-ski rides, the sunglasses.</summary>
public sealed partial class Player
{
    private const float FootArea = 9f;
    private const float RideArea = 16f;
    private const float FootSlope = 70f;

    /// <summary>The bus handler: takes an announced <see cref="AnimState"/>.</summary>
    public void PlayState(int state)
    {
        SetCopyKeyNoRotation();
        var next = (AnimState)state;
        var old = NowAnimState;
        if (next == old) return;
        if (old == AnimState.Boat)
        {
            // While isInBoat is above 0 the boat state refuses every other state; once HitPort has
            // set it to 0, Running gets through to LeaveRide, but Swim and SwimIdle are still
            // refused.
            if (next is AnimState.Swim or AnimState.SwimIdle || isInBoat > 0) return;
            if (next == AnimState.DeepDive) NowAnimState = next;
            else LeaveRide(next);
        }
        else if (next == AnimState.DeepDive)
        {
            NowAnimState = next;
        }
        else if (old == AnimState.Jet)
        {
            LeaveRide(next);
        }
        else if (old == AnimState.Swim && next is AnimState.Running or AnimState.Walking)
        {
            Drip();
            NowAnimState = next;
            Show(RW_trail, false);
            PlayAnim((int)NowAnimState);
            return;
        }
        else
        {
            NowAnimState = next;
        }

        if (NowAnimState is AnimState.Boat or AnimState.Jet)
        {
            // A ride still under way is resumed, not started again: Jet to DeepDive leaves
            // isInBoat at 2, so the return to Jet skips EnterRide and its boarding.
            if (isInBoat != 0)
            {
                Show(RW_trail, false);
                PlayAnim((int)NowAnimState);
                return;
            }
            EnterRide(NowAnimState == AnimState.Jet);
        }
        Show(RW_trail, NowAnimState is AnimState.Swim or AnimState.SwimIdle);
        PlayAnim((int)NowAnimState);
        if (NowAnimState == AnimState.SunGlass) WearSunglasses();
    }

    public void PlayAnim(int state) => anim?.SetInteger("State", state);

    /// <summary>The end of a boat or jet-ski ride.</summary>
    private void LeaveRide(AnimState next)
    {
        SetArea(FootArea);
        Show(tAnim?.GameObject, true);
        isInBoat = 0;
        ReturnVehicles();
        JetLabel(true);
        CheckPackMax();
        SetSlopeLimit(FootSlope);
        NowAnimState = next;
        GameManager.Ins?.CheckMaskAd();
        // Invoked after NowAnimState changes, because GetNowPackMax doubles by that state: pack
        // level 2 without VIP gives 10 in a ride and 5 on foot.
        LocalDataManager.Ins.CbPackLev?.Invoke();
    }

    /// <summary>The start of a ride: the backpack doubles, the catch area grows, the player floats.</summary>
    private void EnterRide(bool jet)
    {
        LocalDataManager.Ins.CbPackLev?.Invoke();
        SetCollider(false);
        SoundManager.Ins?.PlayVoice((int)SoundType.Sail);
        if (jet) JetLabel(false);
        else
        {
            SetSlopeLimit(0f);
            Show(tAnim?.GameObject, false);
        }
        BoardVehicle(jet);
        iswater = true;
        SetArea(RideArea);
        isInBoat = jet ? 2 : 1;
        // The collider stays off for the frame in which the vehicle is boarded; the full marker is
        // then checked against the doubled capacity.
        NextFrame(() =>
        {
            SetCollider(true);
            CheckPackMax();
            ctrl_main.Ins?.RefreshUI();
            GameManager.Ins?.CheckMaskAd();
        });
    }

    /// <summary>Ends a ride at the port; the next announcement on land leaves the ride state.</summary>
    public void HitPort(bool isInEx)
    {
        SetArea(FootArea);
        Show(tAnim?.GameObject, true);
        isInBoat = 0;
        iswater = false;
        ReturnVehicles();
        CheckPackMax();
        SetSlopeLimit(FootSlope);
        SetCollider(false);
        // Moved while the collider is off, so the character controller can't block the step of 7
        // units along x and 1 up.
        if (!isInEx) Transform.Position += new Vector3(-7f, 1f, 0f);
        NextFrame(() => SetCollider(true));
    }

    private void Drip()
    {
        if (RW_wet == null) return;
        RW_wet.SetActive(true);
        After(2.5f, () => Show(RW_wet, false));
    }

    private void WearSunglasses()
    {
        Show(sunglass, true);
        After(2f, () =>
        {
            if (sunglass == null || sunglass.Transform.ChildCount < 2) return;
            var sparkle = sunglass.Transform.GetChild(1).GameObject;
            sparkle.SetActive(false);
            sparkle.SetActive(true);
        });
        After(3.5f, () =>
        {
            Show(sunglass, false);
            // Only the animator goes to Idle here; NowAnimState is left as it is until another
            // announcement.
            PlayAnim((int)AnimState.Idle);
        });
    }

    private void SetArea(float scale)
    {
        if (area != null) area.LocalScale = new Vector3(scale);
    }

    private static void Show(GameObject? obj, bool on)
    {
        if (obj.Exists() && obj!.ActiveSelf != on) obj.SetActive(on);
    }
}
