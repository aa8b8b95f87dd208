using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The in-world offers of the level: one popup per trigger object, destroyed with the level.</summary>
public sealed partial class LevelManager
{
    private readonly Dictionary<GameObject, ctrl_Ads_main> adCtrls = new(ReferenceEqualityComparer.Instance);

    /// <summary>Keeps the first popup registered for a trigger; later ones are ignored.</summary>
    public void AddAdCtrl(GameObject obj, ctrl_Ads_main ctrl) => adCtrls.TryAdd(obj, ctrl);

    /// <summary>The popup of the trigger while it lives, or null.</summary>
    public ctrl_Ads_main? GetAdCtrl(GameObject obj) => adCtrls.TryGetValue(obj, out var ctrl) && ctrl.Exists() ? ctrl : null;

    /// <summary>The offer popups and the pickup labels the level keeps on the world canvas.</summary>
    private IEnumerable<GameObject> OfferWidgets()
    {
        foreach (var ctrl in adCtrls.Values)
            if (ctrl.Exists()) yield return ctrl.GameObject;
        foreach (var label in new[] { packMoneyUI, jetTips, glasspackTips })
            if (label.Exists()) yield return label!;
    }
}
