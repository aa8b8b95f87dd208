using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class LevelSelectManager
{
    public ctrl_select_level_main? selectLevelDialog;

    /// <summary>The HUD's stage dialog; the dialog's enter button walks the figure there and loads the stage.</summary>
    private void InitDialogs()
    {
        selectLevelDialog = ctrl_main.Ins?.Panel("Pops_select_level") as ctrl_select_level_main;
        ctrl_select_level_main.EnterStage = SelectLevel;
    }

    /// <summary>The stage dialog for a stage, placed at its door without walking.</summary>
    public void ShowMenu(Transform hit, int level) => selectLevelDialog?.ShowOver(hit, level);

    /// <summary>The stage dialog goes with the map; a later map sets the enter action again.</summary>
    private void ReleaseDialogs()
    {
        if (ctrl_select_level_main.EnterStage == SelectLevel) ctrl_select_level_main.EnterStage = null;
        selectLevelDialog?.Show(false);
    }
}
