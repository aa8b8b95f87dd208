/*
 * Places the tutorial's pointing finger and animates the guide ring. The ShowFinger overloads pin
 * the finger to a widget or a point, while ShowFingerWithTransform projects any node onto the HUD
 * and may go on following it. StepFollowFinger and StepRing do the continuous work and have to be
 * called repeatedly; StartRing must run before StepRing has a path to follow. uiTarget,
 * followedFinger and followedTarget carry the choice made at show time over to the later steps.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

public sealed partial class ctrl_main
{
    private const float RingLap = 2f;
    private const string MainCanvas = "Canvas";

    [NonSerialized] public Transform? FingerTarget;
    [NonSerialized] public bool needFollow;
    /// <summary>
    /// Set by ShowFingerWithTransform when the target lies under the main canvas; Project picks its
    /// conversion by it.
    /// </summary>
    [NonSerialized] public bool uiTarget;
    [NonSerialized] public bool followedFinger;
    /// <summary>
    /// Set only while following; StepFollowFinger needs both this and followedFinger.
    /// </summary>
    [NonSerialized] public Transform? followedTarget;

    private GuidePath? ringPath;
    private float ringStart;

    /// <summary>Attaches the finger to a HUD widget, 30 below its centre, bobbing; it goes wherever the widget goes.</summary>
    public void ShowFinger(Transform trans, bool needFollow)
    {
        var finger = mview?.Image_GuideFingerParent;
        if (!finger.Exists() || !trans.Exists()) return;
        // Following is switched off first, or StepFollowFinger would overwrite the position set
        // below.
        followedFinger = false;
        followedTarget = null;
        finger!.Transform.SetParent(trans, false);
        finger.Transform.LocalScale = Vector3.One;
        finger.Transform.LocalPosition = new Vector3(0f, -30f, 0f);
        // As last sibling the finger is drawn over the widget's other children.
        finger.Transform.SetAsLastSibling();
        Bob(Vector3.Zero, new Vector3(0f, -20f, 0f));
        finger.SetActive(true);
        this.needFollow = needFollow;
        FingerTarget = trans;
    }

    /// <summary>Places the finger on the HUD at a world position, 30 units below it.</summary>
    public void ShowFinger(Vector3 pos, bool needFollow)
    {
        var finger = mview?.Image_GuideFingerParent;
        if (!finger.Exists()) return;
        followedFinger = false;
        followedTarget = null;
        // An earlier call may have left the finger under a widget, so it returns to the HUD root.
        finger!.Transform.SetParent(Transform, false);
        finger.Transform.Position = pos;
        // The world position is set first and the shift is made in local space, so the 30 counts
        // in HUD units.
        finger.Transform.LocalPosition -= new Vector3(0f, 30f, 0f);
        finger.SetActive(true);
        this.needFollow = needFollow;
        Bob(Vector3.Zero, new Vector3(0f, -20f, 0f));
    }

    /// <summary>Places the finger over any node (a world object or a widget of another canvas), optionally following it.</summary>
    public void ShowFingerWithTransform(Transform? trans, Vector2 offset, Vector3 track, bool follow)
    {
        var finger = mview?.Image_GuideFingerParent;
        if (!trans.Exists() || !finger.Exists()) return;
        uiTarget = false;
        finger!.Transform.SetParent(Transform, false);
        finger.Transform.SetAsLastSibling();
        followedFinger = follow;
        followedTarget = null;
        // Climbs from the target's parent to the root looking for the main canvas. This must
        // finish before Project is called, which depends on uiTarget.
        for (var up = trans!.Parent; up != null; up = up.Parent)
        {
            if (up.Name != MainCanvas) continue;
            uiTarget = true;
            break;
        }
        var at = Project(trans);
        finger.Transform.LocalPosition = new Vector3(offset.X + at.X, offset.Y + at.Y, 0f);
        finger.SetActive(true);
        finger.Transform.LocalScale = Vector3.One;
        // The track is the end position of the bob, not an offset. One shorter than about 0.00001
        // counts as none and starts no new bob.
        if (track.LengthSquared() >= 1e-10f) Bob(mview!.Image_GuideFinger!.Transform.LocalPosition, track);
        followedTarget = follow ? trans : null;
    }

    /// <summary>
    /// Hides the object only; its parent and follow state stay as they are until the next show
    /// call.
    /// </summary>
    public void HideFinger() => mview?.Image_GuideFingerParent?.SetActive(false);

    public void ShowGuideRing() => SetRing(true);

    public void HideGuideRing() => SetRing(false);

    private void SetRing(bool shown)
    {
        var ring = mview?.Image_Ring;
        // SetActive is called only on a real change, so repeated calls cost nothing.
        if (ring.Exists() && ring!.ActiveSelf != shown) ring.SetActive(shown);
    }

    /// <summary>The finger image bobs from <paramref name="from"/> to <paramref name="to"/> and back, for ever.</summary>
    private void Bob(Vector3 from, Vector3 to)
    {
        var image = mview?.Image_GuideFinger;
        if (!image.Exists()) return;
        // The tween starts from the image's current position, so that is put at the start point
        // first.
        image!.Transform.LocalPosition = from;
        var tween = TweenPosition.Begin(image, 0.5f, to);
        if (tween != null) tween.style = UITweener.Style.PingPong;
    }

    private Vector2 Project(Transform target)
    {
        var rect = (RectTransform)Transform;
        // The HUD draws as an overlay without a UI camera: a widget's position is already its screen point.
        if (uiTarget && GameConst.CameraUI == null) return CTUtils.Screen2UI(RectTransformUtility.WorldToScreenPoint(null, target.Position), rect, null);
        return CTUtils.World2UI(uiTarget, target.Position, rect, GameConst.CameraUI);
    }

    private void StepFollowFinger()
    {
        // If the target is destroyed, the finger stays where it last was.
        if (!followedFinger || !followedTarget.Exists()) return;
        var finger = mview?.Image_GuideFingerParent;
        if (!finger.Exists()) return;
        var at = Project(followedTarget!);
        finger!.Transform.LocalPosition = new Vector3(at.X, at.Y, 0f);
        Log.Detail("followedTarget=" + followedTarget!.Name);
    }

    /// <summary>The ring sits at the path's second point; its finger runs the whole path every two seconds.</summary>
    private void StartRing()
    {
        ringPath = mview?.Image_Ring?.GetComponent<GuidePath>();
        if (ringPath == null || ringPath.Points.Length < 2) return;
        ((RectTransform)mview!.Image_Ring!.Transform).AnchoredPosition = ringPath.Points[1];
        ringStart = Time.RealtimeSinceStartup;
    }

    private void StepRing()
    {
        var mover = mview?.Image_MoveFinger;
        if (ringPath == null || !mover.Exists() || !mview!.Image_Ring!.ActiveInHierarchy) return;
        // Laps keep counting up: 5 s after the start this is 2.5, so PointAt receives values above
        // 1.
        var lap = (Time.RealtimeSinceStartup - ringStart) / RingLap;
        // StartRing put the ring at the second point, so subtracting it leaves the offset from the
        // ring: (50, 20) with a second point of (30, 20) gives (20, 0).
        var point = ringPath.PointAt(lap) - ringPath.Points[1];
        ((RectTransform)mover!.Transform).AnchoredPosition = point;
    }
}
