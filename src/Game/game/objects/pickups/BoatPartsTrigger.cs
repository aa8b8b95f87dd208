/*
 * Init dresses the part with a glitter and sets up the trigger zone; the base class's dwell and
 * dive then lead to Take, which records the part and destroys the object.
 */
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>An expedition-ship part lying on the sea floor ("Points/partsPoints/N"); taken into the backpack's parts.</summary>
public sealed class BoatPartsTrigger : UnderwaterPickup
{
    public int ID;

    public void Init(int id)
    {
        ID = id;
        if (GameManager.Ins?.Pre_shanshuo is { } glitter)
        {
            var sparkle = Instantiate(glitter, Transform);
            sparkle.Transform.LocalPosition = new System.Numerics.Vector3(0f, -3f, 0f);
        }
        SetUpZone(null);
    }

    protected override void Take()
    {
        var data = LocalDataManager.Ins;
        // Stage is read at pickup, while ID is whatever Init was last given.
        data.AddCollectParts(new BoatPartsData(data.Stage, ID));
        ctrl_main.Ins?.ShowShipPartsUI(true);
        SoundManager.Ins?.PlayVoice((int)SoundType.CollectShipwrecks, false, 1f);
        data.AddDailyTaskProgress(DailyTaskType.COLLECT_PARTS, 1);
        Destroy(GameObject);
    }
}
