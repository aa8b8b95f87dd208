using System.Collections;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>The backpack's capacity and full marker, the catch-area disc and the glass backpack.</summary>
public sealed partial class Player
{
    private const int GlassTicks = 300;
    private const int GlassTankStyle = 11;

    public float dalfa;
    public float nowa;
    public GameObject? ItemMax;
    public bool isInTipping;
    private Routine? packTip;

    /// <summary>Backpack capacity: the pack level plus 8 with VIP, plus 3 without; doubled in the boat or on the jet ski.</summary>
    public int GetNowPackMax()
    {
        var data = LocalDataManager.Ins;
        var max = data.PackLev + (data.isBuyVIP > 0 ? 8 : 3);
        return NowAnimState is AnimState.Boat or AnimState.Jet ? max * 2 : max;
    }

    /// <summary>Shows the backpack-full marker while the backpack is full, hides it otherwise.</summary>
    public void CheckPackMax()
    {
        var full = LocalDataManager.Ins.AllPackFishCount >= GetNowPackMax();
        if (ItemMax.Exists()) Show(ItemMax, full);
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

    /// <summary>Item 5 of the step: the glass backpack while its offer runs or the glass tank style is worn.</summary>
    private void SwitchGlassPack()
    {
        if (Objglasspack == null || Objpack == null) return;
        var glass = NowTick - LastglassTime < GlassTicks || LocalDataManager.Ins.currentPackStyle == GlassTankStyle;
        if (glass && Objpack.ActiveSelf)
        {
            Objglasspack.SetActive(true);
            Objpack.SetActive(false);
        }
        else if (!glass && Objglasspack.ActiveSelf)
        {
            Objglasspack.Transform.DestroyChildren();
            if (Objglasspack.Transform.Parent is { } holder) holder.LocalScale = System.Numerics.Vector3.One;
            Objglasspack.SetActive(false);
            Objpack.SetActive(true);
            if (LevelManager.Instance.Exists()) LevelManager.Instance!.Checkglasspack();
        }
    }
}
