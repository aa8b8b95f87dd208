using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

public sealed partial class Util
{
    private const string BackgroundName = "Button_bg";
    private static readonly Color BackgroundColor = new(0f, 0f, 0f, 0.6f);

    /// <summary>Clones the template under the parent at its anchors, keeping the template's size.</summary>
    public GameObject AddChildUI(Transform tparent, GameObject template)
    {
        var clone = EngineObject.Instantiate(template, tparent);
        Place(clone.Transform);
        if (clone.Transform is RectTransform rect && template.Transform is RectTransform designed) rect.SizeDelta = designed.SizeDelta;
        return clone;
    }

    /// <summary>Moves the object under the parent at its anchors, keeping its own size.</summary>
    public GameObject SetParentUI(Transform tparent, GameObject gobj)
    {
        var size = (gobj.Transform as RectTransform)?.SizeDelta;
        gobj.Transform.SetParent(tparent, false);
        Place(gobj.Transform);
        if (gobj.Transform is RectTransform rect && size is { } own) rect.SizeDelta = own;
        return gobj;
    }

    /// <summary>Clones the template as a label in the 3D world under the parent: small and tilted towards the view.</summary>
    public GameObject SetWorldUI(Transform tparent, GameObject template)
    {
        var clone = EngineObject.Instantiate(template, tparent, worldPositionStays: true);
        var t = clone.Transform;
        t.LocalScale = new Vector3(0.02f);
        t.LocalEulerAngles = new Vector3(45f, 0f, 0f);
        if (t is RectTransform rect) ZeroOffsets(rect);
        return clone;
    }

    /// <summary>
    /// The panel's dimmed background "Button_bg" (made as its first child when missing) whose click runs
    /// <paramref name="func"/>; setting it up again replaces the action.
    /// </summary>
    public GameObject CreateBackground(Transform mtrans, Action? func)
    {
        var bg = mtrans.Find(BackgroundName)?.GameObject;
        if (bg == null)
        {
            bg = new GameObject(BackgroundName);
            bg.AddComponent<RectTransform>();
            bg.AddComponent<Button>();
            var image = bg.AddComponent<Image>();
            SetParentUI(mtrans, bg);
            FoundationServices.FitScreenBackground?.Invoke(bg);
            image.Color = BackgroundColor;
            bg.Transform.SetAsFirstSibling();
        }
        var click = bg.GetComponent<BackgroundClick>() ?? bg.AddComponent<BackgroundClick>();
        click.Func = func;
        var button = bg.GetComponent<Button>() ?? bg.AddComponent<Button>();
        button.OnClick.RemoveListener(click.Listener);
        button.OnClick.AddListener(click.Listener);
        return bg;
    }

    /// <summary>Shows the group (opaque, taking pointer hits) or hides it (transparent, letting hits through).</summary>
    public void ShowGroup(CanvasGroup? group, bool isShow)
    {
        if (group == null) return;
        group.Alpha = isShow ? 1f : 0f;
        group.BlocksRaycasts = isShow;
    }

    /// <summary>Makes the image opaque or fully transparent, keeping its colour.</summary>
    public void ShowImage(Image? image, bool active)
    {
        if (image != null) image.Color = image.Color with { A = active ? 1f : 0f };
    }

    /// <summary>Puts the large sprite <paramref name="spPath"/> on the image unless it already shows <paramref name="spName"/>.</summary>
    public void SetImage(Image? image, string spPath, string spName)
    {
        if (!image.Exists() || image!.Sprite?.Name == spName) return;
        LoadLargeSprite(spPath, sprite =>
        {
            if (image.Exists() && sprite.Exists()) image.Sprite = sprite;
            else Debugs.LogError(spPath + ": uitex=" + image + ",sp=" + sprite);
        });
    }

    /// <summary>Makes pointer-down the object's only pointer event, running <paramref name="func"/>.</summary>
    public void AddPressDown(GameObject obj, Action? func) => SetOnlyTrigger(obj, EventTriggerType.PointerDown, func);

    /// <summary>Makes pointer-up the object's only pointer event, running <paramref name="func"/>.</summary>
    public void AddLiftUp(GameObject obj, Action? func) => SetOnlyTrigger(obj, EventTriggerType.PointerUp, func);

    /// <summary>The world point seen by the main camera as a point inside the rectangle seen by the UI camera; z is 0.</summary>
    public Vector3 WorldPointToUILocalPoint(RectTransform recttrans, Vector3 point)
        => ScreenToLocal(recttrans, RectTransformUtility.WorldToScreenPoint(GameConst.MCam, point));

    /// <summary>The pointer's position as a point inside the rectangle seen by the UI camera; z is 0.</summary>
    public Vector3 WorldPointToUILocalPoint(RectTransform recttrans) => ScreenToLocal(recttrans, Input.MousePosition);

    private static Vector3 ScreenToLocal(RectTransform recttrans, Vector2 screen)
    {
        RectTransformUtility.ScreenPointToLocalPointInRectangle(recttrans, screen, GameConst.CameraUI, out var local);
        return new Vector3(local, 0f);
    }

    private static void SetOnlyTrigger(GameObject obj, EventTriggerType kind, Action? func)
    {
        var trigger = obj.GetComponent<EventTrigger>() ?? obj.AddComponent<EventTrigger>();
        trigger.Triggers.Clear();
        var entry = new EventTrigger.Entry(kind);
        entry.Callback.AddListener(_ => func?.Invoke());
        trigger.Triggers.Add(entry);
    }

    /// <summary>Unit scale, no local offset or turn, and the rectangle exactly over its anchors.</summary>
    private static void Place(Transform t)
    {
        t.LocalScale = Vector3.One;
        t.LocalPosition = Vector3.Zero;
        t.LocalEulerAngles = Vector3.Zero;
        if (t is RectTransform rect) ZeroOffsets(rect);
    }

    private static void ZeroOffsets(RectTransform rect)
    {
        rect.OffsetMax = Vector2.Zero;
        rect.OffsetMin = Vector2.Zero;
    }
}
