/*
 * Plays a chosen dive style over and over on a preview figure. Init finds the Animator on the
 * child "anim", shows the backpack that matches the stored pack style, and wraps the controller in
 * an override whose jump clip is the picked one. It also starts Loop, which from then on drives
 * the integer "State" through the same anim field.
 */
using System.Collections;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The skin panel's preview figure: repeats the chosen dive style's jump every 2.5 s, wearing the chosen backpack.</summary>
public sealed class PlayerDiveStyleShower : Behaviour
{
    public const string PackPivotPath = "Graphic/CH_Boy-Rig/Armature/mixamorig:Hips/mixamorig:Spine/mixamorig:Spine1/mixamorig:Spine2/Tong/Pivot";

    public Animator? anim;
    public AnimationClip[] jumpclips = [];
    public AnimatorOverrideController? overrideController;
    public RuntimeAnimatorController? runController;
    private readonly WaitForSeconds waits = new(2.5f);

    public void Init(int jumpIndex)
    {
        anim = Transform.Find("anim")?.GameObject.GetComponent<Animator>();
        if (anim == null) return;
        if (anim.Transform.Find(PackPivotPath) is { } pivot)
        {
            var style = LocalDataManager.Ins.currentPackStyle;
            pivot.Find("Backpack")?.GameObject.SetActive(style == 10);
            pivot.Find("Spherical_tank")?.GameObject.SetActive(style == 11);
        }
        anim.SetInteger("State", (int)AnimState.HighJump);
        StartCoroutine(Loop());
        jumpclips = GetComponent<refsave>()?.anims ?? [];
        runController = anim.RuntimeAnimatorController;
        if (runController == null) return;
        overrideController = new AnimatorOverrideController(runController);
        // An index outside jumpclips keeps the controller's own jump clip: with five clips, 0 to 4
        // replace it, -1 and 5 do not.
        if (jumpIndex >= 0 && jumpIndex < jumpclips.Length) overrideController[Player.JumpClipName] = jumpclips[jumpIndex];
        anim.RuntimeAnimatorController = overrideController;
    }

    private IEnumerator Loop()
    {
        while (true)
        {
            yield return waits;
            anim?.SetInteger("State", (int)AnimState.Idle);
            // Idle has to last a frame; setting HighJump over HighJump would change nothing, so
            // the jump would not start again.
            yield return null;
            anim?.SetInteger("State", (int)AnimState.HighJump);
        }
    }
}
