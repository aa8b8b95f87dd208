using System.Numerics;
using FishShore.Engine;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>A rush of extra customers and viewers under fireworks, for an advert or 3 gems.</summary>
public sealed class ctrl_plenty_people_main : BoostPopup<view_plenty_people_main>
{
    public const string Fireworks = "effects/yanhua";
    public static readonly Vector3 FireworksAt = new(-33f, 0f, -4f);
    public static readonly Vector3 FireworksTurn = new(0f, 90f, 0f);

    /// <summary>The camera looks this far to the side of the born point.</summary>
    public static readonly Vector3 CrowdLook = new(2f, 0f, 0f);

    [NonSerialized] public GameObject? Eff_yanhua;

    public override void OnInit()
    {
        var v = mview!;
        Bind(110, 111, v.Text_tltle, v.Text_subtitle, v.Text_get, v.Text_buy, v.Button_get, v.Button_buy, v.BT_close);
        SourceManager.Ins?.LoadGameObject(Fireworks, fx =>
        {
            if (fx == null) return;
            Eff_yanhua = fx;
            fx.Transform.SetParent(null);
            fx.Transform.LocalPosition = FireworksAt;
            fx.Transform.LocalEulerAngles = FireworksTurn;
            fx.SetActive(false);
        });
    }

    protected override void Grant() => Plenty();

    /// <summary>The fireworks sit at the scene root, so they go with the HUD.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Destroy(Eff_yanhua);
    }

    /// <summary>The camera flies to the born point, the fireworks go off and the crowd comes.</summary>
    public void Plenty()
    {
        ctrl_main.Ins?.PlentyPeopleBTClicked();
        if (LevelManager.Instance is not { bornPoint: { } born } level) return;
        level.LookAtTarget(born.Transform.Position + CrowdLook, 1f, 1f, 2f, 5f, () =>
        {
            if (Eff_yanhua.Exists())
            {
                Eff_yanhua!.SetActive(false);
                Eff_yanhua.SetActive(true);
            }
            level.Viewers?.PlentyPeople();
            level.Customers?.PlentyPeople();
        }, null);
    }
}
