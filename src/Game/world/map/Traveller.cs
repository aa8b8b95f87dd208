/*
 * Runs one boat's trip as a cycle on its saved record: IDLE, TRAVELLING, WITH_BONUS and back to
 * IDLE. Init builds the label, chest and dialogs, then resumes the state found in the save.
 * StartTravel stores the time of return, Update compares it with the clock and switches to
 * WITH_BONUS, and GetBonus closes the cycle. The sailing is only for show: the stored time decides
 * when the trip ends, so it also passes while the map is closed.
 */
using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// A travelling boat ("Travellers/&lt;number&gt;/ship"): keeps its saved record current, counts the trip down on a
/// label over the boat, sails out and back, and hands out the reward chest. Partials: routines, reward.
/// </summary>
public sealed partial class Traveller : Behaviour
{
    public const string ChestTemplate = "prefabs/jiangli";

    /// <summary>
    /// Position of the record in Data.travellers, not the boat's number; Record depends on it.
    /// </summary>
    public int index;
    /// <summary>
    /// Rotation at the anchor, taken in Init before any voyage turns the boat; WithBonusEnter
    /// restores it.
    /// </summary>
    public Quaternion start;
    public Text? travellerTime;
    public GameObject? travellerBonus;
    public ctrl_travel_reward_main? BonusDialog { get; private set; }
    public ctrl_traveller_tip_main? travellerTipItem { get; private set; }

    private static LocalDataManager Data => LocalDataManager.Ins;

    /// <summary>
    /// A change is made by assigning a whole new TravellerData, which the setter stores and saves.
    /// A record read into a local earlier keeps its old state.
    /// </summary>
    public TravellerData Record
    {
        get => Data.travellers[index];
        private set
        {
            Data.travellers[index] = value;
            Data.SaveTravellers();
        }
    }

    /// <summary>The boat's anchor, the node named by its number; holds the destination "end".</summary>
    private Transform Anchor => Transform.Parent ?? Transform;

    public void Init(int index)
    {
        this.index = index;
        start = Transform.Rotation;
        travellerTime = MakeLabel();
        LoadChest();
        BonusDialog = ctrl_main.Ins?.travel_reward_ctrl?.CloneFor(index);
        travellerTipItem = ctrl_traveller_tip_main.CloneFor(Transform.Position);
        var record = Record;
        switch (record.state)
        {
            case TravellerState.TRAVELLING:
                travellerTime?.GameObject.SetActive(true);
                // The departure is already past, so the boat is put at "end" facing its sailing
                // direction, without animation.
                StartCoroutine(StartTravel(true));
                break;
            case TravellerState.WITH_BONUS:
                // The chest may still be loading; the routine waits for it before the jump.
                StartCoroutine(WithBonusEnter());
                break;
        }
    }

    /// <summary>Saves a trip to the island: it ends the island's number of hours from now. The boat sails when the map's view returns.</summary>
    public void StartTravel(int islandId)
    {
        var r = Record;
        var hours = TableManager.Ins.tabData.travelByid[islandId].time;
        // The end is an absolute timestamp in seconds: a trip of 2 hours ends at now + 7200.
        Record = new TravellerData(r.id, TravellerState.TRAVELLING, islandId, Data.GetNowTimestamp() + hours * 3600L);
        // The reward can be taken while the boat is still sailing home, so that routine may be
        // running and would pull against the new departure.
        StopAllCoroutines();
    }

    /// <summary>The map's queued departure.</summary>
    public void Depart(bool immediatly) => StartCoroutine(StartTravel(immediatly));

    protected override void Update()
    {
        // Read once per frame: when the trip ends below, r still says TRAVELLING, so the label
        // shows 00:00:00 for this frame and is hidden in the next.
        var r = Record;
        if (r.state == TravellerState.TRAVELLING)
        {
            var remaining = r.backHomeTime - Data.GetNowTimestamp();
            // At exactly 0 the label reads 00:00:00 and the boat is still away; it returns once
            // the clock has passed the stored time.
            if (remaining < 0)
            {
                Record = r with { state = TravellerState.WITH_BONUS };
                // If the map's normal view has not come back yet, the departure is still queued;
                // left there, it would send out a boat that is coming home.
                LevelSelectManager.Instance?.travellerToDrive.Remove(r.id);
                StopAllCoroutines();
                StartCoroutine(WithBonusEnter());
                remaining = 0;
            }
            if (travellerTime != null) travellerTime.Value = TimeText(remaining);
        }
        travellerTime?.GameObject.SetActive(r.state == TravellerState.TRAVELLING);
        travellerTipItem?.Follow(Transform, r.state == TravellerState.IDLE);
    }

    /// <summary>Hours, minutes and seconds, two digits at least; hours do not wrap at a day.</summary>
    public static string TimeText(long seconds)
    {
        seconds = Math.Max(0L, seconds);
        // 90061 seconds give 25:01:01.
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", seconds / 3600, seconds / 60 % 60, seconds % 60);
    }

    /// <summary>The count-down over the boat, on the world canvas, turned like the camera plus the boat's departing turn.</summary>
    private Text? MakeLabel()
    {
        if (GameConst.tworldcanvas is not { } canvas) return null;
        var text = UiObjects.Create<Text>("Timer", canvas);
        var t = text.Transform;
        var cam = GameConst.MCam?.Transform;
        var root = Anchor.Parent ?? Anchor;
        // Rounding can push the dot product slightly beyond 1, where Acos returns NaN; the clamp
        // prevents that.
        var turn = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(-root.Right), Anchor.Forward), -1f, 1f));
        t.Rotation = (cam?.Rotation ?? Quaternion.Identity) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn);
        // Placed from the anchor, one unit towards the camera, and not parented to the boat, so
        // the label stays put while the boat sails away.
        t.Position = Anchor.Position + (cam != null ? Vector3.Normalize(cam.Position - Anchor.Position) : Vector3.Zero);
        t.LocalScale = new Vector3(0.1f);
        if (ctrl_main.Ins?.mview?.Text_lev is { } hud) text.Font = hud.Font;
        text.GameObject.AddComponent<Outline>();
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        text.VerticalOverflow = VerticalWrapMode.Overflow;
        text.FontSize = 32;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Value = "00:00:00";
        var size = new Vector2(200f, 50f);
        text.RectTransform.SizeDelta = size;
        text.GameObject.AddComponent<BoxCollider>().Size = new Vector3(size.X, size.Y, 100f);
        text.GameObject.SetActive(false);
        return text;
    }

    private void LoadChest()
    {
        var id = Record.id;
        SourceManager.Ins?.LoadGameObject(ChestTemplate, chest =>
        {
            if (chest == null) return;
            // The load can finish after the boat is gone; OnDestroy has then already run, so the
            // chest has to be destroyed here.
            if (!this.Exists())
            {
                Destroy(chest);
                return;
            }
            chest.Name = "Bonus";
            var anchor = LevelSelectManager.Instance?.Bonus?.Find(id.ToString(CultureInfo.InvariantCulture));
            chest.Transform.SetParent(anchor, false);
            chest.Transform.LocalPosition = Vector3.Zero;
            chest.Transform.LocalRotation = Quaternion.Identity;
            chest.Transform.LocalScale = new Vector3(1.5f);
            chest.AddComponent<MeshCollider>().SharedMesh = chest.GetComponentInChildren<MeshRenderer>();
            // Hidden until WithBonusEnter brings it in.
            chest.SetActive(false);
            travellerBonus = chest;
        });
    }

    protected override void OnDestroy()
    {
        // The label sits on the world canvas and the chest under the map's Bonus node, so neither
        // would go with the boat.
        if (travellerTime != null) Destroy(travellerTime.GameObject);
        Destroy(travellerBonus);
        Destroy(BonusDialog?.GameObject);
        Destroy(travellerTipItem?.GameObject);
    }
}
