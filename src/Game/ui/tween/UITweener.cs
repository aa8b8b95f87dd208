using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Base of the tweens: moves one property of its object from a start to an end value over a duration, through an
/// easing method and a curve, then runs its finished callbacks. One component per kind and object, reused by
/// every later <c>Begin</c> on it.
/// </summary>
public abstract partial class UITweener : Behaviour
{
    public enum Method
    {
        Linear = 0,
        EaseIn = 1,
        EaseOut = 2,
        EaseInOut = 3,
        BounceIn = 4,
        BounceOut = 5,
        Inertia = 6,
        Parab = 7,
    }

    public enum Style
    {
        Once = 0,
        Loop = 1,
        PingPong = 2,
    }

    /// <summary>The tween whose finished callbacks are running.</summary>
    public static UITweener? current;

    public Method method = Method.Linear;
    public Style style = Style.Once;
    public bool ignoreTimeScale = true;
    public float delay;
    public float duration = 1f;
    public bool steeperCurves;
    public int tweenGroup;
    public bool useFixedUpdate;
    public float timeScale = 1f;

    [NonSerialized] public TweenCurve? animationCurve = TweenCurve.Default;
    [NonSerialized] public List<EventDelegate>? onFinished = new();

    private bool mStarted;
    private float mStartTime;
    private float mDuration;
    private float mAmountPerDelta = 1000f;
    private float mFactor;
    private List<EventDelegate>? mTemp;

    /// <summary>The list the last finish walked, emptied: the next finish collects new callbacks in it. Made with the tween, so its first finish makes none.</summary>
    private List<EventDelegate>? spareFinished = new();

    public float tweenFactor { get => mFactor; set => mFactor = Math.Clamp(value, 0f, 1f); }

    /// <summary>Factor change per second, signed: negative plays backwards.</summary>
    public float amountPerDelta
    {
        get
        {
            if (duration == 0f) return 1000f;
            if (mDuration != duration)
            {
                mDuration = duration;
                mAmountPerDelta = MathF.Abs(1f / duration) * (mAmountPerDelta < 0f ? -1f : 1f);
            }
            return mAmountPerDelta;
        }
    }

    protected override void Start() => DoUpdate();

    protected override void Update()
    {
        if (!useFixedUpdate) DoUpdate();
    }

    protected override void FixedUpdate()
    {
        if (useFixedUpdate) DoUpdate();
    }

    protected override void OnDisable() => mStarted = false;

    /// <summary>Starts or restarts the object's tween of kind T (group 0), adding one when it has none.</summary>
    public static T? Begin<T>(GameObject go, float duration, float delay = 0f) where T : UITweener, new()
    {
        var comp = go.GetComponent<T>();
        if (comp != null && comp.tweenGroup != 0)
            comp = go.GetComponents<T>().FirstOrDefault(static t => t.tweenGroup == 0);
        if (comp == null)
        {
            try
            {
                comp = go.AddComponent<T>();
            }
            catch (Exception e) when (e is InvalidOperationException or ArgumentException)
            {
                Log.Error("Unable to add " + typeof(T).Name + " to " + go.Name);
                return null;
            }
        }
        comp.mStarted = false;
        comp.mFactor = 0f;
        comp.duration = comp.mDuration = duration;
        comp.delay = delay;
        comp.mAmountPerDelta = duration > 0f ? 1f / duration : 1000f;
        comp.style = Style.Once;
        comp.animationCurve = TweenCurve.Default;
        comp.eventReceiver = null;
        comp.callWhenFinished = null;
        if (comp.onFinished == null) comp.onFinished = new List<EventDelegate>();
        else comp.onFinished.Clear();
        comp.mTemp?.Clear();
        comp.Enabled = true;
        return comp;
    }

    /// <summary>Writes the property for the eased factor; the value may lie outside 0..1.</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    public virtual void SetStartToCurrentValue()
    {
    }

    public virtual void SetEndToCurrentValue()
    {
    }

    /// <summary>Applies the end value now and stops without callbacks: the start of a zero-length tween.</summary>
    protected void FinishAtOnce()
    {
        Sample(1f, true);
        Enabled = false;
    }

    private void DoUpdate()
    {
        var real = ignoreTimeScale && !useFixedUpdate;
        var now = real ? Time.UnscaledTime : Time.GameTime;
        var delta = real ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (!mStarted)
        {
            mStarted = true;
            mStartTime = now + delay;
            delta = 0f;
        }
        if (now < mStartTime) return;
        mFactor += duration == 0f ? 1f : amountPerDelta * delta * timeScale;
        if (style == Style.Loop)
        {
            if (mFactor > 1f) mFactor -= MathF.Floor(mFactor);
        }
        else if (style == Style.PingPong)
        {
            if (mFactor > 1f)
            {
                mFactor = 1f - (mFactor - MathF.Floor(mFactor));
                mAmountPerDelta = -mAmountPerDelta;
            }
            else if (mFactor < 0f)
            {
                mFactor = -mFactor;
                mFactor -= MathF.Floor(mFactor);
                mAmountPerDelta = -mAmountPerDelta;
            }
        }
        if (style == Style.Once && (duration == 0f || mFactor > 1f || mFactor < 0f))
        {
            mFactor = Math.Clamp(mFactor, 0f, 1f);
            Sample(mFactor, true);
            Enabled = false;
            RunFinished();
        }
        else
        {
            Sample(mFactor, false);
        }
    }

    private void RunFinished()
    {
        if (current == this) return;
        var before = current;
        current = this;
        var pass = onFinished ?? new List<EventDelegate>();
        mTemp = pass;
        onFinished = spareFinished ?? new List<EventDelegate>();
        spareFinished = null;
        for (var i = 0; i < pass.Count; i++)
        {
            var entry = pass[i];
            try
            {
                entry.Callback();
            }
            catch (Exception e)
            {
                Log.Error("tween finished callback failed: " + e);
            }
            // A callback may have removed entries; keep the index on the entry that follows this one.
            var at = pass.IndexOf(entry);
            if (at < 0)
            {
                i--;
                continue;
            }
            i = at;
            if (entry.oneShot)
            {
                pass.RemoveAt(i);
                i--;
            }
        }
        foreach (var entry in pass)
            if (onFinished?.Contains(entry) == false) onFinished.Add(entry);
        mTemp = null;
        pass.Clear();
        spareFinished = pass;
        SendFinishedMessage();
        current = before;
    }
}
