using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The backpack's capacity and full marker, the catch-area disc and the glass backpack.</summary>
public sealed partial class Player
{
    private const int GlassTicks = 300;
    private const int GlassTankStyle = 11;

    public float dalfa;
    public float nowa;
    public GameObject? ItemMax;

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

    public void ShowAreaTex(bool isShow) => dalfa = isShow ? 1f : 0f;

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
