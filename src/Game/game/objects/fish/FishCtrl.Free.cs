using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

public sealed partial class FishCtrl
{
    private const float FleeRange = 25f;
    private const float FleeRangeRiding = 64f;
    private const float OverlayLift = 2f;
    private static readonly Vector3 OutOfSight = new(0f, -1000f, 0f);

    public GameObject? THP;
    public CanvasGroup? Group_hp;
    public CanvasGroup? Group_lev;
    public Image? Imagehpfill;
    public Text? Text_lev;
    public RectTransform? RTParent;
    public bool isShowHP;

    /// <summary>The floating meter and level badge of a free fish, from the main HUD.</summary>
    public void CreatItemUI()
    {
        if (NowFishState != FishState.Normal) return;
        THP = ctrl_main.Ins?.CreatItemHP();
        if (THP == null) return;
        var t = THP.Transform;
        RTParent = t.Parent as RectTransform;
        Group_hp = t.Find("Group_hp")?.GameObject.GetComponent<CanvasGroup>();
        Imagehpfill = t.Find("Group_hp/Imagehpfill")?.GameObject.GetComponent<Image>();
        Group_lev = t.Find("Group_lev")?.GameObject.GetComponent<CanvasGroup>();
        Text_lev = t.Find("Group_lev/Text_lev")?.GameObject.GetComponent<Text>();
        if (Text_lev != null) Text_lev.Value = SavedText.Of(FishInfo.lev);
        t.LocalPosition = OutOfSight;
    }

    /// <summary>A free fish flees from a player coming within 5 units (8 while the player rides) and swims on otherwise.</summary>
    private void SenseThePlayer(Player player)
    {
        var riding = player.isInBoat > 0;
        var p = player.Transform.Position;
        PlayerPos = new Vector3(p.X, areay, p.Z);
        var d = Transform.Position - PlayerPos;
        var near = d.X * d.X + d.Z * d.Z < (riding ? FleeRangeRiding : FleeRange);
        SetAnimState(near ? FishAnimState.Run : FishAnimState.Swim);
        isShowHP = near && AngleFromFacing(player.Transform, Transform.Position - PlayerPos) < 60f;
    }

    /// <summary>Degrees between an object's facing and a direction, on the ground plane.</summary>
    private static float AngleFromFacing(Transform who, Vector3 direction)
    {
        var f = who.Forward;
        var a = new Vector2(f.X, f.Z);
        var b = new Vector2(direction.X, direction.Z);
        if (a.LengthSquared() < 1e-10f || b.LengthSquared() < 1e-10f) return 0f;
        var cos = Vector2.Dot(Vector2.Normalize(a), Vector2.Normalize(b));
        return MathF.Acos(Math.Clamp(cos, -1f, 1f)) * 180f / MathF.PI;
    }

    /// <summary>Places the meter over the fish while it shows, or out of sight with the meter refilled.</summary>
    private void PlaceOverlay(bool catching)
    {
        if (THP == null) return;
        if (isShowHP && RTParent != null && GameConst.MCam != null)
        {
            THP.Transform.LocalPosition = Util.Ins.WorldPointToUILocalPoint(RTParent, Transform.Position + new Vector3(0f, OverlayLift, 0f));
            var lowLevel = LocalDataManager.Ins.PlayerLevel < FishInfo.lev;
            if (lowLevel || catching)
            {
                if (Group_hp != null) Group_hp.Alpha = lowLevel ? 0f : 1f;
                if (Group_lev != null) Group_lev.Alpha = lowLevel ? 1f : 0f;
                return;
            }
        }
        THP.Transform.LocalPosition = OutOfSight;
        HP = FishInfo.hp;
    }

    protected override void OnDestroy() => Destroy(THP);
}
