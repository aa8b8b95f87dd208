namespace FishShore.Engine;

/// <summary>Steps the pending asynchronous loads of a world at the start of each frame, in the order they were made.</summary>
internal sealed class AssetOperations : IWorldSystem
{
    private readonly World world;
    private readonly List<AsyncOperation> pending = new();

    private AssetOperations(World world) => this.world = world;

    /// <summary>Queues an operation on the current world; it is first stepped on the next frame.</summary>
    public static T Schedule<T>(T operation) where T : AsyncOperation
    {
        var world = World.Current;
        var system = world.GetSystem<AssetOperations>();
        if (system == null)
        {
            system = new AssetOperations(world);
            world.AddSystem(system);
        }
        operation.StartFrame = world.Time.FrameCount;
        system.pending.Add(operation);
        return operation;
    }

    public void OnInput()
    {
        if (pending.Count == 0) return;
        var frame = world.Time.FrameCount;
        // Over a pooled copy: a finished load's action may queue another.
        using var ops = new PooledCopy<AsyncOperation>(pending);
        foreach (var op in ops.Items)
        {
            if (op.StartFrame >= frame) continue;
            bool done;
            try
            {
                done = op.Step();
            }
            catch (Exception e)
            {
                Log.Error($"asynchronous load failed: {e}");
                op.Fail();
                done = true;
            }
            if (!done) continue;
            pending.Remove(op);
            op.Finish();
        }
    }
}
