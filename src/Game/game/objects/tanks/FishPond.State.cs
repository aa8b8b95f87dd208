using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class FishPond
{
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
            isOpened = true;
            if (tmodel != null && TweenPosition.Begin(tmodel.GameObject, ModelRise, Vector3.Zero) == null) tmodel.LocalPosition = Vector3.Zero;
            Smoke();
            GetComponentInParent<FishPondController>()?.CheckFishPondPos();
            SaveStore.Prefs?.Flush();
        }
        isOpened = true;
        if (colbuild != null) colbuild.Enabled = false;
        if (colmodel != null) colmodel.Enabled = true;
        isInTrigBuild = false;
        isOpening = false;
        MakeMissingFish();
    }

    /// <summary>A puff of smoke where the tank rises, gone after 1 s.</summary>
    private void Smoke()
    {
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
        var next = CurrentLevel.Main?.IsNextOpenish(fishId) ?? true;
        GameObject.SetActive(next);
        if (LocalDataManager.Ins.CurrentGuideId <= 8 && Index == 1) Show(false);
    }
}
