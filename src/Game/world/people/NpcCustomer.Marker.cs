using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

public sealed partial class NpcCustomer
{
    public RectTransform? RTParent;

    /// <summary>The waiting-for-fish bubble in the HUD; made on first need and kept for the object's life.</summary>
    public GameObject? ItemWaitFish;

    /// <summary>Shows the bubble over the customer's head, or hides it.</summary>
    public void CheckWaitFish(bool isshow)
    {
        if (!isshow)
        {
            if (ItemWaitFish.Exists()) ItemWaitFish!.SetActive(false);
            return;
        }
        if (!ItemWaitFish.Exists())
        {
            var view = ctrl_main.Ins?.mview;
            var template = view?.GroupPre?.Transform.Find("Item_waitfish")?.GameObject;
            if (view == null || template == null) return;
            ItemWaitFish = Util.Ins.AddChildUI(view.Transform, template);
            ItemWaitFish.Transform.SetAsFirstSibling();
            RTParent = view.GetComponent<RectTransform>();
            ItemWaitFish.Transform.LocalPosition = MarkerPoint();
        }
        ItemWaitFish!.SetActive(true);
    }

    /// <summary>The bubble lives in the HUD, which outlasts the level: it goes with its customer.</summary>
    protected override void OnDestroy()
    {
        if (ItemWaitFish.Exists()) Destroy(ItemWaitFish!);
    }

    private void FollowWaitMarker()
    {
        if (ItemWaitFish.Exists() && ItemWaitFish!.ActiveSelf)
            ItemWaitFish.Transform.LocalPosition = MarkerPoint() + new Vector3(0f, 0f, 2000f);
    }

    private Vector3 MarkerPoint() => Util.Ins.WorldPointToUILocalPoint(RTParent!, Transform.Position + new Vector3(0f, 3f, 0f));
}
