using System.Globalization;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The spots that sell their reward through an in-world offer: walking in shows the spot's popup, walking out lets it hide.</summary>
public sealed partial class Player
{
    private const float BoatRingGrowth = 5f / 3.8f;
    private const int BoatGuideStep = 19;

    private static readonly Dictionary<string, ctrl_Ads_main.AdType> OfferKinds = new(StringComparer.Ordinal)
    {
        ["packmoney"] = ctrl_Ads_main.AdType.Money,
        ["Gold"] = ctrl_Ads_main.AdType.Gold,
        ["Boat"] = ctrl_Ads_main.AdType.Boat,
        ["Jet"] = ctrl_Ads_main.AdType.Motorboat,
        ["Worker"] = ctrl_Ads_main.AdType.Worker,
        ["WorkerGroup"] = ctrl_Ads_main.AdType.WorkerRush,
        ["businessAdsTrigger"] = ctrl_Ads_main.AdType.Business,
        ["glasspack"] = ctrl_Ads_main.AdType.GlassPack,
    };

    private static readonly Color OfferSparkle = new(1f, 0.92156863f, 0.015686275f, 1f);

    private Vector3? boatRingScale;

    internal static bool IsOfferTrigger(string name) => OfferKinds.ContainsKey(name) || name.StartsWith("Fish_", StringComparison.Ordinal);

    /// <summary>The spot's offer, made on the first entry, shown on every entry; the boat waits for level 3 and the tutorial's own popup.</summary>
    private void EnterOffer(GameObject trigger)
    {
        var name = trigger.Name;
        if (name == "Boat")
        {
            if (LocalDataManager.Ins.PlayerLevel < 3) return;
            GrowBoatRing(trigger, true);
            if (GuideManager.Ins.currentGuideId == BoatGuideStep)
            {
                ctrl_Guide_main.Create(trigger.Transform);
                return;
            }
        }
        if (name == "Jet" && NowTick - LastJetTime < MaxJetTime) return;
        if (LevelManager.Instance is not { } level) return;
        var known = level.GetAdCtrl(trigger);
        var popup = known ?? (OfferFor(level, trigger) is { } offer ? ctrl_Ads_main.Create(level, trigger, offer) : null);
        if (popup == null) return;
        // The tutorial's guide fish comes again with the boat's offer when it is first made, not on every entry.
        if (known == null && name == "Boat" && GuideManager.Ins.currentGuideId == BoatGuideStep + 1) GuideManager.Ins.ShowGuide(BoatGuideStep + 1);
        popup.GameObject.SetActive(true);
        popup.isInTrig = true;
        popup.Show(true);
        if (trigger.GetComponentInChildren<ParticleSystem>() is { } sparkle)
        {
            sparkle.StartColor = OfferSparkle;
            sparkle.Play();
        }
    }

    private void LeaveOffer(GameObject trigger)
    {
        if (trigger.Name == "Boat") GrowBoatRing(trigger, false);
        if (LevelManager.Instance?.GetAdCtrl(trigger) is { } popup) popup.isInTrig = false;
    }

    /// <summary>The boat's ring grows while the player stands in it.</summary>
    private void GrowBoatRing(GameObject trigger, bool grow)
    {
        if (trigger.Transform.ChildCount == 0) return;
        var ring = trigger.Transform.GetChild(0);
        boatRingScale ??= ring.LocalScale;
        TweenScale.Begin(ring.GameObject, 0.2f, grow ? boatRingScale.Value * BoatRingGrowth : boatRingScale.Value);
    }

    /// <summary>
    /// What the spot offers, read from the level's record now; null when there is nothing to grant: the workers,
    /// whose reward is not defined, and fish treasures the level has no count for.
    /// </summary>
    internal static ctrl_Ads_main.AdParm? OfferFor(LevelManager level, GameObject trigger)
    {
        var name = trigger.Name;
        var data = new ctrl_Ads_main.AdParm { TrigObj = trigger };
        if (name.StartsWith("Fish_", StringComparison.Ordinal))
        {
            if (!int.TryParse(name.AsSpan(5), NumberStyles.None, CultureInfo.InvariantCulture, out var fish)
                || !level.SceneData.VFishTreasure.TryGetValue(fish, out var count)) return null;
            data.NowType = (int)ctrl_Ads_main.AdType.Fish;
            data.FishId = fish;
            data.FishCount = count;
            return data;
        }
        var kind = OfferKinds[name];
        if (kind is ctrl_Ads_main.AdType.Worker or ctrl_Ads_main.AdType.WorkerRush) return null;
        data.NowType = (int)kind;
        if (kind == ctrl_Ads_main.AdType.Gold)
        {
            data.Money = level.SceneData.VGoldTreasure;
            Debugs.Log("VGoldTreasure=" + data.Money);
        }
        else if (kind == ctrl_Ads_main.AdType.Money)
        {
            data.Money = level.SceneData.VPackMoney;
            level.HidepackMoneyUI();
        }
        return data;
    }
}
