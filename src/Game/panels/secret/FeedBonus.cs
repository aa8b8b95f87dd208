using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// A bonus bubble from a fish fed full: it pops out beside the fish, waits for a tap, then flies to its
/// counter and pays gems, money or a beauty point when it gets there.
/// </summary>
public sealed class FeedBonus : Behaviour
{
    public const int Gem = 0, Money = 1, Beauty = 2;
    public const string IdleEffect = "prefabs/qipao_daiji", BurstEffect = "prefabs/qipao_posui";

    /// <summary>How far a bubble keeps from the tank's sides and bottom, and from its top where the HUD's counters are.</summary>
    private const float Margin = 90f, TopBar = 150f;

    public int type;
    public int quantity;

    private Transform? end;
    private sbutton? button;
    private bool collected;

    private static LocalDataManager Data => LocalDataManager.Ins;

    public void Init(Vector2 size, string spriteName, Transform end, int type, int quantity)
    {
        this.end = end;
        this.type = type;
        this.quantity = quantity;
        SourceManager.Ins?.LoadGameObject(IdleEffect, effect => Attach(effect, "bubble", new Vector3(0f, 0f, -1f), loop: true));
        var rect = GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
        button = GameObject.AddComponent<sbutton>();
        var image = GameObject.AddComponent<Image>();
        image.Sprite = Util.Ins.GetSprite(spriteName);
        image.SetNativeSize();
        var to = Transform.LocalPosition + new Vector3(Rand.Range(-100f, 100f), Rand.Range(-100f, 100f), 0f);
        var pop = TweenPosition.Begin(GameObject, 0.35f, OnScreen(to));
        if (size.LengthSquared() >= 1e-10f) rect.SizeDelta = size;
        if (pop == null) Ready();
        else pop.SetOnFinished(Ready);
    }

    private void Ready() => button?.AddClickEvent(_ => Collect());

    /// <summary>A point in the bonus root kept inside the tank and below the HUD's top bar, where a finger can reach it.</summary>
    private Vector3 OnScreen(Vector3 local)
    {
        if (Transform.Parent?.Parent is not RectTransform tank) return local;
        var half = tank.Rect.Size / 2f;
        return new Vector3(Math.Clamp(local.X, -half.X + Margin, half.X - Margin), Math.Clamp(local.Y, -half.Y + Margin, half.Y - TopBar), local.Z);
    }

    /// <summary>Flies to the counter; the reward is paid on arrival.</summary>
    private void Collect()
    {
        if (collected || end == null || !end.Exists()) return;
        collected = true;
        var bonusRoot = Transform.Parent;
        if (button != null) button.Enabled = false;
        Transform.SetParent(end.Parent, true);
        var step = Data.CurrentGuideId;
        if (bonusRoot != null && bonusRoot.ChildCount > 0)
        {
            if (step is 28 or 29)
            {
                GuideManager.Ins.ShowGuide(29);
                ctrl_main.Ins?.RefreshUI();
            }
        }
        else if (SaveStore.Current.GetInt("guide30", 0) == 0)
        {
            GuideManager.Ins.ShowGuide(30);
            ctrl_main.Ins?.RefreshUI();
        }
        var flight = TweenPosition.Begin(GameObject, 0.55f, end.LocalPosition);
        if (Transform.Find("bubble") is { } idle) Destroy(idle.GameObject);
        SourceManager.Ins?.LoadGameObject(BurstEffect, effect => Attach(effect, "explode", Vector3.Zero, loop: false));
        if (flight == null) Pay();
        else flight.SetOnFinished(Pay);
    }

    private void Pay()
    {
        switch (type)
        {
            case Beauty: Data.AddToBeautyData(); break;
            case Money: Data.Money += quantity; break;
            default: Data.Gem += quantity; break;
        }
        Destroy(GameObject);
    }

    private void Attach(GameObject? effect, string name, Vector3 at, bool loop)
    {
        if (effect == null) return;
        if (!this.Exists())
        {
            Destroy(effect);
            return;
        }
        ctrl_secret_aquarium_main.AddEffect(effect, Transform, at, name);
        if (effect.GetComponentInChildren<ParticleSystem>() is { } particles)
        {
            particles.Loop = loop;
            particles.Play();
        }
    }
}
