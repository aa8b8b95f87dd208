using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// A decoration in the secret aquarium that a finger drags about: bigger lower on the screen, smaller higher
/// up, never into the top ninth or off the screen; its place is saved when the drag ends. One touch moves at
/// most one decoration, and a touch that begins on a button or a panel over the tank moves none.
/// </summary>
public sealed class Decoration : Behaviour
{
    public const float RayLength = 50000f;

    /// <summary>The decoration that has claimed the current touch; the panel empties it when a touch ends.</summary>
    public static readonly List<Decoration> clickedDecorations = new();

    public bool startDrag;
    public int index;

    private RectTransform? rectTrans;

    public RectTransform? RectTrans => rectTrans ??= GameObject.GetComponent<RectTransform>();

    private static LocalDataManager Data => LocalDataManager.Ins;

    private static ctrl_secret_aquarium_main? Aquarium => ctrl_main.Ins?.GetSecretAquariumControl();

    public void OnInit()
    {
    }

    protected override void Update()
    {
        if (InputManager.Ins is not { } input) return;
        if (input.isTouchBegin() && Aquarium is { tank.Camera: { } camera } aquarium && aquarium.IsOpenWater(new Vector2(input.TouchStart.X, input.TouchStart.Y)))
        {
            var ray = camera.ScreenPointToRay(new Vector2(input.TouchStart.X, input.TouchStart.Y));
            foreach (var hit in Physics.RaycastAll(ray, RayLength, query: QueryTriggerInteraction.Collide))
            {
                if (hit.GameObject != GameObject) continue;
                OnBeginDrag();
                break;
            }
        }
        if (input.isTouchMoved()) OnDrag(new Vector2(input.TouchPos.X, input.TouchPos.Y));
        if (input.isTouchEnd()) OnEndDrag(new Vector2(input.TouchEnd.X, input.TouchEnd.Y));
    }

    public void OnBeginDrag()
    {
        if (clickedDecorations.Count > 0) return;
        clickedDecorations.Add(this);
        startDrag = true;
        ctrl_main.Ins?.HideGuideRing();
    }

    public void OnDrag(Vector2 position)
    {
        if (startDrag && SetDragPosition(position)) SetScaleByDrag(position);
    }

    public void OnEndDrag(Vector2 position)
    {
        if (startDrag)
        {
            OnDrag(position);
            if (index < Data.decorations.Count)
                Data.decorations[index] = new DecorationData(Data.decorations[index].id, Transform.LocalPosition);
            Aquarium?.SaveAllDecorations();
            if (Data.CurrentGuideId == 30)
            {
                GuideManager.Ins.ShowGuide(31);
                if (ctrl_main.Ins?.mview?.BT_Decoration?.GetComponent<sbutton>() is { } button) button.Enabled = true;
                ctrl_main.Ins?.RefreshUI();
            }
        }
        startDrag = false;
    }

    /// <summary>Moves to the screen point on its own depth plane; false (and no move) outside the allowed area.</summary>
    public bool SetDragPosition(Vector2 position)
    {
        int w = Screen.Width, h = Screen.Height;
        if (position.X < 0 || position.Y < 0 || position.Y > 8 * h / 9 || position.X > w) return false;
        if (Aquarium?.tank is not { } tank) return false;
        Transform.Position = tank.ScreenToWorld(position, Transform.Position.Z);
        return true;
    }

    public void SetScaleByDrag(Vector2 position) => SetAutoScale(position);

    /// <summary>200 at mid-height, 400 at the bottom edge, smaller toward the top.</summary>
    public void SetAutoScale(Vector2 position)
    {
        var h = Screen.Height / 2;
        var s = (h - position.Y) / Math.Max(h, 1) + 1f;
        Transform.LocalScale = new Vector3(200f * s);
    }
}
