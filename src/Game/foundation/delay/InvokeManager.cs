using System.Collections;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The scene's shared waiting object ("InvokeObj") that runs delayed calls in game time.</summary>
public sealed class InvokeManager : Behaviour
{
    private static InvokeManager? _ins;

    /// <summary>The live manager, or null.</summary>
    public static InvokeManager? Ins => _ins.Exists() && !_ins!.IsDestroyPending ? _ins : null;

    public void Init() => _ins = this;

    public void WaitInvoke(float time, Action? func) => StartCoroutine(Wait(time, func));

    private static IEnumerator Wait(float time, Action? func)
    {
        yield return new WaitForSeconds(time);
        func?.Invoke();
    }
}
