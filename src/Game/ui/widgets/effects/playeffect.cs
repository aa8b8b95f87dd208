using System.Collections;
using FishShore.Engine;

#pragma warning disable CS8981 // the effect components keep their lower-case names

namespace FishShore.Game;

/// <summary>Plays every particle system under an object for a while, stops them, or hides the object for a while.</summary>
public sealed class playeffect : Behaviour
{
    public GameObject? mobj;
    /// <summary>Particles run on unscaled time.</summary>
    public bool isignoreTimeScale;
    public Routine? cor;

    private GameObject Target => mobj ??= GameObject;

    /// <summary>Plays the particles and stops them <paramref name="timedur"/> seconds of game time later; a new call restarts the wait.</summary>
    public void PlayEffect(float timedur)
    {
        foreach (var ps in Target.GetComponentsInChildren<ParticleSystem>(true))
        {
            ps.UseUnscaledTime = isignoreTimeScale;
            ps.Play();
        }
        StopCoroutine(cor);
        cor = StartCoroutine(StopAfter(timedur));
    }

    /// <summary>The particles stop emitting; those already out live on.</summary>
    public void StopEffect()
    {
        foreach (var ps in Target.GetComponentsInChildren<ParticleSystem>(true)) ps.Stop();
    }

    /// <summary>Hides the object now and shows it again <paramref name="dtime"/> seconds of game time later.</summary>
    public void DelayEffect(float dtime)
    {
        if (dtime <= 0f) return;
        ExFunc.SetActive(Target, false, dtime);
    }

    private IEnumerator StopAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        cor = null;
        StopEffect();
    }
}
