namespace FishShore.Engine;

/// <summary>Steps every running animator once a frame, after the behaviours' per-frame step.</summary>
public sealed class AnimationSystem : IWorldSystem
{
    private readonly List<Animator> animators = new();
    private readonly List<Animator> stepping = new();
    private readonly World world;

    private AnimationSystem(World world) => this.world = world;

    public static AnimationSystem Of(World world) => world.GetOrAddSystem(static w => new AnimationSystem(w));

    internal void Add(Animator animator) => animators.Add(animator);

    internal void Remove(Animator animator) => animators.Remove(animator);

    void IWorldSystem.OnFrame()
    {
        // A snapshot, so animators added or removed by a step wait for the next frame.
        stepping.Clear();
        stepping.AddRange(animators);
        foreach (var animator in stepping)
        {
            if (!animator.IsActiveAndEnabled) continue;
            try
            {
                animator.Evaluate(world.Time);
            }
            catch (Exception e)
            {
                Log.Error($"Animator on '{animator.Name}' failed: {e}");
            }
        }
    }
}
