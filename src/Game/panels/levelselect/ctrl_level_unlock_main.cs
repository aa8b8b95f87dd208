using System.Numerics;
using FishShore.Engine;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// The lock badge over a stage the player level does not reach yet: it shows the level needed, swells a little,
/// holds a second and shrinks away. The HUD's copy is the template the world map clones.
/// </summary>
public sealed class ctrl_level_unlock_main : UICtrlBase<view_level_unlock_main>
{
    private const float Rest = 0.1f;
    private const float Peak = 0.13f;
    private const float Hold = 1f;

    [NonSerialized] public int currentLevel;

    private int phase = -1;
    private float scale;
    private float held;

    /// <summary>A copy of this template over the stage, 10 units up on the world canvas, turned like the camera, playing its life.</summary>
    public void ShowOver(Transform stage, int level)
    {
        var copy = EngineObject.Instantiate(GameObject);
        EngineObject.DestroyImmediate(copy.GetComponent<ctrl_level_unlock_main>());
        copy.GetComponent<view_level_unlock_main>()?.OnInit(null);
        if (copy.GetComponent<ctrl_level_unlock_main>() is not { } marker) return;
        WorldCanvas.Place(copy.Transform, stage.Position + new Vector3(0f, 10f, 0f), Rest);
        marker.currentLevel = level;
        marker.Show(true);
        marker.ShowInAnimation();
    }

    public override void OnInit() => Show(false);

    public override void RefreshUI()
    {
        if (TableManager.Ins.tabData.sceneByid.TryGetValue(currentLevel, out var row) && row.fishUnlock.Count > 0)
            ctrl_main.SetText(mview?.Text_level, (row.fishUnlock[0] - 1).ToString());
    }

    /// <summary>Starts the badge's life: grow to 0.13, back to 0.1, hold, shrink to nothing, then it is destroyed.</summary>
    public void ShowInAnimation()
    {
        phase = 0;
        scale = Rest;
        held = 0f;
        Apply();
    }

    protected override void Update()
    {
        if (phase < 0) return;
        var step = Time.DeltaTime / 10f;
        switch (phase)
        {
            case 0:
                if (scale < Peak) scale += step;
                else phase = 1;
                break;
            case 1:
                if (scale > Rest) scale -= step;
                else phase = 2;
                break;
            case 2:
                held += Time.DeltaTime;
                if (held >= Hold) phase = 3;
                break;
            default:
                if (scale > 0f) scale = MathF.Max(0f, scale - step);
                else
                {
                    phase = -1;
                    EngineObject.Destroy(GameObject);
                    return;
                }
                break;
        }
        Apply();
    }

    private void Apply() => WorldCanvas.SetScale(Transform, scale);
}
