namespace FishShore.Game;

/// <summary>The shop's worker: a person that does nothing at creation and nothing each frame, so it never walks.</summary>
public sealed class NpcWorker : People
{
    protected override void Update()
    {
    }
}
