using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981 // the game's own button keeps its lower-case name

namespace FishShore.Game;

/// <summary>
/// The game's button: a short still press is a click, a still press held 0.3 s a long press; press, lift-up and
/// drag callbacks; the click sound on every press once play has begun; drags go on to the enclosing scroll view so lists still scroll.
/// </summary>
public sealed class sbutton : Behaviour, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float LongPressTime = 0.3f;

    /// <summary>A release is a click only when the press lasted less than this (seconds).</summary>
    public float MinClickTime = 0.5f;

    /// <summary>Squared pixel distance from the press point under which a release or hold still counts as still.</summary>
    public float MinClickDis = 40f;

    private GameObject? mObj;
    private float beginTime;
    private Vector3 beginpos;
    private bool click;
    private ScrollRect? scroll;
    private Action<GameObject>? cbClick, cbPress, cbLiftUp, cbDragBegin, cbDrag, cbDragEnd, cbLongPress;

    public ScrollRect? Scroll => scroll;

    private GameObject Target => mObj ??= GameObject;

    protected override void Start()
    {
        mObj = GameObject;
        if (!scroll.Exists()) scroll = Transform.Parent?.GameObject.GetComponentInParent<ScrollRect>();
    }

    protected override void Update()
    {
        if (!click || Time.RealtimeSinceStartup - beginTime <= LongPressTime || !IsStill()) return;
        click = false;
        cbLongPress?.Invoke(Target);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (GameManager.Ins.Exists()) UISound.Play(SoundType.BTClick);
        click = true;
        beginTime = Time.RealtimeSinceStartup;
        beginpos = new Vector3(eventData.Position, 0f);
        cbPress?.Invoke(Target);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        click = false;
        cbLiftUp?.Invoke(Target);
        if (Time.RealtimeSinceStartup - beginTime < MinClickTime && IsStill(eventData.Position)) cbClick?.Invoke(Target);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (scroll.Exists()) scroll!.OnBeginDrag(eventData);
        cbDragBegin?.Invoke(Target);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (scroll.Exists()) scroll!.OnDrag(eventData);
        cbDrag?.Invoke(Target);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (scroll.Exists()) scroll!.OnEndDrag(eventData);
        cbDragEnd?.Invoke(Target);
    }

    public void AddClickEvent(Action<GameObject> action) => cbClick += action;
    public void AddPressEvent(Action<GameObject> action) => cbPress += action;
    public void AddLongPressEvent(Action<GameObject> action) => cbLongPress += action;
    public void AddLiftUpEvent(Action<GameObject> action) => cbLiftUp += action;
    public void AddDragBeginEvent(Action<GameObject> action) => cbDragBegin += action;
    public void AddDragEvent(Action<GameObject> action) => cbDrag += action;
    public void AddDragEndEvent(Action<GameObject> action) => cbDragEnd += action;

    public void RemoveClickEvent(Action<GameObject> action) => cbClick -= action;
    public void RemovePressEvent(Action<GameObject> action) => cbPress -= action;
    public void RemoveLiftUpEvent(Action<GameObject> action) => cbLiftUp -= action;
    public void RemoveDragBeginEvent(Action<GameObject> action) => cbDragBegin -= action;
    public void RemoveDragEvent(Action<GameObject> action) => cbDrag -= action;
    public void RemoveDragEndEvent(Action<GameObject> action) => cbDragEnd -= action;

    public void ClearClickEvent() => cbClick = null;
    public void ClearPressEvent() => cbPress = null;
    public void ClearLiftUpEvent() => cbLiftUp = null;
    public void ClearDragBeginEvent() => cbDragBegin = null;
    public void ClearDragEndEvent() => cbDragEnd = null;

    public void Show(bool isShow) => GameObject.SetActive(isShow);

    /// <summary>The scroll view that receives this button's drags.</summary>
    public void SetScroll(ScrollRect? value) => scroll = value;

    private bool IsStill() => IsStill(Input.MousePosition);

    private bool IsStill(Vector2 pointer) => Vector2.DistanceSquared(pointer, new Vector2(beginpos.X, beginpos.Y)) < MinClickDis;
}
