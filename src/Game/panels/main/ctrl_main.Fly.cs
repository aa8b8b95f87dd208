using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

public sealed partial class ctrl_main
{
    private const float FlyTime = 1f;

    /// <summary>A copy of <paramref name="objfrom"/> flies from the world point to the HUD point in 1 s; <paramref name="cb"/> runs on arrival.</summary>
    public void ObjFly(GameObject objfrom, Vector3 pos, Vector3 topos, Action? cb) => Fly(objfrom, pos, topos, true, cb);

    /// <summary>Money flies to the money counter and is added only when it lands; -1 is one coin of the level's cashier.</summary>
    public void CashFly(Vector3 pos, int count, bool playSound)
    {
        if (!cashEndPoint.Exists()) return;
        var amount = count == -1 ? LevelManager.Instance?.Cashier?.OneCashCount ?? Data.GetCurrentLevelData().CoinNumber : count;
        Fly(cashEndPoint!.GameObject, pos, cashEndPoint.Position, playSound, () =>
        {
            Data.AddMoney(amount);
            var g = Data.CurrentGuideId;
            if (g <= 8 && Data.Money >= 600) GuideManager.Ins.ShowGuide(9);
            else if (g is 14 or 15 && Data.GetCurrentLevelData().NeedMoney is { Length: > 2 } prices && Data.Money >= prices[2]) GuideManager.Ins.ShowGuide(16);
            Pulse(cashEndPoint);
        });
    }

    /// <summary>Gems fly to the gem counter (to the backpack before step 19, while the counter is still hidden).</summary>
    public void GemFly(Vector3 pos, int count)
    {
        if (!gemEndPoint.Exists()) return;
        var target = Data.CurrentGuideId > 18 || !packPoint.Exists() ? gemEndPoint! : packPoint!;
        Fly(gemEndPoint!.GameObject, pos, target.Position, true, () =>
        {
            RefreshUI();
            Data.AddGem(count);
            Pulse(gemEndPoint);
        });
    }

    /// <summary>The backpack icon flies in after an upgrade; the counter shows the new capacity when it lands.</summary>
    public void PackFly(Vector3 pos)
    {
        if (!packPoint.Exists()) return;
        Fly(packPoint!.GameObject, pos, packPoint.Position, true, () =>
        {
            TweenScale.Begin(packPoint.GameObject, 0.3f, new Vector3(1.2f));
            Util.Ins.WaitInvoke(0.3f, () =>
            {
                if (!packPoint.Exists()) return;
                Player.Ins?.CheckPackMax();
                WritePack();
                TweenScale.Begin(packPoint.GameObject, 0.3f, Vector3.One);
            });
        });
    }

    private void Fly(GameObject objfrom, Vector3 pos, Vector3 topos, bool playSound, Action? onArrive)
    {
        if (playSound) PlayVoice(SoundType.Cashier);
        var rect = Transform as RectTransform;
        if (rect == null) return;
        var start = CTUtils.World2UI(false, pos, rect, UICamera);
        // The HUD draws over the screen with no UI camera, so a HUD point is taken straight into its rectangle.
        var end = rect.InverseTransformPoint(topos);
        var copy = EngineObject.Instantiate(objfrom, Transform);
        copy.Transform.LocalScale = new Vector3(0.8f);
        copy.Transform.LocalPosition = new Vector3(start.X - 60f, start.Y - 35f, 0f);
        var tween = TweenPosition.Begin(copy, FlyTime, new Vector3(end.X, end.Y, 0f));
        if (tween == null)
        {
            EngineObject.Destroy(copy);
            return;
        }
        tween.method = UITweener.Method.EaseOut;
        tween.AddOnFinished(() =>
        {
            onArrive?.Invoke();
            tween.RemoveAllFinished();
            EngineObject.Destroy(copy);
        });
    }

    /// <summary>The counter icon swells to 1.2 and, half a second later, settles back.</summary>
    private static void Pulse(Transform? icon)
    {
        if (!icon.Exists()) return;
        TweenScale.Begin(icon!.GameObject, 0.3f, new Vector3(1.2f));
        Util.Ins.WaitInvoke(0.5f, () =>
        {
            if (icon.Exists()) TweenScale.Begin(icon.GameObject, 0.1f, Vector3.One);
        });
    }

    private static void PlayVoice(SoundType sound)
    {
        if (GameConst.GlobalObj.Exists()) GameConst.GlobalObj!.GetComponent<SoundManager>()?.PlayVoice((int)sound, false, 1f);
    }
}
