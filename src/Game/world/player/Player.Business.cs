using System.Collections;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The merchant at the business trigger: his order panel over the trigger and the delivery of caught fish to it.</summary>
public sealed partial class Player
{
    private const float DeliveryGap = 0.33f;

    private bool businessing;

    /// <summary>Rule of the trigger "businessTrigger": the order shows once it is due and the carried fish go to it.</summary>
    private void EnterBusiness(GameObject trigger)
    {
        if (ctrl_main.Ins?.business_ctrl is not { } panel) return;
        if (panel.Transform.Parent != GameConst.tworldcanvas)
            WorldCanvas.Place(panel.Transform, trigger.Transform.Position + new System.Numerics.Vector3(0f, 5f, 0f), ctrl_business_main.WorldScale);
        if (!ctrl_business_main.IsDue(LocalDataManager.Ins.GetNowTimestamp()))
        {
            panel.Show(false);
            return;
        }
        panel.Show(true);
        StartCoroutine(DoBusiness());
    }

    private static void LeaveBusiness()
    {
        if (ctrl_main.Ins?.business_ctrl is { } panel && panel.IsShow()) panel.Show(false);
    }

    /// <summary>
    /// Serves the order's lines in turn with the fish in the backpack, one fish every 0.33 s; one delivery at a
    /// time. It stops once the panel hides (the order met, or the player gone), so the next order, drawn at once,
    /// takes no fish before it is due.
    /// </summary>
    public IEnumerator DoBusiness()
    {
        if (businessing) yield break;
        businessing = true;
        var data = LocalDataManager.Ins;
        for (var i = 0; i < data.businessNeeded.Count; i++)
        {
            while (OrderOpen && i < data.businessNeeded.Count && data.businessNeeded[i] is { needed: > 0 } line && data.CaughtFish.GetValueOrDefault(line.fishId) > 0)
            {
                FlyToMerchant(line.fishId);
                yield return new WaitForSeconds(DeliveryGap);
                if (i >= data.businessNeeded.Count || data.businessNeeded[i].fishId != line.fishId) break;
                data.businessNeeded[i] = line with { needed = data.businessNeeded[i].needed - 1 };
                data.TakeFishOut(line.fishId);
                data.SaveBusinessData();
                CheckPackMax();
                ctrl_main.Ins?.RefreshFishUI();
                ctrl_main.Ins?.business_ctrl?.RefreshUI();
            }
        }
        businessing = false;
    }

    private static bool OrderOpen => ctrl_main.Ins?.business_ctrl?.IsShow() == true;

    /// <summary>A fish of that kind flies from the player onto its line of the order and goes.</summary>
    private void FlyToMerchant(int fishId)
    {
        var level = LevelManager.Instance;
        var icon = ctrl_main.Ins?.business_ctrl?.FindIconById(fishId);
        if (!level.Exists() || level!.CreatFish(fishId) is not { } fish) return;
        fish.GameObject.Name = "f" + SavedText.Of(fishId);
        fish.NowFishState = FishState.Normal;
        fish.SetAnimState(FishAnimState.Swim);
        fish.Transform.Position = Transform.Position;
        if (icon == null)
        {
            Destroy(fish.GameObject);
            return;
        }
        fish.Transform.LookAt(icon.Position);
        var flight = TweenPosition.BeginParabola(fish.GameObject, 0.32f, icon.Position, 7f);
        void Arrive()
        {
            LevelManager.Instance?.VibrationController();
            Destroy(fish.GameObject);
        }
        if (flight == null) Arrive();
        else
        {
            flight.method = UITweener.Method.Parab;
            flight.AddOnFinished(Arrive);
        }
    }
}
