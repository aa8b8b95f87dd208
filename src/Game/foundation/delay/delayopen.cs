using FishShore.Engine;

namespace FishShore.Game;

#pragma warning disable CS8981 // scene components keep their lower-case names

/// <summary>Hides its object when created and shows it <see cref="delaytime"/> seconds of game time later; 0 is off.</summary>
public sealed class delayopen : Behaviour
{
    public float delaytime;
    public float timebegin;
    public GameObject? mobj;

    protected override void Awake()
    {
        if (delaytime == 0f) return;
        mobj = GameObject;
        var manager = InvokeManager.Ins;
        if (manager == null)
        {
            manager = new GameObject("InvokeObj").AddComponent<InvokeManager>();
            manager.Init();
        }
        var target = mobj;
        manager.WaitInvoke(delaytime, () =>
        {
            if (target.Exists()) target.SetActive(true);
        });
        mobj.SetActive(false);
    }
}
