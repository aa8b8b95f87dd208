using System.Collections;
using System.Globalization;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class LevelSelectManager
{
    private const float RayLength = 1000f;
    private static readonly Vector3 FarEnd = new(0f, 110f, 66f);

    protected override void Update()
    {
        var rig = GameConst.tCamera;
        if (automove)
        {
            if (rig != null) rig.Position = StepTowards(rig.Position, FarEnd, 40f * Time.DeltaTime);
            return;
        }
        var input = InputManager.Ins;
        var cam = GameConst.MCam;
        if (input == null || cam == null || rig == null) return;
        if (input.isTouchBegin())
        {
            camPosition = rig.Position;
            // A touch on a dialog is the dialog's, even once its button has closed it before the touch ends.
            canSelect = !HitsDialog(TapHits(cam, input.TouchStart));
        }
        if (canSelect && input.isTouchMoved()) Pan(input, cam, rig);
        if (input.isTouchEnd())
        {
            currentHits = TapHits(cam, input.TouchEnd);
            if (HitsDialog(currentHits)) return;
            if (canSelect) CollideElement();
        }
    }

    /// <summary>Everything under a screen point, the dialogs' trigger boxes included.</summary>
    private static RaycastHit[] TapHits(Camera cam, Vector3 screen)
        => Physics.RaycastAll(cam.ScreenPointToRay(new Vector2(screen.X, screen.Y)), RayLength, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Collide);

    /// <summary>A hit on a dialog of the world canvas (named "Pops...").</summary>
    private static bool HitsDialog(RaycastHit[] hits) => Array.Exists(hits, static h => h.Collider.GameObject.Name.StartsWith("Pops", StringComparison.Ordinal));

    /// <summary>Slides the view along the map only while ground stays in view at the edge it moves towards, and only after the map's tutorial.</summary>
    private void Pan(InputManager input, Camera cam, Transform rig)
    {
        var d = (input.TouchPos.Y - input.TouchStart.Y) / 50f;
        var w = cam.PixelWidth / 2f;
        var edge = d > 0f ? new Vector2(w, 0f) : new Vector2(w, cam.PixelHeight);
        if (d == 0f || !HitsGround(cam.ScreenPointToRay(edge)) || GuideManager.Ins.currentGuideId < 37) return;
        rig.Position = camPosition + new Vector3(0f, 0f, d);
    }

    private static bool HitsGround(Ray ray) => Array.Exists(Physics.RaycastAll(ray, RayLength), static h => h.Collider.GameObject.Name == "lu");

    /// <summary>Acts on the hits of the last tap ray, in the order the cast returned them.</summary>
    public void CollideElement()
    {
        var guide = GuideManager.Ins.currentGuideId;
        foreach (var hit in currentHits)
        {
            var go = hit.Collider.GameObject;
            var parent = go.Transform.Parent;
            if (go.Name == "CenterPoint" && guide is < 33 or > 36)
            {
                TapStage(go.Transform);
            }
            else if (go.Name == "Bonus")
            {
                if (parent != null && TryNumber(parent.GameObject.Name, out var boat) && travellersDic.TryGetValue(boat, out var traveller))
                    traveller.ShowBonusDialog(true);
            }
            else if ((go.GetComponent<Traveller>() == null && go.Name != "Timer") || guide is >= 34 and <= 36)
            {
                if (parent?.GameObject.GetComponent<Island>() is { } island)
                {
                    if (guide == 34 && AnyTravelling()) return;
                    foreach (var other in islandsDic.Values)
                        if (other != island && !other.IsTravelling) other.ShowTravellingDialog(false);
                    island.ShowTravellingDialog(true);
                    ctrl_main.Ins?.destination_ctrl?.Show(false);
                }
                else if (go.Name == "Cash")
                {
                    go.GetComponent<CashRotationComponent>()?.WithDraw();
                    Util.Ins.WaitInvoke(1.2f, () =>
                    {
                        if (GuideManager.Ins.currentGuideId == 34) GuideManager.Ins.ShowGuide(35);
                    });
                }
            }
            else
            {
                ToIslandSight();
            }
        }
    }

    /// <summary>A stage door: a locked stage shows its lock badge; an open one walks the figure there, pulses the door and opens the stage dialog.</summary>
    private void TapStage(Transform door)
    {
        if (door.Parent == null || !TryNumber(door.Parent.GameObject.Name, out var level)) return;
        if (!TableManager.Ins.tabData.sceneByid.ContainsKey(level)) return;
        if (IsLockedByLevel(level))
        {
            ctrl_main.Ins?.GetLevelLockDialogControl()?.ShowOver(door, level);
            return;
        }
        player?.NavPath(level);
        StartCoroutine(TriggerVariant(door));
        ShowMenu(door, level);
        if (level == 7)
        {
            automove = true;
            Util.Ins.WaitInvoke(0.5f, () => automove = false);
        }
    }

    /// <summary>Pulses the node's scale up and down a few times, ending exactly at 1.</summary>
    public IEnumerator TriggerVariant(Transform obj)
    {
        var factor = 1f;
        obj.LocalScale = Vector3.One;
        foreach (var (goal, up) in new[] { (1.3f, true), (0.9f, false), (1.18f, true), (0.9f, false), (1f, true) })
        {
            while (up ? factor < goal : factor > goal)
            {
                factor += (up ? 3f : -3f) * Time.DeltaTime;
                if (obj.Exists()) obj.LocalScale = new Vector3(factor);
                yield return null;
            }
        }
        if (obj.Exists()) obj.LocalScale = Vector3.One;
    }

    private bool AnyTravelling() => Data.travellers.Exists(static t => t.state == TravellerState.TRAVELLING);

    private static bool TryNumber(string name, out int number) => int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    private static Vector3 StepTowards(Vector3 from, Vector3 to, float step)
    {
        var left = to - from;
        var distance = left.Length();
        return distance <= step ? to : from + left / distance * step;
    }
}
