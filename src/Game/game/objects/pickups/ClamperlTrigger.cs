/*
 * Init loads the clam and sets up the zone, and the base class calls Take after the dwell and
 * dive. The pearl object's active flag is the shared state that decides whether the player is
 * noticed.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>A pearl clam on the sea floor ("Points/clamperlPoints/*"); its pearl opens the pearl reward.</summary>
public sealed class ClamperlTrigger : UnderwaterPickup
{
    public const string ClamPath = "prefabs/clamperl";

    public GameObject? clamperl;
    public GameObject? sphere;

    public void Init()
    {
        SourceManager.Ins?.LoadGameObject(ClamPath, clam =>
        {
            if (clam == null) return;
            // The load may finish after this pickup is destroyed; the clam would then be left
            // without an owner.
            if (!this.Exists())
            {
                Destroy(clam);
                return;
            }
            clam.Transform.SetParent(Transform, false);
            clam.Transform.LocalPosition = new Vector3(0f, -1.5f, 0f);
            clamperl = clam;
            sphere = clam.Transform.Find("Shell/Sphere")?.GameObject;
        });
        SetUpZone("effect");
    }

    private bool PearlShown => sphere != null && sphere.ActiveSelf;

    /// <summary>
    /// Until the clam has loaded, sphere is null, so the player is ignored.
    /// </summary>
    protected override bool Refuses => !PearlShown || GameConst.isUseExamine;

    protected override bool ShrinksOnExit => PearlShown;

    protected override void Take()
    {
        var held = LocalDataManager.Ins.PickupClamperl();
        ctrl_main.Ins?.ShowPanel("Pops_pearl_reward");
        if (held != 0)
        {
            // Hiding the pearl makes Refuses true, so the remaining clam starts no new dwell.
            effectObj?.SetActive(false);
            sphere?.SetActive(false);
        }
        else
        {
            Destroy(GameObject);
        }
        SoundManager.Ins?.PlayVoice((int)SoundType.CollectShipwrecks);
    }
}
