using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>An island of the world map, named by its number: its travel dialog and a spinning arrow while no boat is busy there.</summary>
public sealed class Island : Behaviour
{
    public const string ArrowTemplate = "prefabs/pointer_arrow";

    private int travellerIndex = -1;
    public GameObject? arrow;
    public ctrl_travel_main? dialog;

    public int TravellerIndex
    {
        get => travellerIndex;
        set
        {
            travellerIndex = value;
            dialog?.SetTraveller(value);
        }
    }

    /// <summary>The record of the linked boat, or null when none is linked.</summary>
    public TravellerData? Linked
    {
        get
        {
            var records = LocalDataManager.Ins.travellers;
            return travellerIndex >= 0 && travellerIndex < records.Count ? records[travellerIndex] : null;
        }
    }

    public bool IsTravelling => Linked?.state == TravellerState.TRAVELLING;

    public void Init()
    {
        if (int.TryParse(GameObject.Name, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id))
            dialog = ctrl_main.Ins?.travel_ctrl?.CloneFor(id);
        TravellerIndex = -1;
        SourceManager.Ins?.LoadGameObject(ArrowTemplate, loaded =>
        {
            if (loaded == null) return;
            if (!this.Exists())
            {
                Destroy(loaded);
                return;
            }
            loaded.SetActive(true);
            loaded.Name = "arrow";
            loaded.Transform.SetParent(Transform, false);
            loaded.Transform.LocalPosition = new Vector3(0f, 10f, 0f);
            loaded.Transform.LocalScale = new Vector3(200f);
            loaded.Transform.LocalRotation = Quaternion.Identity;
            arrow = loaded;
        });
    }

    public void ShowTravellingDialog(bool show) => dialog?.ShowOver(Transform, show);

    /// <summary>The boat came home and its reward was taken: the island has no busy boat any more.</summary>
    public void SetIslandIdle() => TravellerIndex = -1;

    protected override void Update()
    {
        if (arrow == null) return;
        var free = Linked is not { } boat || boat.state == TravellerState.IDLE;
        if (arrow.ActiveSelf != free) arrow.SetActive(free);
        if (free) arrow.Transform.Rotate(Vector3.UnitY, 30f * Time.DeltaTime, Space.World);
    }

    protected override void OnDestroy()
    {
        Destroy(arrow);
        Destroy(dialog?.GameObject);
    }
}
