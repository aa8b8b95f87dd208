using System.Numerics;
using FishShore.Engine;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>60 s of doubled bills at the cashier, for an advert or 3 gems.</summary>
public sealed class ctrl_double_money_main : BoostPopup<view_double_money_main>
{
    /// <summary>The player turns to face the camera while it flies in.</summary>
    public static readonly Vector3 FacingCamera = new(0f, 177.9f, 0f);

    public override void OnInit()
    {
        var v = mview!;
        Bind(112, 113, v.Text_tltle, v.Text_subtitle, v.Text_get, v.Text_buy, v.Button_get, v.Button_buy, v.BT_close);
    }

    protected override void Grant() => doubleMoney();

    /// <summary>The camera flies to the player, who puts on sunglasses as the cashier starts paying double.</summary>
    public void doubleMoney()
    {
        ctrl_main.Ins?.DoubleMoneyBTClicked();
        if (Player.Ins is not { } player || LevelManager.Instance is not { } level) return;
        player.Transform.LocalEulerAngles = FacingCamera;
        level.LookAtTarget(player.Transform.Position, 1f, 1f, 2f, 1f, () =>
        {
            level.Cashier?.DoubleMoney();
            DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.SunGlass);
        }, null);
    }
}
