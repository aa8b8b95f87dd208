/*
 * Swaps the player's ordinary backpack for a glass one and keeps a model in it for fish added
 * while it is shown. The per-frame step calls SwitchGlassPack, which acts only when the wanted
 * pack differs from the active one; adding and removing do nothing while the glass pack is
 * inactive. Both resize the pack's parent, then rescale the fish inversely, and they find each
 * other's fish by the name "f" plus the id.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The glass backpack, which shows the caught fish swimming inside it.</summary>
public sealed partial class Player
{
    private const int GlassTicks = 300;
    private const int GlassTankStyle = 11;
    private const float GlassGrowth = 0.3f;

    /// <summary>Item 5 of the step: the glass backpack while its offer runs or the glass tank style is worn.</summary>
    private void SwitchGlassPack()
    {
        if (Objglasspack == null || Objpack == null) return;
        // The tick test ends by itself 300 ticks after LastglassTime; wearing style 11 keeps the
        // glass pack with no time limit.
        var glass = NowTick - LastglassTime < GlassTicks || LocalDataManager.Ins.currentPackStyle == GlassTankStyle;
        if (glass && Objpack.ActiveSelf)
        {
            Objglasspack.SetActive(true);
            if (LevelManager.Instance.Exists()) Show(LevelManager.Instance!.ObjTime_glasspack, false);
            Objpack.SetActive(false);
        }
        else if (!glass && Objglasspack.ActiveSelf)
        {
            // Emptying the pack and resetting its parent to scale 1 go together, since each fish
            // added later grows that scale by 0.3 from where it stands.
            Objglasspack.Transform.DestroyChildren();
            if (Objglasspack.Transform.Parent is { } holder) holder.LocalScale = Vector3.One;
            Objglasspack.SetActive(false);
            Objpack.SetActive(true);
            if (LevelManager.Instance.Exists()) LevelManager.Instance!.Checkglasspack();
        }
    }

    /// <summary>A caught fish appears in the glass backpack, which grows so the fish keep their size.</summary>
    public void AddGlassFish(int fishid)
    {
        if (!Objglasspack.Exists() || !Objglasspack!.ActiveSelf || !LevelManager.Instance.Exists()) return;
        var holder = Objglasspack.Transform.Parent;
        if (holder != null) holder.LocalScale += new Vector3(GlassGrowth);
        var fish = LevelManager.Instance!.CreatFish(fishid);
        if (fish == null) return;
        fish.Name = "f" + SavedText.Of(fishid);
        if (fish.GetComponent<FishCtrl>() is { } ctrl)
        {
            ctrl.NowFishState = FishState.Catch;
            ctrl.SetAnimState(FishAnimState.Idle);
        }
        if (fish.Transform.ChildCount > 0) fish.Transform.GetChild(0).LocalPosition = Vector3.Zero;
        fish.Transform.SetParent(Objglasspack.Transform, false);
        fish.Transform.LocalPosition = new Vector3(Rand.Range(-0.4f, 0.4f), Rand.Range(-0.4f, 0.4f), Rand.Range(0.2f, 0.8f));
        fish.Transform.LocalEulerAngles = new Vector3(Rand.Range(0, 360), -90f, -90f);
        KeepGlassFishSize();
    }

    /// <summary>A fish leaves the glass backpack, which shrinks back, never below its own size.</summary>
    public void RemoveGlassFish(int fishid)
    {
        if (!Objglasspack.Exists() || !Objglasspack!.ActiveSelf) return;
        var fish = Objglasspack.Transform.Find("f" + SavedText.Of(fishid));
        if (fish != null)
        {
            // Detached before being destroyed, so the rescaling below and a later search by name
            // no longer meet it among the children.
            fish.SetParent(null);
            Destroy(fish.GameObject);
        }
        else
        {
            Debugs.LogError("RemoveGlassFish E:" + SavedText.Of(fishid));
        }
        if (Objglasspack.Transform.Parent is { } holder)
        {
            var shrunk = holder.LocalScale - new Vector3(GlassGrowth);
            // The small margin absorbs float rounding: 1.3 - 0.3 may land just above 1 and still
            // snaps to exactly 1.
            holder.LocalScale = shrunk.X < 1f + 1e-4f ? Vector3.One : shrunk;
        }
        KeepGlassFishSize();
    }

    /// <summary>
    /// Cancels the parent's scale on each fish: after two additions the parent is at 1.6, so each
    /// child gets 0.625 and appears at size 1. Reading X is enough because growth is equal on all
    /// axes. Callers must have checked that Objglasspack exists.
    /// </summary>
    private void KeepGlassFishSize()
    {
        var scale = Objglasspack!.Transform.Parent?.LocalScale.X ?? 1f;
        foreach (var child in Objglasspack.Transform.Children) child.LocalScale = new Vector3(1f / scale);
    }
}
