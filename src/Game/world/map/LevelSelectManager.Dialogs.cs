using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class LevelSelectManager
{
    private const float DialogScale = 0.075f;

    public ctrl_select_level_main? selectLevelDialog;
    public ctrl_level_unlock_main? levelLockTip;

    /// <summary>The HUD's stage dialog and lock badge; the dialog's enter button walks the figure there and loads the stage.</summary>
    private void InitDialogs()
    {
        selectLevelDialog = ctrl_main.Ins?.Panel("Pops_select_level") as ctrl_select_level_main;
        levelLockTip = ctrl_main.Ins?.Panel("Pops_level_unlock") as ctrl_level_unlock_main;
        ctrl_select_level_main.EnterStage = SelectLevel;
    }

    /// <summary>The stage dialog for a stage, placed at its door without walking.</summary>
    public void ShowMenu(Transform hit, int level)
    {
        if (selectLevelDialog is not { } dialog || GameConst.tworldcanvas is not { } canvas || GameConst.MCam is not { } cam) return;
        var t = dialog.Transform;
        t.SetParent(canvas, false);
        var toCamera = cam.Transform.Position - hit.Position;
        t.Position = hit.Position + new Vector3(0f, 10f, 0f) + (toCamera == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(toCamera) * 5f);
        t.Rotation = cam.Transform.Rotation;
        t.LocalScale = new Vector3(DialogScale);
        dialog.currentLevel = level;
        dialog.Show(true);
    }

    /// <summary>A new lock badge over a stage the player level does not reach yet; each tap makes its own.</summary>
    private void ShowLockTip(Transform hit, int level)
    {
        if (levelLockTip is not { } template || GameConst.tworldcanvas is not { } canvas) return;
        var copy = Instantiate(template.GameObject, canvas);
        DestroyImmediate(copy.GetComponent<ctrl_level_unlock_main>());
        if (copy.GetComponent<view_level_unlock_main>() is not { } view) return;
        view.OnInit(null);
        if (view.basectrl is not ctrl_level_unlock_main tip) return;
        copy.Transform.Position = hit.Position + new Vector3(0f, 10f, 0f);
        copy.Transform.Rotation = GameConst.MCam?.Transform.Rotation ?? Quaternion.Identity;
        tip.currentLevel = level;
        tip.Show(true);
        tip.ShowInAnimation();
    }

    /// <summary>The stage dialog goes with the map; a later map sets the enter action again.</summary>
    private void ReleaseDialogs()
    {
        if (ctrl_select_level_main.EnterStage == SelectLevel) ctrl_select_level_main.EnterStage = null;
        selectLevelDialog?.Show(false);
    }
}
