using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>Feeding: the can that sprinkles five pellets a fish, and the bubbles of a fish fed full.</summary>
public sealed partial class ctrl_secret_aquarium_main
{
    public const int PelletsPerFish = 5;
    public const float PelletLife = 20f;

    /// <summary>
    /// Throws one portion: the can tips over the tank and five pellets a fish fall out, dealt to the fish in
    /// turn; before the first full feeding one portion is five pellets for the first fish only.
    /// </summary>
    public void SprinkleFeeds()
    {
        if (!feedsRoot.Exists()) return;
        var can = UiObjects.Create<Image>("pond", feedsRoot!);
        can.Sprite = Util.Ins.GetSprite("pond_13");
        can.RaycastTarget = false;
        can.SetNativeSize();
        var t = can.RectTransform;
        t.LocalPosition = new Vector3(50f, 650f, 0f);
        t.LocalEulerAngles = new Vector3(0f, 0f, 120f);
        t.LocalScale = new Vector3(0.8f);
        TweenRotation.Begin(can.GameObject, 0.5f, new Vector3(0f, 0f, 180f));
        var fishCount = Data.FirstFeed != 0 ? fishesRoot?.ChildCount ?? 0 : 1;
        var move = TweenPosition.Begin(can.GameObject, 0.5f, new Vector3(0f, 350f, 0f));
        if (move == null) Pour(can, fishCount);
        else move.SetOnFinished(() => Pour(can, fishCount));
    }

    private void Pour(Image can, int fishCount)
    {
        var template = GameManager.Ins?.Pre_food;
        var k = 0;
        for (var i = 0; template != null && fishesRoot.Exists() && fishesRoot!.ChildCount > 0 && i < PelletsPerFish * fishCount; i++)
        {
            var pellet = Instantiate(template, feedsRoot);
            Destroy(pellet, PelletLife);
            pellet.Transform.LocalPosition = new Vector3(Rand.Range(-150, 150), Rand.Range(260f, 265f), 0f);
            pellet.Transform.LocalScale = new Vector3(10f);
            pellet.SetActive(true);
            ctrl_main.SetAllObjectAsUI(pellet);
            if (k < fishesRoot.ChildCount) fishesRoot.GetChild(k).GameObject.GetComponent<SecretFishCtrl>()?.HaveFood(pellet.Transform);
            k = k + 1 >= fishCount ? 0 : k + 1;
        }
        if (!can.Exists()) return;
        var fade = TweenAlpha.Begin(can.GameObject, 0.5f, 0f);
        if (fade == null) Destroy(can.GameObject);
        else fade.SetOnFinished(() => Destroy(can.GameObject));
    }

    /// <summary>
    /// Three to five bubbles beside a fish just fed full, each gems, money or a beauty point; the first of the
    /// game is always gems.
    /// </summary>
    public void CreateFullBonus(SecretFishCtrl fish)
    {
        if (!bonusRoot.Exists() || ctrl_main.Ins is not { } hud) return;
        var n = Rand.Range(3, 6);
        for (var i = 0; i < n; i++)
        {
            var r = Rand.Range(0, 10);
            var kind = r == 0 || (i == 0 && Data.FirstFeed == 0) ? FeedBonus.Gem : r <= 5 ? FeedBonus.Money : FeedBonus.Beauty;
            var (sprite, quantity, end) = kind switch
            {
                FeedBonus.Gem => ("gem", 1, hud.GemEndPoint),
                FeedBonus.Money => ("ui_32", MoneyQuantity(), hud.CashEndPoint),
                _ => ("rank_20", 1, hud.mview?.BT_Cup?.Transform),
            };
            if (end == null) continue;
            var size = kind == FeedBonus.Beauty ? Vector2.Zero : (end as RectTransform)?.SizeDelta ?? Vector2.Zero;
            var bubble = UiObjects.Create("bonus", bonusRoot!);
            var screen = tank?.WorldToScreen(fish.Transform.Position) ?? Vector2.Zero;
            bubble.Position = new Vector3(screen, bonusRoot!.Position.Z + 2f);
            bubble.LocalScale = Vector3.One;
            bubble.GameObject.AddComponent<FeedBonus>().Init(size, sprite, end, kind, quantity);
        }
        if (Data.CurrentGuideId is 28 or 29 && bonusRoot!.ChildCount > 0) GuideManager.Ins.ShowGuide(29);
    }

    /// <summary>100, or one time in three 300 (one in three of those) or 200.</summary>
    private static int MoneyQuantity()
    {
        if (Rand.Range(0, 3) != 0) return 100;
        return Rand.Range(0, 3) == 0 ? 300 : 200;
    }
}
