using System.Collections;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>The backpack's capacity and full marker, the catch-area disc and the glass backpack.</summary>
public sealed partial class Player
{
    public float dalfa;
    public float nowa;
    public GameObject? ItemMax;
    public RectTransform? RTParent;
    public bool isInTipping;
    private Routine? packTip;

    /// <summary>Backpack capacity: the pack level plus 8 with VIP, plus 3 without; doubled in the boat or on the jet ski.</summary>
    public int GetNowPackMax()
    {
        var data = LocalDataManager.Ins;
        var max = data.PackLev + (data.isBuyVIP > 0 ? 8 : 3);
        return NowAnimState is AnimState.Boat or AnimState.Jet ? max * 2 : max;
    }

    /// <summary>
    /// Shows the backpack-full marker while the backpack is full, hides it otherwise. A full backpack at the
    /// tutorial's catching steps gives that step's fish and moves the tutorial on.
    /// </summary>
    public void CheckPackMax()
    {
        var data = LocalDataManager.Ins;
        var full = data.AllPackFishCount >= GetNowPackMax();
        if (full && !ItemMax.Exists()) CreateItemMax();
        if (ItemMax.Exists()) Show(ItemMax, full);
        if (!full) return;
        var guideFish = GuideManager.Ins.currentGuideId switch { 4 => 1, 13 => 2, 20 => 51, _ => 0 };
        if (guideFish == 0) return;
        data.AddGuideFish(guideFish);
        GuideManager.Ins.ShowNextGuide();
    }

    /// <summary>The HUD's "Item_max" marker, placed in the view and then moved into its HP layer, where it follows the player.</summary>
    private void CreateItemMax()
    {
        var view = ctrl_main.Ins.Exists() ? ctrl_main.Ins!.mview : null;
        var template = view?.GroupPre?.Transform.Find("Item_max");
        var layer = view?.GroupHP;
        if (template == null || !layer.Exists()) return;
        ItemMax = Util.Ins.AddChildUI(view!.Transform, template.GameObject);
        ItemMax.Transform.SetParent(layer!.Transform, false);
        if (ItemMax.Transform.Find("imagemax/Text")?.GameObject.GetComponent<Text>() is { } word) word.Value = TableManager.Ins.GetLang(135);
        RTParent = layer.Transform as RectTransform;
        PlaceItemMax();
    }

    /// <summary>Item 3 of the step: a shown marker stands over the point 3 units above the player.</summary>
    private void PlaceItemMax()
    {
        if (!ItemMax.Exists() || !ItemMax!.ActiveSelf || RTParent == null || !GameConst.MCam.Exists()) return;
        ItemMax.Transform.LocalPosition = Util.Ins.WorldPointToUILocalPoint(RTParent, Transform.Position + new System.Numerics.Vector3(0f, 3f, 0f));
    }

    /// <summary>
    /// A sea fish near and in front of the player asks to be caught, each frame. On foot or swimming one fish is
    /// caught at a time, in a vehicle any number; a full backpack takes only fish of kind 3.
    /// </summary>
    public void CatchThisFish(FishCtrl _fish)
    {
        if (DicInFish.ContainsKey(_fish)) return;
        if (_fish.FishInfo.lev > LocalDataManager.Ins.PlayerLevel) return;
        if (DicInFish.Count > 0 && NowAnimState is not (AnimState.Boat or AnimState.Jet)) return;
        if (LocalDataManager.Ins.AllPackFishCount >= GetNowPackMax() && _fish.FishInfo.ntype != 3)
        {
            PackMaxTip();
            return;
        }
        DicInFish[_fish] = true;
        ShowAreaTex(true);
    }

    /// <summary>A fish left the reach or the front of the player, or died; the catch area fades even if others remain.</summary>
    public void RemoveFish(FishCtrl _fish)
    {
        DicInFish.Remove(_fish);
        ShowAreaTex(false);
    }

    public void ShowAreaTex(bool isShow) => dalfa = isShow ? 1f : 0f;

    /// <summary>The "backpack is full" nudge on the marker; one at a time.</summary>
    public void PackMaxTip()
    {
        if (!ItemMax.Exists() || isInTipping) return;
        isInTipping = true;
        StopCoroutine(packTip);
        packTip = StartCoroutine(Tip());
    }

    private IEnumerator Tip()
    {
        var image = ItemMax!.Transform.Find("imagemax")?.GameObject.GetComponent<Image>();
        if (image != null) image.Color = new Color(1f, 0f, 0f, 1f);
        var wait = new WaitForSeconds(0.08f);
        yield return wait;
        foreach (var angle in new[] { 15f, -15f, 8f, -8f })
        {
            if (image != null) image.Transform.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, angle);
            yield return wait;
        }
        if (image != null)
        {
            image.Transform.LocalEulerAngles = System.Numerics.Vector3.Zero;
            image.Color = Color.White;
        }
        isInTipping = false;
    }

    /// <summary>Item 4 of the step: the catch-area disc fades toward its target opacity.</summary>
    private void FadeArea(float dt)
    {
        if (matArea == null || MathF.Abs(matArea.Color.A - dalfa) <= 0.01f) return;
        nowa = MathF.Max(0f, nowa + (dalfa - nowa) * MathF.Min(1f, 10f * dt));
        matArea.SetColor("_Color", new Color(1f, 1f, 1f, nowa));
    }
}
