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

    public Player? target;
    private const float BiteRange = 4f;

    /// <summary>
    /// A free fish flees from a player coming within 5 units (8 while the player rides); ahead of the player it
    /// is offered to the player's catching, behind or away it is taken out of it.
    /// </summary>
    private void SenseThePlayer(Player player)
    {
        var riding = player.isInBoat > 0;
        var p = player.Transform.Position;
        PlayerPos = new Vector3(p.X, areay, p.Z);
        var d = Transform.Position - PlayerPos;
        var near = d.X * d.X + d.Z * d.Z < (riding ? FleeRangeRiding : FleeRange);
        SetAnimState(near ? FishAnimState.Run : FishAnimState.Swim);
        isShowHP = near && AngleFromFacing(player.Transform, Transform.Position - PlayerPos) < 60f;
        if (isShowHP) player.CatchThisFish(this);
        else if (player.DicInFish.ContainsKey(this)) player.RemoveFish(this);
    }

    /// <summary>
    /// A shark bites a player within 4 units of its biting zone and less than 60 degrees off its heading; the
    /// first frame out of reach lets the player go. It does nothing while the player rides.
    /// </summary>
    private bool Bite(Player player)
    {
        if (player.NowAnimState is AnimState.Boat or AnimState.Jet) return false;
        var centre = player.center != null ? player.center.Position : player.Transform.Position;
        PlayerPos = centre with { Y = Transform.Position.Y };
        var zone = damageArea != null ? damageArea.Transform.Position : Transform.Position;
        if (Vector3.Distance(PlayerPos, zone) < BiteRange && AngleFromFacing(Transform, PlayerPos - Transform.Position) < 60f)
        {
            target = player;
            player.ShowHpItem(true);
            player.DecreaseHp();
            return true;
        }
        if (target != null)
        {
            target.ShowHpItem(false);
            target.RecoveryHp();
            target = null;
        }
        return true;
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
        if (isShowHP)
        {
            // Without a camera the overlay cannot be placed, but the catch goes on all the same.
            if (RTParent != null && GameConst.MCam != null)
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
