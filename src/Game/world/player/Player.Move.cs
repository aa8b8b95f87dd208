using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The per-frame step: water test, state announcement, turning, gravity or buoyancy and the move.</summary>
public sealed partial class Player
{
    private const float RayLength = 50f;
    private const float LandThreshold = 0.1f;
    private const float LeaveThreshold = 0.2f;
    private const float FallThreshold = 0.8f;
    private const float LandFromFall = 0.4f;
    private const float TurnRate = 20f;
    private const float RiseBand = 0.5f;
    private const float LandGravity = -20f;

    /// <summary>The joystick's move: the knob offset in joystick units (x right, y up) and whether it is at the rim.</summary>
    public void UpdateMove(Vector3 dirc, bool _ismaxspeed)
    {
        if (isAutoWalk) return;
        SetCopyKeyNoRotation();
        if (NowAnimState == AnimState.DeepDive || isJumping) return;
        MoveDirec = new Vector3(dirc.X, 0f, dirc.Y);
        ismaxspeed = _ismaxspeed;
    }

    /// <summary>Walks on its own along <paramref name="direc"/> (joystick units), ignoring the joystick; a zero direction gives control back.</summary>
    public void AutoWalk(Vector3 direc)
    {
        isAutoWalk = direc != Vector3.Zero;
        MoveDirec = direc;
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        UpdateArrow();
        DetectCopy();
        PlaceItemMax();
        FadeArea(dt);
        SwitchGlassPack();
        if (isJumping || NowAnimState == AnimState.DeepDive) return;
        if (ActiveWater() is not { } water) return;
        StepMotion(dt, water);
    }

    /// <summary>Items 7 to 11 of the step, given the active level's water.</summary>
    internal void StepMotion(float dt, Water water)
    {
        iswater = water.IsIn(Transform.Position.Y) || NowAnimState == AnimState.HighJump;
        ShowPearlReward();
        SinkModel(dt);
        Announce(dt);
        var fall = iswater ? Rise(dt, water.SwimHeight) : Ground(dt, water.SwimHeight);
        var motion = (MoveDirec + direcDown) * dt * NowSpeed * 0.1f;
        if (fall is { } floor && motion.Y < floor - Transform.Position.Y) motion.Y = MathF.Min(0f, floor - Transform.Position.Y);
        if (iswater) motion.Y = MathF.Min(motion.Y, MathF.Max(0f, water.SwimHeight - RiseBand - Transform.Position.Y));
        if (roleboyctrl != null && roleboyctrl.Enabled) roleboyctrl.Move(motion);
        else Transform.Position += motion;
    }

    /// <summary>In the main level's water a pearl from a clam waits in its reward panel; out of the water the panel goes.</summary>
    private void ShowPearlReward()
    {
        var panel = ctrl_main.Ins.Exists() ? ctrl_main.Ins!.Panel("Pops_pearl_reward") : null;
        var main = LevelManager.Instance;
        if (iswater && main.Exists() && main!.GameObject.ActiveSelf)
        {
            if (panel != null && !panel.IsShow() && LocalDataManager.Ins.clamperl != 0) panel.Show(true);
            if (GuideManager.Ins.currentGuideId == 37) GuideManager.Ins.ShowGuide(38);
        }
        else if (panel != null && panel.IsShow())
        {
            panel.Show(false);
        }
    }

    /// <summary>The diver model sinks half a unit while swimming and comes back up elsewhere.</summary>
    private void SinkModel(float dt)
    {
        if (tAnim == null) return;
        var goal = NowAnimState is AnimState.Swim or AnimState.SwimIdle ? animInwater : Vector3.Zero;
        tAnim.LocalPosition = Vector3.Lerp(tAnim.LocalPosition, goal, Math.Clamp(dt, 0f, 1f));
    }

    private void Announce(float dt)
    {
        var moving = MoveDirec.LengthSquared() >= 1e-10f;
        var jet = NowTick - LastJetTime < MaxJetTime;
        AnimState state;
        if (!moving)
        {
            if (iswater) state = jet ? AnimState.Jet : AnimState.SwimIdle;
            else if (NowAnimState == AnimState.SunGlass) return;
            else state = AnimState.Idle;
            Raise(state);
            return;
        }
        if (iswater)
        {
            NowSpeed = NowAnimState is AnimState.Boat or AnimState.Jet ? 1.2f : 0.8f;
            state = jet ? AnimState.Jet : AnimState.Swim;
        }
        else
        {
            NowSpeed = 1f + 0.1f * LocalDataManager.Ins.SpeedLev;
            state = ismaxspeed ? AnimState.Running : AnimState.Walking;
        }
        Raise(state);
        var look = Euler.LookRotation(MoveDirec);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, look, Math.Clamp(dt * TurnRate, 0f, 1f));
    }

    /// <summary>Buoyancy: below the band under the surface the player rises ever faster; in the band it floats.</summary>
    private float? Rise(float dt, float swimHeight)
    {
        if (Transform.Position.Y < swimHeight - RiseBand) direcDown.Y += dt * Gravity;
        else direcDown.Y = 0f;
        return null;
    }

    /// <summary>Gravity on land; gives the ground height the fall may not pass, when there is ground.</summary>
    private float? Ground(float dt, float swimHeight)
    {
        var mask = GroundMask();
        AutoJump(mask, swimHeight);
        if (isJumping) return null;
        var origin = mTop?.Position ?? Transform.Position;
        float? floor = null;
        if (Physics.Raycast(origin, -Transform.Up, out hit, RayLength, mask))
        {
            var h = hit.Point.Y;
            var y = Transform.Position.Y;
            if (isGrounded) isGrounded = !(y > h + LeaveThreshold);
            else isGrounded = y <= h + LandThreshold;
            if (y > h + FallThreshold || NowAnimState == AnimState.Fall)
            {
                if (NowAnimState != AnimState.Fall) Raise(AnimState.Fall);
                else if (y < h + LandFromFall) Raise(AnimState.Idle);
            }
            (groundName, groundedThen, groundAbove) = (hit.Collider.GameObject.Name, isGrounded, y - h);
            floor = h;
        }
        else
        {
            isGrounded = true;
        }
        if (isGrounded)
        {
            if (NowAnimState == AnimState.Fall) Raise(AnimState.Idle);
            direcDown.Y = 0f;
        }
        else
        {
            direcDown.Y += dt * LandGravity * Gravity;
        }
        return floor;
    }

    private static void Raise(AnimState state) => DataChangeBroadcast.Ins.RaiseEvent((int)state);

    /// <summary>Every layer except the player's own.</summary>
    private int GroundMask()
    {
        var layer = LayerMask.NameToLayer("player");
        return ~(1 << (layer >= 0 ? layer : GameObject.Layer));
    }
}
