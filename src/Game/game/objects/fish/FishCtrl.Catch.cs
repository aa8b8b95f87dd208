using System.Collections;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class FishCtrl
{
    private const float FlyTime = 0.3f;
    private const float GoneAfter = 0.5f;
    private const float ZoomFov = 20f;

    /// <summary>Catching drains the meter by 12 a second, 14.4 with the seal, at the target frame rate.</summary>
    public static float CatchDrain(bool seal, int targetFrameRate)
        => (seal ? 14.4f : 12f) / (targetFrameRate > 0 ? targetFrameRate : 60);

    /// <summary>One frame of being caught; true on the frame the meter runs out.</summary>
    internal bool DrainHP(bool seal)
    {
        if (NowAnimState == FishAnimState.Die) return false;
        HP -= CatchDrain(seal, Time.TargetFrameRate);
        // The per-frame drain does not add up exactly in floats; what is left below this is nothing.
        if (HP > 1e-3f) return false;
        HP = 0f;
        SetAnimState(FishAnimState.Die);
        return true;
    }

    /// <summary>One frame of being caught by <paramref name="player"/>: at an empty meter the fish is the player's.</summary>
    public void CalHP(Player player)
    {
        if (DrainHP(Player.HasSeal))
        {
            Destroy(THP);
            THP = null;
            if (FishInfo.ntype == 3) StartCoroutine(ZoomedCatch(player));
            else FlyToPlayer(player);
            player.RemoveFish(this);
        }
        if (Imagehpfill != null) Imagehpfill.FillAmount = FishInfo.hp > 0 ? HP / FishInfo.hp : 0f;
    }

    private void FlyToPlayer(Player player)
    {
        var to = player.center != null ? player.center.Position : player.Transform.Position;
        var arc = TweenPosition.BeginParabola(GameObject, FlyTime, to, 3f);
        if (arc != null)
        {
            arc.worldSpace = true;
            arc.method = UITweener.Method.Parab;
        }
        Destroy(GameObject, GoneAfter);
        CurrentLevel.Main?.CatchFish(FishInfo.id);
    }

    /// <summary>The secret fish flies to the player, the camera zooms in on both, and the bonus level takes the catch.</summary>
    private IEnumerator ZoomedCatch(Player player)
    {
        Transform.SetParent(player.Transform.Parent, true);
        Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var to = player.center != null ? player.center.Position : player.Transform.Position;
        TweenPosition.BeginParabola(GameObject, 0.5f, Transform.Parent != null ? Transform.Parent.InverseTransformPoint(to) : to, 3f);
        player.EnableAllController(false);
        var camera = GameConst.MCam;
        if (camera != null)
        {
            Transform.LookAt(camera.Transform.Position, Transform.Up);
            player.Transform.LookAt(camera.Transform.Position, player.Transform.Up);
        }
        var fov = camera?.FieldOfView ?? 0f;
        while (camera != null && camera.FieldOfView > ZoomFov)
        {
            camera.FieldOfView -= 1f;
            yield return null;
        }
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Show);
        yield return new WaitForSeconds(2f);
        while (camera != null && camera.FieldOfView < fov)
        {
            camera.FieldOfView += 1f;
            yield return null;
        }
        if (camera != null) camera.FieldOfView = fov;
        player.EnableAllController(true);
        ExtraLevelManager.Instance?.CatchFish(FishInfo.id);
        Destroy(GameObject);
    }
}
