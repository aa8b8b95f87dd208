using System.Globalization;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>The first fish of a kind in the show tank: its name and icon, and a button on to the fish collection.</summary>
public sealed class ctrl_new_legendary_main : UICtrlBase<view_new_legendary_main>
{
    /// <summary>The fish's place in the current level's show-fish list; set by the opener.</summary>
    [NonSerialized] public int currentFishId;

    public override void OnInit()
    {
        var v = mview!;
        ctrl_main.SetText(v.Text_unlock, TableManager.Ins.GetLang(94));
        ctrl_main.SetText(v.Text_title, TableManager.Ins.GetLang(93));
        v.Button?.OnClick.AddListener(() =>
        {
            Show(false);
            ctrl_main.Ins?.ShowCollectDialog();
        });
    }

    public override void RefreshUI()
    {
        var show = LevelManager.Instance?.SceneInfo.showfish;
        if (show == null || currentFishId < 0 || currentFishId >= show.Count) return;
        var id = show[currentFishId];
        var v = mview!;
        ctrl_main.SetText(v.Text_icon, TableManager.Ins.GetTrans("fishname_" + id.ToString(CultureInfo.InvariantCulture)));
        if (v.Image_icon != null && WorldLabels.FishIcon(id) is { } icon) v.Image_icon.Sprite = icon;
    }
}
