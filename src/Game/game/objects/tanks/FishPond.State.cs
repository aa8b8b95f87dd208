/*
 * Switches a tank between its locked building site and its open form, going by the saved price
 * left. CheckState is the way in and runs again and again: at set-up, when the price reaches 0 and
 * when the stand points are rebuilt, so both branches must bear repeating. isOpened marks the
 * one-time opening (rise, smoke, bubble, nudge) as done, and a null ItemUI or FishIcon means that
 * the label or icon has still to be made.
 */
using System.Collections;
using System.Numerics;
using FishShore.Engine;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game;

public sealed partial class FishPond
{
    /// <summary>
    /// Seconds of both the model's rise and the player's nudge, so the two end together.
    /// </summary>
    private const float ModelRise = 0.3f;

    /// <summary>Brings the tank's look and fish in line with its saved price left.</summary>
    public void CheckState(bool isinit)
    {
        if (isShow) return;
        if (IsUnlock()) ShowOpen();
        else ShowLocked();
    }

    private void ShowOpen()
    {
        buildObj?.SetActive(false);
        Destroy(ItemUI);
        ItemUI = null;
        Destroy(FishIcon);
        FishIcon = null;
        if (!isOpened)
        {
            // Must be set before the calls below: CheckFishPondPos runs CheckState on each listed
            // tank, this one included, which would otherwise start the opening again without end.
            // A tank already paid for at load passes through here once too.
            isOpened = true;
            NudgePlayer();
            // If no tween starts, the model goes straight to its open height, up from the -5 set
            // by ShowLocked.
            if (tmodel != null && TweenPosition.Begin(tmodel.GameObject, ModelRise, Vector3.Zero) == null) tmodel.LocalPosition = Vector3.Zero;
            Smoke();
            if (ItemFish == null) ShowBubble();
            CurrentLevel.Main?.CheckShipState();
            GetComponentInParent<FishPondController>()?.CheckFishPondPos();
            SaveStore.Prefs?.Flush();
        }
        isOpened = true;
        if (colbuild != null) colbuild.Enabled = false;
        if (colmodel != null) colmodel.Enabled = true;
        isInTrigBuild = false;
        isOpening = false;
        MakeMissingFish();
        var level = CurrentLevel.Main;
        if (level == null) return;
        // Comes after CheckFishPondPos, where other open tanks make themselves current, so a newly
        // opened tank ends up as the current one.
        level.currentFishPond = this;
        level.ResreshHideState();
    }

    /// <summary>The rising tank steps the player aside: it walks on its own to the right for 0.3 s.</summary>
    private void NudgePlayer()
    {
        if (Player.Ins is not { } player) return;
        player.AutoWalk(Vector3.UnitX);
        StartCoroutine(StopNudge(player));
    }

    private static IEnumerator StopNudge(Player player)
    {
        yield return new WaitForSeconds(ModelRise);
        if (player.Exists()) player.AutoWalk(Vector3.Zero);
    }

    /// <summary>The bubble over an open tank showing the fish it sells.</summary>
    private void ShowBubble()
    {
        ItemFish = WorldLabels.Clone(WorldLabels.TankFish, Transform.Position + new Vector3(0f, 6f, 2f));
        var icon = ItemFish?.Transform.Find("imageicon");
        if (icon?.GameObject.GetComponent<FishShore.Engine.UI.Image>() is not { } image) return;
        image.Sprite = WorldLabels.FishIcon(fishId);
        image.SetNativeSize();
    }

    /// <summary>A puff of smoke where the tank rises, gone after 1 s.</summary>
    private void Smoke()
    {
        // Read before the load, so the callback needs nothing from a tank that may be gone by
        // then.
        var at = Transform.Position;
        SourceManager.Ins?.LoadGameObject("effects/CJ_smoke", smoke =>
        {
            if (smoke == null) return;
            smoke.Transform.Position = at;
            Destroy(smoke, 1f);
        });
    }

    private void ShowLocked()
    {
        buildObj?.SetActive(true);
        if (tmodel != null) tmodel.LocalPosition = new Vector3(0f, -5f, 0f);
        if (colbuild != null) colbuild.Enabled = true;
        if (colmodel != null) colmodel.Enabled = false;
        var level = CurrentLevel.Main;
        var hidden = level?.IsHideFish(fishId) ?? false;
        var next = level?.IsNextOpenish(fishId) ?? true;
        GameObject.SetActive(next);
        // A label is made only when the tank is next and not hidden; an existing one is destroyed
        // once hidden, else it follows next.
        if (ItemUI == null && !hidden && next)
        {
            ItemUI = WorldLabels.Clone(WorldLabels.TankPrice, Transform.Position + new Vector3(0f, 2f, 0f));
            if (ItemUI != null)
            {
                ItemUI.Name = "item" + SavedText.Of(fishId) + "_" + SavedText.Of(Index);
                Text_money = WorldLabels.TextOf(ItemUI, "Text_money");
                RefreshMoney();
            }
        }
        else if (ItemUI != null)
        {
            if (hidden)
            {
                Destroy(ItemUI);
                ItemUI = null;
            }
            else
            {
                ItemUI.SetActive(next);
            }
        }
        if (FishIcon == null) LayFishIcon(level);
        // Must stay last, as it overrides the SetActive calls above: the second tank stays out of
        // sight up to guide id 8, and a later CheckState can show it.
        if (LocalDataManager.Ins.CurrentGuideId <= 8 && Index == 1) Show(false);
    }

    /// <summary>The kind's icon lying on the building site of a locked tank.</summary>
    private void LayFishIcon(LevelManager? level)
    {
        FishIcon = level?.AddObjToScene(Type.FishPondIcon, Transform);
        if (FishIcon == null) return;
        var t = FishIcon.Transform;
        t.LocalPosition = new Vector3(0f, 0.1f, 0f);
        t.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        t.LocalScale = new Vector3(3.9f, 3.9f, 1f);
        if (FishIcon.GetComponent<SpriteRenderer>() is { } icon) icon.Sprite = WorldLabels.FishIcon(fishId);
        FishIcon.SetActive(true);
    }
}
