using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

public sealed partial class LevelManager
{
    private const float GemFlight = 0.5f;
    private const float GemToHud = 0.75f;
    public const string StarEffect = "prefabs/star_effect";

    /// <summary>Scratch list of the free drop points round the last paid tank.</summary>
    public readonly List<int> roundPoints = new(8);

    /// <summary>
    /// Gems fly from the player onto the stand points of the last paid tank, then on to the HUD's gem bank,
    /// each adding one to it (six, three in a TD build). A tank with fewer points than gems uses its points again.
    /// </summary>
    public void SprinkleGemBank()
    {
        roundPoints.Clear();
        if (!currentFishPond.Exists() || currentFishPond!.Transform.Find("round") is not { ChildCount: > 0 } round) return;
        var count = GameConst.isUseTD ? 3 : 6;
        for (var i = 0; i < count; i++)
        {
            if (roundPoints.Count == 0) roundPoints.AddRange(Enumerable.Range(0, round.ChildCount));
            var pick = Rand.Range(0, roundPoints.Count);
            var target = round.GetChild(roundPoints[pick]).Position;
            roundPoints.RemoveAt(pick);
            SourceManager.Ins?.LoadGameObject("prefabs/gem" + Rand.Range(1, 4).ToString(CultureInfo.InvariantCulture), gem => ThrowGem(gem, target));
        }
    }

    private void ThrowGem(GameObject? gem, Vector3 target)
    {
        if (gem == null) return;
        gem.Transform.Position = Player.Ins is { } player ? player.Transform.Position : target;
        var tween = TweenPosition.BeginParabola(gem, GemFlight, target, 2f);
        if (tween == null) return;
        tween.SetOnFinished(() => GemLanded(gem));
    }

    /// <summary>The landed gem becomes a HUD icon that flies into the gem bank and bursts there; without a HUD it is banked at once.</summary>
    private static void GemLanded(GameObject gem)
    {
        var cam = GameConst.MCam;
        var screen = cam.Exists() ? cam!.WorldToScreenPoint(gem.Transform.Position) : Vector3.Zero;
        Destroy(gem);
        var hud = ctrl_main.Ins;
        var end = GameConst.isUseTD ? hud?.GemEndPoint : hud?.GemBankEndPoint;
        if (end?.Parent is not { } parent)
        {
            BankGem();
            return;
        }
        var icon = UiObjects.Create<Image>("gem", parent);
        icon.Sprite = Util.Ins.GetSprite("gem");
        icon.PreserveAspect = true;
        if (end is RectTransform endRect) icon.RectTransform.SizeDelta = endRect.SizeDelta;
        ctrl_main.SetAllObjectAsUI(icon.GameObject);
        // Without a UI camera the HUD is an overlay, where a screen point is already a world point.
        icon.Transform.Position = GameConst.CameraUI.Exists() ? GameConst.CameraUI!.ScreenToWorldPoint(screen) : screen with { Z = 0f };
        icon.Transform.LocalScale = Vector3.One;
        var fly = TweenPosition.Begin(icon.GameObject, GemToHud, end.LocalPosition);
        if (fly == null)
        {
            BankGem();
            return;
        }
        fly.SetOnFinished(() =>
        {
            StarAtBank(parent, end.LocalPosition);
            Destroy(icon.GameObject);
            BankGem();
        });
    }

    /// <summary>A burst of stars where the gem went into the bank, fading to half over a second, then gone.</summary>
    private static void StarAtBank(Transform parent, Vector3 at)
    {
        SourceManager.Ins?.LoadGameObject(StarEffect, star =>
        {
            if (star == null) return;
            if (!parent.Exists())
            {
                Destroy(star);
                return;
            }
            star.Transform.SetParent(parent, false);
            star.Transform.LocalPosition = at + new Vector3(0f, 0f, -1f);
            star.Transform.LocalScale = new Vector3(25f);
            ctrl_main.SetAllObjectAsUI(star);
            var fade = TweenAlpha.Begin(star, 1f, 0.5f);
            if (fade == null) Destroy(star);
            else fade.SetOnFinished(() => Destroy(star));
        });
    }

    private static void BankGem()
    {
        var data = LocalDataManager.Ins;
        SaveStore.Atomic(() =>
        {
            data.GemBank += 1;
            if (GameConst.isUseTD) data.Gem += 1;
        });
    }
}
