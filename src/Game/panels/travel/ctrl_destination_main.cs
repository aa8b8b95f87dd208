#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>The tutorial's hint over the island view: pick the island the first boat sails to.</summary>
public sealed class ctrl_destination_main : UICtrlBase<view_destination_main>
{
    public override void OnInit() => ctrl_main.SetText(mview?.Text_title, TableManager.Ins.GetLang(140));
}
